using Orvane.LeaderBoard;

namespace Orvane.Content.Scenes;

/// <summary>
/// What keeps the player's and the team's documents up to date on every level change, and loads the boards for the
/// menu, so it stays for the whole run.
/// </summary>
public static class LeaderboardManagers
{
    public static void AddTo(Scene scene, GameData data)
    {
        scene.Create("UserDatabaseHandler").Add(new UserDatabaseHandler
        {
            userData = data.UserData,
            remoteGameData = data.RemoteGameData,
            playerProfile = data.PlayerProfile,
            levelProgress = data.LevelProgress,
            leaderboardStoredDatas = data.LeaderboardStoredDatas,
            countryFlagsStoredList = data.CountryFlagsStoredList,
        });
        scene.Create("TeamDatabaseHandler").Add(new TeamDatabaseHandler
        {
            userData = data.UserData,
            remoteGameData = data.RemoteGameData,
            playerProfile = data.PlayerProfile,
            levelProgress = data.LevelProgress,
            leaderboardStoredDatas = data.LeaderboardStoredDatas,
            countryFlagsStoredList = data.CountryFlagsStoredList,
        });
        scene.Create("LocationHelper").Add(new LocationHelper { leaderboardStoredDatas = data.LeaderboardStoredDatas });
    }
}

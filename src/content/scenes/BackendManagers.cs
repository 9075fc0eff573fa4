using Orvane.Analytics;

namespace Orvane.Content.Scenes;

/// <summary>The backend's start-up, which hands the remote configuration to the data objects.</summary>
public static class BackendManagers
{
    public static void AddTo(Scene scene, GameData data)
    {
        var links = scene.Create("DynamicLinkReceiver").Add(new DynamicLinkReceiver { userData = data.UserData });
        scene.Create("FirebaseInit").Add(new FirebaseInit
        {
            userData = data.UserData,
            shopData = data.ShopData,
            difficultyPatternData = data.DifficultyPatternData,
            piggyBankLevelData = data.ShowPiggyBankLevelData,
            remoteGameData = data.RemoteGameData,
            claimStarPopupLogger = data.ClaimStarPopupLogger,
            revenue = data.Revenue,
            toyScaleData = data.ToyScaleData,
            dynamicLinkReceiver = links,
        });
    }
}

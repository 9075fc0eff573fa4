/*
 * Teams are made, joined and scored here through installs that share one backend file, and the
 * results are checked both in the stored documents and on the cards. A test adds an install,
 * changes its data or calls CreateTeam, and then runs frames, because saves and loads finish only
 * as the game plays. Where two installs take part, On must name the one whose data is about to
 * change. RefusingDocuments stands between a game and the backend to make writes fail or to slip a
 * change in after a read, while the test's own Database goes round it.
 */
using System.Text.Json.Nodes;
using Orvane.Enums;
using Orvane.LeaderBoard;
using Orvane.Services;
using Orvane.Tests.Screens;
using Orvane.UI;
using static Orvane.Tests.LeaderBoard.Installs;

namespace Orvane.Tests.LeaderBoard;

/// <summary>The team boards, the button that starts a team, and the team's score as its members level up.</summary>
public sealed class TeamBoardTests : IDisposable
{
    private readonly Installs _installs = new();

    public void Dispose() => _installs.Dispose();

    private static LeaderBoardType[] TeamBoards => [LeaderBoardType.TeamWorld, LeaderBoardType.TeamCountry];

    [Fact]
    public async Task Without_a_team_the_boards_offer_one_and_the_button_starts_it_named_after_the_player()
    {
        await _installs.Database.Import(TeamDatabaseHandler.Teams, [new("elders", new Team { name = "Elders", teamScore = 900 }.ToDocument())]);
        var player = _installs.Add("mira", level: 7);
        Reload(player);
        foreach (var type in TeamBoards)
        {
            var view = View(player, type);
            Assert.False(view.currentLeaderboardCard.SceneObject.IsActive);
            Assert.False(view.topTenText.IsActive);
            Assert.True(view.SceneObject.Get<TeamLeaderboardManager>().createTeamArea.IsActive);
        }

        Assert.Equal("1 Elders", Shown(View(player, LeaderBoardType.TeamWorld))[0]);

        ShowPage(On(player), 2);
        player.Click(Tab(player, "Teams tab"));
        player.Host.RunSeconds(0.5);
        player.Click(CreateTeam(View(player, LeaderBoardType.TeamWorld)));
        player.Host.RunFrames(1);
        // The second click comes one frame after the first, when the team may still be in the
        // making. It must not make another: the checks below allow one counted team and two
        // documents, the new one and the elders.
        player.Click(CreateTeam(View(player, LeaderBoardType.TeamWorld)));
        player.Host.RunSeconds(1);

        var stored = player.Data.LeaderboardStoredDatas;
        var team = (await _installs.Database.Get(TeamDatabaseHandler.Teams, stored.teamId))!.Fields;
        Assert.Equal(("mira", 7, "Open"), ((string?)team["name"], (int)team["teamScore"]!, (string?)team["teamType"]));
        Assert.Equal([("mira", "mira", 7)], Members(team));
        Assert.Equal(1, await Count(_installs.Database, TeamDatabaseHandler.CountCollection, TeamDatabaseHandler.CountDocument));
        Assert.Equal(2, (await _installs.Database.Query(new() { Collection = TeamDatabaseHandler.Teams, OrderBy = "teamScore", Limit = 10 })).Count);

        // The boards load again at once: the team stands below the elders, and the offer has gone.
        var world = View(player, LeaderBoardType.TeamWorld);
        Assert.Equal(["1 Elders", "2 me"], Shown(world).Take(2));
        Assert.Equal(("mira", "7"), (world.currentLeaderboardCard.AvatarNameText.Text, world.currentLeaderboardCard.ScoreValueText.Text));
        Assert.False(CreateTeam(world).SceneObject.IsActiveInHierarchy);
    }

    [Fact]
    public async Task Members_who_level_up_at_the_same_moment_both_count_in_the_teams_score()
    {
        var founder = _installs.Add("ada", level: 5);
        On(founder).Find<TeamDatabaseHandler>().CreateTeam("Crew");
        founder.Host.RunSeconds(0.5);
        string teamId = founder.Data.LeaderboardStoredDatas.teamId;

        // Another game adds the second member, at level 3.
        var joiner = _installs.Add("bo", level: 3);
        // The score is the sum of the members' levels, so the new member and the 3 points go in
        // together: 5 + 3 = 8. The total checked at the end rests on this.
        await _installs.Database.Transact(TeamDatabaseHandler.Teams, teamId, fields =>
        {
            var team = Team.FromDocument(teamId, fields!);
            team.members.Add(new TeamUser { userId = "bo", name = "bo", level = 3 });
            team.teamScore += 3;
            return team.ToDocument();
        });
        On(joiner).Data.LeaderboardStoredDatas.teamId = teamId;
        Reload(joiner);
        Reload(founder);

        // Each holds a copy that lacks the other's next level: a write of the whole copy would lose one of them.
        On(founder).Data.LevelProgress.CurrentLevel = 6;
        // Both levels change before either game plays a frame. From 8, ada adds 1 and bo adds 5,
        // which makes 14. Had bo's game written its whole copy last, ada would be back at 5 and
        // the score would be 13.
        On(joiner).Data.LevelProgress.CurrentLevel = 8;
        founder.Host.RunSeconds(0.5);
        joiner.Host.RunSeconds(0.5);

        var fields = (await _installs.Database.Get(TeamDatabaseHandler.Teams, teamId))!.Fields;
        Assert.Equal(6 + 8, (int)fields["teamScore"]!);
        Assert.Equal([("ada", "ada", 6), ("bo", "bo", 8)], Members(fields));
        // No reload comes between the save and this check, so the joiner's copy has to pick up the
        // founder's level without one: its old copy plus its own gain would give 13.
        Assert.Equal(14, joiner.Data.LeaderboardStoredDatas.userTeam!.teamScore);
        Assert.Equal(["1 me"], Shown(View(joiner, LeaderBoardType.TeamWorld)).Take(1));
    }

    [Fact]
    public void A_team_that_could_not_be_written_is_not_the_players_and_the_offer_stays()
    {
        // Refuses starts as true, which would also fail the saves made while the install is set
        // up, so it is turned on only once the game stands in the menu.
        var documents = new RefusingDocuments { Refuses = false };
        var player = _installs.Add("kit", level: 2, services => services with { Documents = documents.Around(services.Documents) });
        documents.Refuses = true;
        On(player).Find<TeamDatabaseHandler>().CreateTeam();
        player.Host.RunSeconds(0.5);

        Assert.Equal(("", (Team?)null), (player.Data.LeaderboardStoredDatas.teamId, player.Data.LeaderboardStoredDatas.userTeam));
        Assert.True(View(player, LeaderBoardType.TeamWorld).SceneObject.Get<TeamLeaderboardManager>().createTeamArea.IsActive);

        documents.Refuses = false;
        On(player).Find<TeamDatabaseHandler>().CreateTeam();
        player.Host.RunSeconds(0.5);
        Assert.Equal(TeamDatabaseHandler.DefaultName, player.Data.LeaderboardStoredDatas.userTeam?.name);
    }

    /// <summary>
    /// Each row has a single reason to withhold the offer: no id from the sign-in, or made-up
    /// boards for a player who has one.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public async Task No_team_is_offered_or_made_with_made_up_boards_or_without_an_id_in_the_cloud(bool signedIn, bool madeUp)
    {
        var player = _installs.Add("nell", level: 4, signedIn: signedIn);
        On(player).Data.RemoteGameData.ActivateFakeLeaderBoard = madeUp;
        Reload(player);
        foreach (var type in TeamBoards)
            Assert.False(View(player, type).SceneObject.Get<TeamLeaderboardManager>().createTeamArea.IsActive);

        // The call goes past the hidden button, so CreateTeam itself has to decline.
        On(player).Find<TeamDatabaseHandler>().CreateTeam();
        player.Host.RunSeconds(0.5);
        Assert.Equal("", player.Data.LeaderboardStoredDatas.teamId);
        Assert.Empty(await _installs.Database.Query(new() { Collection = TeamDatabaseHandler.Teams, OrderBy = "teamScore", Limit = 10 }));

        // Once the boards are real and the player has an id, the offer comes back.
        On(player).Data.RemoteGameData.ActivateFakeLeaderBoard = false;
        player.Data.UserData.AnonymousUserID = "nell";
        Reload(player);
        Assert.True(View(player, LeaderBoardType.TeamWorld).SceneObject.Get<TeamLeaderboardManager>().createTeamArea.IsActive);
    }

    [Fact]
    public async Task A_score_that_grows_while_the_board_loads_does_not_list_the_team_among_its_neighbours()
    {
        // Ten teams from 100 to 109 fill the top places, which leaves the player's team, at 5, to
        // be shown with neighbours at 9 and 2.
        await _installs.Database.Import(TeamDatabaseHandler.Teams, [
            .. Enumerable.Range(0, 10).Select(static i => new Document($"top{i}", new Team { name = $"Top{i}", teamScore = 100 + i }.ToDocument())),
            new("above", new Team { name = "Above", teamScore = 9 }.ToDocument()),
            new("below", new Team { name = "Below", teamScore = 2 }.ToDocument()),
        ]);
        var documents = new RefusingDocuments { Refuses = false };
        var player = _installs.Add("ida", level: 5, services => services with { Documents = documents.Around(services.Documents) });
        On(player).Find<TeamDatabaseHandler>().CreateTeam("Ours");
        player.Host.RunSeconds(0.5);
        string teamId = player.Data.LeaderboardStoredDatas.teamId;

        // Another member levels up just after the team is read, so the board asks around a score that is already old.
        documents.AfterRead = (collection, id) => collection == TeamDatabaseHandler.Teams && id == teamId
            ? _installs.Database.Transact(collection, id, static fields =>
            {
                // After the first read the game holds a copy with 5 while the file says 6, so a
                // search for teams above 5 would find the player's own team as well; the board has
                // to leave it out.
                fields!["teamScore"] = (int)fields["teamScore"]! + 1;
                return fields;
            })
            : Task.CompletedTask;
        Reload(player);

        // The first ten cards are the top ones; what follows is the own card, which reads "me",
        // and its neighbours. A card ending in "Ours" could only be the team listed a second time.
        var shown = Shown(View(player, LeaderBoardType.TeamWorld)).Skip(10).ToArray();
        Assert.Contains(shown, static card => card.EndsWith(" Above", StringComparison.Ordinal));
        Assert.Contains(shown, static card => card.EndsWith(" Below", StringComparison.Ordinal));
        Assert.DoesNotContain(shown, static card => card.EndsWith(" Ours", StringComparison.Ordinal));
    }

    /// <summary>
    /// Has to find the button in a hidden area too, as the check that the offer has gone depends on
    /// it; Single fails if the area ever holds two.
    /// </summary>
    private static ButtonWithJumpAnimation CreateTeam(LeaderboardUIController view) =>
        view.SceneObject.Get<TeamLeaderboardManager>().createTeamArea.FindAllInChildren<ButtonWithJumpAnimation>().Single();

    private static TabButton Tab(MenuGame game, string name) =>
        game.FindAll<TabButton>().Single(tab => tab.SceneObject.Name == name);

    private static (string?, string?, int)[] Members(JsonObject team) =>
        [.. team["members"]!.AsArray().Select(static member =>
            ((string?)member!["userId"], (string?)member["name"], (int)member["level"]!))];
}

using System.Text.Json.Nodes;
using Orvane.Enums;
using Orvane.LeaderBoard;
using Orvane.Levels;
using Orvane.Services;
using static Orvane.Tests.LeaderBoard.Installs;

namespace Orvane.Tests.LeaderBoard;

/// <summary>The player boards of installs that share one backend file.</summary>
public sealed class PlayerBoardTests : IDisposable
{
    private const string Abroad = "France";

    /// <summary>Tags in a name from the database are shown as they stand.</summary>
    private const string TaggedName = "<color=red>Rex</color>";

    private readonly Installs _installs = new();

    public void Dispose() => _installs.Dispose();

    /// <summary>Ten players abroad, all ahead of the installs: levels 100 down to 55.</summary>
    private async Task SeedAbroad() => await _installs.Database.Import(UserDatabaseHandler.Users, Enumerable.Range(0, 10)
        .Select(static i => new Document($"abroad{i}", new User
        {
            name = i == 0 ? TaggedName : $"Far{i}",
            level = 100 - (5 * i),
            avatarId = "none",
            country = Abroad,
            countryCode = "fr",
        }.ToDocument())));

    [Fact]
    public async Task Two_installs_rank_against_each_other_on_the_world_and_the_country_boards()
    {
        await SeedAbroad();
        var alpha = _installs.Add("alpha", level: 30);
        var bravo = _installs.Add("bravo", level: 12);
        Reload(alpha);
        Reload(bravo);

        // Both first saves counted, and each of them once.
        Assert.Equal(2, await Count(_installs.Database, UserDatabaseHandler.CountCollection, UserDatabaseHandler.CountDocument));

        // Outside the world's ten the rank lies below all those found ahead, however low the estimate from the count:
        // the places above count up to it and those below on from it, with the own card between.
        string[] topTen = [.. Enumerable.Range(1, 10).Select(static place => $"{place} {(place == 1 ? TaggedName : $"Far{place - 1}")}")];
        Assert.Equal([.. topTen, "9 Far8", "10 Far9", "11 alpha", "12 me"], Shown(View(bravo, LeaderBoardType.World)));
        Assert.Equal([.. topTen, "8 Far7", "9 Far8", "10 Far9", "11 me", "12 bravo"], Shown(View(alpha, LeaderBoardType.World)));
        Assert.Equal(12, bravo.Data.PlayerProfile.PlayerRank);

        // At home they hold the first two places: the own card takes its place, its number and its crown, and the
        // neighbours go.
        var country = View(bravo, LeaderBoardType.Country);
        Assert.Equal(["1 alpha", "2 me", "3 Open"], Shown(country).Take(3));
        Assert.False(country.topTenText.IsActive);
        Assert.Equal(country.topTenLeaderboardCards[1].CrownImage.Sprite, country.currentLeaderboardCard.CrownImage.Sprite);
        Assert.Equal(["1 me", "2 bravo"], Shown(View(alpha, LeaderBoardType.Country)).Take(2));

        var named = View(bravo, LeaderBoardType.World).topTenLeaderboardCards[0].AvatarNameText;
        Assert.Equal((TaggedName, TaggedName), (named.Text, named.PlainText));

        // A reload builds the board afresh, with no cards of the last load left over.
        Reload(bravo);
        var board = Players(bravo, LeaderBoardType.World);
        Assert.Equal((10, 3), (board.leaderboardCardDatas.Count, board.neighbourCardDatas.Count));
        Assert.Equal(["1 alpha", "2 me", "3 Open"], Shown(country).Take(3));
    }

    [Fact]
    public async Task The_rank_is_never_below_one_and_the_world_place_is_kept_with_the_profile()
    {
        // Ten counted and a best level of 5: the estimate for level 50 alone is 10 - 50 x 2, far below 1. The player
        // has no document, so the one player there is stays first.
        await _installs.Database.Import(UserDatabaseHandler.Users, [new Document("low", new User { name = "Low", level = 5 }.ToDocument())]);
        await _installs.Database.Set(UserDatabaseHandler.CountCollection, UserDatabaseHandler.CountDocument, new JsonObject { ["count"] = 10 });
        var ghost = _installs.Add("ghost", level: 50, signedIn: false);
        Reload(ghost);

        Assert.Equal(2, ghost.Data.PlayerProfile.PlayerRank);
        Assert.Equal("2", View(ghost, LeaderBoardType.World).currentLeaderboardCard.CrownValueText.Text);
        Assert.Equal(["3 Low"], Shown(View(ghost, LeaderBoardType.World)).SkipWhile(static card => !card.EndsWith(" me", StringComparison.Ordinal)).Skip(1));
        Assert.All(
            ghost.FindAll<LeaderboardCard>(),
            static card => Assert.True(!int.TryParse(card.CrownValueText.Text, out int rank) || rank >= 1));
    }

    [Fact]
    public async Task Only_a_write_and_a_count_that_succeed_mark_the_first_save_and_the_mark_outlasts_a_restart()
    {
        var documents = new RefusingDocuments();
        var player = _installs.Add("lone", level: 3, services => services with { Documents = documents.Around(services.Documents) });
        var stored = player.Data.LeaderboardStoredDatas;
        Assert.True(documents.Refused > 0);
        Assert.False(stored.saveUserDataFirstTime);
        Assert.Equal(0, await Count(_installs.Database, UserDatabaseHandler.CountCollection, UserDatabaseHandler.CountDocument));
        Assert.Null(await _installs.Database.Get(UserDatabaseHandler.Users, "lone"));

        // The document is written but the player is not counted: the next save counts them.
        (documents.Refuses, documents.RefusesCounts) = (false, true);
        On(player).Data.LevelProgress.CurrentLevel = 4;
        player.Host.RunSeconds(0.5);
        Assert.False(stored.saveUserDataFirstTime);
        Assert.Equal(4, (int)(await _installs.Database.Get(UserDatabaseHandler.Users, "lone"))!.Fields["level"]!);

        documents.RefusesCounts = false;
        On(player).Data.LevelProgress.CurrentLevel = 5;
        player.Host.RunSeconds(0.5);
        Assert.True(stored.saveUserDataFirstTime);
        Assert.Equal(1, await Count(_installs.Database, UserDatabaseHandler.CountCollection, UserDatabaseHandler.CountDocument));

        player.Restart();
        Assert.True(player.Data.LeaderboardStoredDatas.saveUserDataFirstTime);
        On(player).Data.LevelProgress.CurrentLevel = 6;
        player.Host.RunSeconds(0.5);
        Assert.Equal(1, await Count(_installs.Database, UserDatabaseHandler.CountCollection, UserDatabaseHandler.CountDocument));
    }

    [Fact]
    public async Task With_the_switch_on_the_boards_are_made_up_and_nothing_is_written_with_it_off_empty_places_read_open()
    {
        var player = _installs.Add("quiet", level: 20);
        Reload(player);
        var world = View(player, LeaderBoardType.World);
        Assert.Equal(["1 me"], Shown(world).Take(1));
        Assert.All(world.topTenLeaderboardCards.Skip(1), static card => Assert.Equal("Open", card.AvatarNameText.Text));

        On(player).Data.RemoteGameData.ActivateFakeLeaderBoard = true;
        player.Data.UserData.AnonymousUserID = "quieter";
        player.Data.LevelProgress.CurrentLevel = 21;
        Reload(player);

        Assert.Null(await _installs.Database.Get(UserDatabaseHandler.Users, "quieter"));
        foreach (var type in new[] { LeaderBoardType.World, LeaderBoardType.Country })
        {
            var shown = Shown(View(player, type));
            Assert.Equal(17, shown.Length);
            Assert.DoesNotContain(shown, static card => card.EndsWith(" Open", StringComparison.Ordinal));
            Assert.Contains(shown, static card => card.EndsWith(" me", StringComparison.Ordinal));
        }
    }

    [Fact]
    public void With_the_switch_on_a_visit_to_the_menu_makes_up_all_four_boards_and_a_real_reload_opens_them_again()
    {
        var player = _installs.Add("dreamer", level: 20);
        On(player).Data.RemoteGameData.ActivateFakeLeaderBoard = true;
        SceneLoader.Instance.LoadGameplay();
        player.Host.RunSeconds(1);
        SceneLoader.Instance.LoadMainMenu(shouldHideBannerAd: false);
        player.Host.RunUntil(() => player.IsInMenu, withinSeconds: 20);
        player.SettleMenu();

        foreach (var type in new[] { LeaderBoardType.World, LeaderBoardType.Country, LeaderBoardType.TeamWorld, LeaderBoardType.TeamCountry })
        {
            var view = View(player, type);
            Assert.All(view.topTenLeaderboardCards, card => Assert.StartsWith(type >= LeaderBoardType.TeamWorld ? "Team" : "Player", card.AvatarNameText.Text, StringComparison.Ordinal));
        }

        Assert.Equal(17, Shown(View(player, LeaderBoardType.Country)).Length);
        // No team can be made on made-up boards, so none is offered.
        Assert.False(View(player, LeaderBoardType.TeamCountry).SceneObject.Get<TeamLeaderboardManager>().createTeamArea.IsActive);

        // Back on the real boards, which hold the player alone and no team: the places past them read open again.
        On(player).Data.RemoteGameData.ActivateFakeLeaderBoard = false;
        Reload(player);
        var world = View(player, LeaderBoardType.World);
        Assert.Equal(["1 me", "2 Open", "3 Open"], Shown(world).Take(3));
        var team = View(player, LeaderBoardType.TeamWorld).topTenLeaderboardCards;
        foreach (var card in world.topTenLeaderboardCards.Skip(1).Concat(team))
        {
            Assert.Equal(("Open", "-"), (card.AvatarNameText.Text, card.ScoreValueText.Text));
            Assert.False(card.AvatarImage.Enabled || card.CountryFlag.Enabled);
        }

        Assert.Equal("10", team[9].CrownValueText.Text);
    }
}

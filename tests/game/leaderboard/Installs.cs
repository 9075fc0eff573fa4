using System.Text.Json.Nodes;
using Orvane.Enums;
using Orvane.LeaderBoard;
using Orvane.Services;
using Orvane.Tests.Screens;
using Orvane.UI.PageScroll;

namespace Orvane.Tests.LeaderBoard;

/// <summary>
/// Copies of the game, each in a data folder of its own and all with one backend file, which the test can read and
/// seed through a copy of the database of its own.
/// </summary>
internal sealed class Installs : IDisposable
{
    private readonly TemporaryFolder _folder = new();
    private readonly OnlineFile _file;
    private readonly List<MenuGame> _games = [];

    public Installs()
    {
        _file = new OnlineFile(Backend, OnlineSetup.Hosted);
        Database = new DocumentDatabase(_file);
        Realtime = new RealtimeDatabase(_file);
    }

    /// <summary>The test's own view of the backend file.</summary>
    public DocumentDatabase Database { get; }

    /// <summary>The test's own view of the realtime records in the backend file.</summary>
    public RealtimeDatabase Realtime { get; }

    private string Backend => _folder["online.sqlite"];

    /// <summary>
    /// Takes a new install to the menu, at a level, and names its player <paramref name="id"/>; unless told otherwise,
    /// its sign-in gives it that id too, and otherwise fails. A link is the one that the install was started with.
    /// </summary>
    public MenuGame Add(
        string id, int level = 1, Func<ServiceSet, ServiceSet>? replace = null, bool signedIn = true, Uri? link = null)
    {
        string data = Directory.CreateDirectory(_folder[id]).FullName;
        File.WriteAllText(
            Path.Combine(data, "appsettings.json"),
            new JsonObject { ["Services"] = new JsonObject { ["BackendPath"] = Backend } }.ToJsonString());
        var signIn = new NamedSignIn(signedIn ? id : null);
        var game = new MenuGame(
            dataFolder: data, replace: services => (replace?.Invoke(services) ?? services) with { SignIn = signIn });
        _games.Add(game);
        game.ToMenu(link);
        On(game);
        game.Data.PlayerProfile.IsSelectAvatar = true;
        game.Data.PlayerProfile.UserName = id;
        game.Data.LevelProgress.CurrentLevel = level;
        game.Host.RunSeconds(0.5);
        return game;
    }

    /// <summary>
    /// Makes the game's world the current one, as a frame would, before the test changes its data: an await may
    /// have moved the test to another thread, and two installs share one.
    /// </summary>
    public static MenuGame On(MenuGame game)
    {
        game.Game.World.MakeCurrent();
        return game;
    }

    public static void Reload(MenuGame game)
    {
        On(game);
        game.Find<UserDatabaseHandler>().GetLeaderBoardDatas();
        game.Find<TeamDatabaseHandler>().GetLeaderBoardDatas();
        game.Host.RunSeconds(1);
    }

    public static LeaderboardUIController View(MenuGame game, LeaderBoardType type) =>
        game.FindAll<LeaderboardUIController>().Single(view => Type(view) == type);

    /// <summary>The manager of a player board.</summary>
    public static UserLeaderboardManager Players(MenuGame game, LeaderBoardType type) =>
        game.FindAll<UserLeaderboardManager>().Single(board => board.leaderBoardType == type);

    /// <summary>The top cards and the neighbours that show, in the order of the column, with the own card as "me".</summary>
    public static string[] Shown(LeaderboardUIController view) =>
        [.. view.currentLeaderboardCard.SceneObject.Parent!.Children
            .Where(static card => card.IsActive)
            .Select(static card => card.Find<LeaderboardCard>())
            .OfType<LeaderboardCard>()
            .Select(card => card == view.currentLeaderboardCard
                ? $"{card.CrownValueText.Text} me"
                : $"{card.CrownValueText.Text} {card.AvatarNameText.Text}")];

    public static void ShowPage(MenuGame game, int page)
    {
        game.Find<PageScroller>().OnScrollButtonClicked(page);
        game.Host.RunSeconds(1);
    }

    public static async Task<long> Count(IDocumentDatabase database, string collection, string id) =>
        (long)(await database.Get(collection, id))!.Fields["count"]!;

    public void Dispose()
    {
        _games.ForEach(static game => game.Dispose());
        Realtime.Dispose();
        _file.Dispose();
        _folder.Dispose();
    }

    private sealed class NamedSignIn(string? id) : IAnonymousSignIn
    {
        public Task<SignedInUser> SignInAnonymously() =>
            id is null
                ? Task.FromException<SignedInUser>(new BackendException("This install signs in nowhere."))
                : Task.FromResult(new SignedInUser(id, ""));
    }

    private static LeaderBoardType Type(LeaderboardUIController view) =>
        view.SceneObject.Find<UserLeaderboardManager>()?.leaderBoardType
        ?? view.SceneObject.Get<TeamLeaderboardManager>().leaderBoardType;
}

/*
 * Plays an invitation from end to end between separate game installs that share one database file,
 * and checks that the prize is paid once for each friend. The inviter's shared link carries the
 * inviter's id, the friend's game writes a mark under that id, and the inviter's game pays and
 * removes the record. The tests watch the file through a database handle of their own. Only the
 * game passed to a helper plays frames, so a test decides which side moves.
 */
using System.Diagnostics;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvane.Analytics;
using Orvane.Content;
using Orvane.Content.Scenes;
using Orvane.Services;
using Orvane.Tests.Screens;
using Orvane.UI;

namespace Orvane.Tests.Backend;

/// <summary>Two installs on one backend file: one invites, the other comes through the invitation.</summary>
public sealed class InviteTests : IDisposable
{
    /// <summary>
    /// Real time, not game time, since it limits the wait for another install's write.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TemporaryFolder _folder = new();
    private readonly OnlineFile _file;
    private readonly RealtimeDatabase _database;
    private readonly List<MenuGame> _games = [];

    /// <summary>
    /// Opens the same file that Install names in the settings of each game, so Read and Mark see
    /// what the games see.
    /// </summary>
    public InviteTests()
    {
        _file = new OnlineFile(_folder["online.sqlite"], OnlineSetup.Hosted);
        _database = new RealtimeDatabase(_file);
    }

    public void Dispose()
    {
        // The games go first because they still use the backend file, then the handles in reverse
        // order of opening, and last the folder that holds the file.
        _games.ForEach(static game => game.Dispose());
        _database.Dispose();
        _file.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void A_friend_who_starts_with_the_invitation_pays_the_inviter_once_though_it_was_closed()
    {
        var inviter = Install("inviter").ToMenu();
        string inviterId = SignedIn(inviter);

        inviter.Click(InviteButtonOf(inviter));
        inviter.Host.RunUntil(() => MenuGame.IsOpen(PopupKeys.InviteShared));
        string invitation = inviter.Game.World.Device.Clipboard;
        string link = $"https://go.orvane.example/{BackendManagers.PellidorReferralTracker}?label={inviterId}";
        Assert.EndsWith(" " + link, invitation, StringComparison.Ordinal);
        RunUntilTrue(inviter, () => Read($"users/{inviterId}/is_shared_app_link") is not null);
        // The inviter is closed before the friend arrives, so the prize can come only from the
        // record found at the next start.
        inviter.Game.Quit();

        var friend = Install("friend").ToMenu(new Uri(link));
        string friendId = SignedIn(friend);
        RunUntilTrue(friend, () => Read($"users/{inviterId}/{FirebaseRealtimeDB.AppInstalledByReference}") is not null);
        Assert.Equal(inviterId, Read($"referral_users/{friendId}/referred_by")?.GetValue<string>());
        // Despite its name, this property holds the tracker token from the link, not the id of the
        // inviter.
        Assert.Equal(BackendManagers.PellidorReferralTracker, friend.Data.UserData.ReferralUserID);

        inviter.Game.Start();
        inviter.Host.RunUntil(() => inviter.IsInMenu);
        // The record disappears once the inviter's game has dealt with it, so its absence is the
        // sign that the payment can be checked.
        RunUntilTrue(inviter, () => Read($"users/{inviterId}") is null);
        Assert.Equal(GameData.InvitePrize, inviter.Data.Gold.Amount);
        Assert.Contains(inviter.Sinks.Received, static line => line.StartsWith("hosted invite_friends", StringComparison.Ordinal));

        // The next run hears of nothing new, and a second start of the friend's game writes nothing again.
        inviter.Restart();
        friend.Restart();
        inviter.Host.RunSeconds(2);
        Assert.Equal(GameData.InvitePrize, inviter.Data.Gold.Amount);
        Assert.Null(Read($"users/{inviterId}"));
    }

    [Fact]
    public void A_record_heard_twice_while_the_inviter_plays_a_level_or_late_pays_once()
    {
        var inviter = Install("inviter").ToMenu();
        string inviterId = SignedIn(inviter);
        Share(inviter);
        Share(inviter);
        RunUntilTrue(inviter, () => Read($"users/{inviterId}/is_shared_app_link") is not null);
        // Several buttons have this type, so the one wanted is picked by its parent's name. The
        // test goes on into a level, where the news has to arrive outside the menu.
        inviter.Click(inviter.FindAll<ButtonWithJumpAnimation>().First(static button => button.SceneObject.Parent?.Name == "Play"));
        inviter.Host.RunUntil(() => MenuGame.IsOpen(PopupKeys.PowerUpChoicePreGame));
        inviter.Host.RunSeconds(0.5);
        inviter.Click(MenuGame.Controller(PopupKeys.PowerUpChoicePreGame).positiveButton!);
        inviter.Host.RunUntil(() => !inviter.IsInMenu && inviter.Loaded.Contains("game"));

        var friend = Install("friend").ToMenu(new Uri(
            $"https://go.orvane.example/{BackendManagers.PellidorReferralTracker}?label={inviterId}"));
        RunUntilTrue(friend, () => Read($"users/{inviterId}/{FirebaseRealtimeDB.AppInstalledByReference}") is not null);

        // A second listener's copy of the same record, heard before the first is removed.
        var record = new RealtimeEvent(
            $"users/{inviterId}", new JsonObject { [FirebaseRealtimeDB.AppInstalledByReference] = "true" });
        // Two games live in this process and the friend's ran last, so the inviter's world is made
        // current before the static instance is fetched and called.
        inviter.Game.World.MakeCurrent();
        var database = FirebaseRealtimeDB.Instance;
        database.HandleValueChanged(null, record);
        database.HandleValueChanged(null, record);
        // Both conditions matter: the record must be gone from the file, and the inviter's saved
        // state must have noted it, before a late copy is tried.
        RunUntilTrue(inviter, () => Read($"users/{inviterId}") is null && !inviter.Data.InviteRewards.IsAwaitingRemoval);

        // A copy read before the removal, with a different text, that the listener tells after it.
        inviter.Game.World.MakeCurrent();
        record.Value!["is_shared_app_link"] = "true";
        // The new event shares its JsonObject with the first one, so the field added above is part
        // of this copy too.
        database.HandleValueChanged(null, record with { Version = 1 });
        inviter.Host.RunSeconds(2);

        Assert.Equal(GameData.InvitePrize, inviter.Data.Gold.Amount);
        Assert.Equal(1, inviter.Sinks.Received.Count(static line => line.StartsWith("hosted invite_friends", StringComparison.Ordinal)));
        // The prize was paid during a level, so it still waits to be shown, and it is counted once
        // for the three events.
        Assert.Equal(1, inviter.Data.InviteRewards.UnshownPrizes);
    }

    [Fact]
    public void A_friend_who_comes_after_the_paid_record_is_removed_is_paid_though_no_one_told_of_the_removal()
    {
        // A first run has no id at its start, so nothing listens, and only the removal itself tells that it is gone.
        var inviter = Install("inviter").ToMenu();
        string inviterId = SignedIn(inviter);
        string record = $"users/{inviterId}/{FirebaseRealtimeDB.AppInstalledByReference}";
        Mark(record);
        inviter.Game.World.MakeCurrent();
        // The event is handed over directly, because writing the record alone would reach no
        // listener in this run.
        FirebaseRealtimeDB.Instance.HandleValueChanged(
            null, new RealtimeEvent($"users/{inviterId}", new JsonObject { [FirebaseRealtimeDB.AppInstalledByReference] = "true" }));
        RunUntilTrue(inviter, () => !inviter.Data.InviteRewards.IsAwaitingRemoval);
        Assert.Null(Read($"users/{inviterId}"));
        Assert.Equal(GameData.InvitePrize, inviter.Data.Gold.Amount);

        Mark(record);
        inviter.Restart();
        RunUntilTrue(inviter, () => Read($"users/{inviterId}") is null && !inviter.Data.InviteRewards.IsAwaitingRemoval);
        // The second mark has the same path and value as the first. It pays again because the wait
        // for removal had ended; a guard that outlived the removal would swallow the second
        // friend's prize.
        Assert.Equal(2 * GameData.InvitePrize, inviter.Data.Gold.Amount);
    }

    /// <summary>
    /// The refused pairs fall into three groups: the player's own id or none, labels with
    /// characters that would alter or break a database path, and tokens other than this edition's
    /// tracker. The token is stored in each case, but nothing may be written for another player.
    /// </summary>
    [Fact]
    public void Only_the_editions_tracker_with_another_players_id_marks_anyone()
    {
        var friend = Install("friend").ToMenu();
        string ownId = SignedIn(friend);
        var attribution = friend.Find<AttributionStartup>();
        string tracker = BackendManagers.PellidorReferralTracker;

        (string Token, string Label)[] refused =
        [
            (tracker, ownId), (tracker, ""), (tracker, "a/b"), (tracker, ".."), (tracker, "a.b"), (tracker, "a#b"),
            (tracker, "a[0]"), ("", "someone"), (BackendManagers.TavrinReferralTracker, "someone"), ("campaign1", "someone"),
        ];
        foreach (var (token, label) in refused)
        {
            attribution.OnAttributionChanged(new InstallAttribution(token, label));
            // Gives a wrong write time to happen before the next pair, so that the checks for null
            // after the loop mean something.
            friend.Host.RunSeconds(0.5);
            Assert.Equal(token, friend.Data.UserData.ReferralUserID);
        }

        // Whole branches are read, so a mark under any id would be found. The friend has shared
        // nothing, so its own record is absent as well.
        Assert.Null(Read("referral_users"));
        Assert.Null(Read("users"));
    }

    /// <summary>
    /// Each name gets its own data folder, and so its own player, while the settings point to the
    /// common backend file. They are written before the game is made. The game is not started here;
    /// callers do that with ToMenu, with or without a link.
    /// </summary>
    private MenuGame Install(string name)
    {
        string data = _folder[name];
        Directory.CreateDirectory(data);
        File.WriteAllText(
            Path.Combine(data, "appsettings.json"),
            JsonSerializer.Serialize(new { Services = new { BackendPath = _folder["online.sqlite"] } }));
        var game = new MenuGame(dataFolder: data);
        _games.Add(game);
        return game;
    }

    /// <summary>
    /// The id arrives some frames after the start and is empty until then, so tests call this
    /// before building a link or a path from it.
    /// </summary>
    private static string SignedIn(MenuGame game)
    {
        game.Host.RunUntil(() => game.Data.UserData.AnonymousUserID.Length > 0);
        return game.Data.UserData.AnonymousUserID;
    }

    /// <summary>Shares as the player does, and closes the word that the invitation is copied.</summary>
    private static void Share(MenuGame game)
    {
        // Returns only when the popup has closed again, so that it can be called twice in a row.
        game.Click(InviteButtonOf(game));
        game.Host.RunUntil(() => MenuGame.IsOpen(PopupKeys.InviteShared));
        game.Host.RunSeconds(0.5);
        game.Click(MenuGame.Controller(PopupKeys.InviteShared).positiveButton!);
        game.Host.RunUntil(() => !MenuGame.IsOpen(PopupKeys.InviteShared));
        game.Host.RunSeconds(0.5);
    }

    private static ButtonWithJumpAnimation InviteButtonOf(MenuGame game) =>
        game.Find<SocialShare>().SceneObject.FindInChildren<ButtonWithJumpAnimation>()!;

    /// <summary>
    /// Blocks until the answer is there, and gives null when nothing is stored at the path, which
    /// the tests use as proof of removal.
    /// </summary>
    private JsonNode? Read(string path) => _database.Get(path).GetAwaiter().GetResult();

    /// <summary>Writes a friend's mark, as the friend's install does.</summary>
    private void Mark(string path) => _database.Set(path, "true").GetAwaiter().GetResult();

    /// <summary>Plays frames until the condition holds, for news that another install's write brings in time.</summary>
    private static void RunUntilTrue(MenuGame game, Func<bool> condition)
    {
        // The condition is checked before the time limit, so one that already holds costs no
        // frame. The short sleep lets real time pass between frames, as the news comes from
        // outside this game's clock. Other games stand still meanwhile.
        var waited = Stopwatch.StartNew();
        game.Game.World.MakeCurrent();
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException("The backend did not bring the news.");
            game.Host.RunFrame();
            Thread.Sleep(5);
        }
    }
}

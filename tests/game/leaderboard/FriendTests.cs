/*
 * Two installs on one backend file follow an invitation from the share button to the boards. The
 * inviter, alpha, puts a link on the clipboard and a record in the realtime store; bravo starts
 * from that link, which brings alpha's gold and removes the record. Both boards are reloaded and
 * compared after that. RunUntilTrue plays the inviter's frames while the test waits for such
 * changes.
 */
using System.Diagnostics;
using Orvane.Content;
using Orvane.Enums;
using Orvane.Tests.Screens;
using Orvane.UI;
using static Orvane.Tests.LeaderBoard.Installs;

namespace Orvane.Tests.LeaderBoard;

/// <summary>A player who invites a friend, and then meets the friend on the boards.</summary>
public sealed class FriendTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly Installs _installs = new();

    public void Dispose() => _installs.Dispose();

    [Fact]
    public void A_friend_who_comes_through_the_invitation_pays_the_inviter_once_and_ranks_beside_them()
    {
        var alpha = _installs.Add("alpha", level: 30);
        int gold = alpha.Data.Gold.Amount;
        alpha.Click(alpha.Find<SocialShare>().SceneObject.FindInChildren<ButtonWithJumpAnimation>()!);
        alpha.Host.RunUntil(() => MenuGame.IsOpen(PopupKeys.InviteShared));
        RunUntilTrue(alpha, () => _installs.Realtime.Get("users/alpha/is_shared_app_link").GetAwaiter().GetResult() is not null);
        string invitation = alpha.Game.World.Device.Clipboard;
        // The link is whatever follows the last space of the shared text; a text with no space
        // would be taken whole, as -1 + 1 is 0.
        var link = new Uri(invitation[(invitation.LastIndexOf(' ') + 1)..]);

        var bravo = _installs.Add("bravo", level: 12, link: link);
        RunUntilTrue(alpha, () => alpha.Data.Gold.Amount > gold);
        RunUntilTrue(alpha, () => _installs.Realtime.Get("users/alpha").GetAwaiter().GetResult() is null);
        Assert.Equal(gold + GameData.InvitePrize, alpha.Data.Gold.Amount);

        Reload(alpha);
        Reload(bravo);
        Assert.Equal(["1 me", "2 bravo", "3 Open"], Shown(View(alpha, LeaderBoardType.World)).Take(3));
        Assert.Equal(["1 alpha", "2 me", "3 Open"], Shown(View(bravo, LeaderBoardType.World)).Take(3));

        // The friend's next runs and the inviter's own pay nothing more.
        bravo.Restart();
        alpha.Restart().Host.RunSeconds(2);
        Assert.Equal(gold + GameData.InvitePrize, On(alpha).Data.Gold.Amount);
    }

    /// <summary>Plays frames until the condition holds, for news that another install's write brings in time.</summary>
    private static void RunUntilTrue(MenuGame game, Func<bool> condition)
    {
        // The limit is real time, not game time, since the news passes through a shared file. The
        // condition is tested before the first frame, so one that already holds plays none.
        var waited = Stopwatch.StartNew();
        On(game);
        while (!condition())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException("The backend did not bring the news.");
            game.Host.RunFrame();
            Thread.Sleep(5);
        }
    }
}

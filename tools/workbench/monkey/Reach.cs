using Orvane.Content;
using Orvane.Enums;
using Orvane.UI;
using Orvane.Workbench.Play;

namespace Orvane.Workbench.Monkey;

/// <summary>The popups that a player of an edition can reach, and which of them a run has opened.</summary>
internal sealed class Reach(GameType edition)
{
    private readonly HashSet<PopupController> _heard = [];
    private readonly HashSet<Popup> _opened = [];
    private readonly HashSet<Popup> _built = [];
    private readonly HashSet<Popup> _reachable = [.. Reachable(edition)];

    public int Total => _reachable.Count;

    public int Seen => _opened.Count(_reachable.Contains);

    public IEnumerable<Popup> Opened => _opened;

    /// <summary>The popups of which the run has met a controller, open or not.</summary>
    public IEnumerable<Popup> Built => _built;

    public IEnumerable<Popup> Unopened => _reachable.Except(_opened);

    /// <summary>Listens to the popups that have come since the last look, so that none opens unseen.</summary>
    public void Look(World world)
    {
        foreach (var popup in Sight.Everything<PopupController>(world))
        {
            if (_heard.Add(popup))
            {
                _built.Add(popup.Popup);
                popup.PopupShownStart += () => _opened.Add(popup.Popup);
            }
            if (popup.IsOpen)
                _opened.Add(popup.Popup);
        }

        _heard.RemoveWhere(static popup => !popup.IsAlive);
    }

    /// <summary>
    /// Every popup but the touch blocker, which is no popup to a player; the old claim popup, which only the remote
    /// configuration can switch on; the level-clear popup, which no edition builds; and the other edition's policy.
    /// Zembric stays on its one board, the first level, which has neither a clock nor a menu: of the popups it reaches
    /// only those of the pause, the hint and the shop behind it, the win and the services.
    /// </summary>
    public static IEnumerable<Popup> Reachable(GameType edition)
    {
        if (edition == GameType.Zembric)
        {
            return
            [
                PopupKeys.PolicyTavrin, PopupKeys.AdmostConsent, PopupKeys.Pause, PopupKeys.SecondThought,
                PopupKeys.BuyHint, PopupKeys.PiggyBankAnimation, PopupKeys.ClaimStar, PopupKeys.NoInternet,
                PopupKeys.SaveFailed, PopupKeys.Shop, PopupKeys.ProductRewards,
            ];
        }

        Popup[] never =
        [
            PopupKeys.DisableTouch, PopupKeys.OldClaimStar, PopupKeys.LevelClear,
            edition == GameType.Pellidor ? PopupKeys.PolicyTavrin : PopupKeys.PolicyPellidor,
        ];
        return typeof(PopupKeys).GetProperties()
            .Select(static key => (Popup)key.GetValue(null)!)
            .Except(never);
    }
}

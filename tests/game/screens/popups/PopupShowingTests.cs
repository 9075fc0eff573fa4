/*
 * Counts how often a popup announces the end of its opening when that opening is cut short,
 * overtaken or left alone. The tests subscribe to the event, interrupt the popup a tenth of a
 * second after showing it, and then wait long enough for a late report to arrive. In the first
 * test the counter runs on through all the steps, so each expected number includes the reports
 * before it.
 */
using Orvane.Content;
using Orvane.UI;

namespace Orvane.Tests.Screens;

/// <summary>How often the game's own popups report that they have finished opening.</summary>
public sealed class PopupShowingTests : IDisposable
{
    private readonly MenuGame _menu = new MenuGame().ToMenu();

    public void Dispose() => _menu.Dispose();

    [Fact]
    public void A_claim_popup_closed_while_it_opens_never_starts_its_cursor_and_a_simple_showing_over_an_opening_starts_it_once()
    {
        var popup = MenuGame.Controller(PopupKeys.ClaimStar);
        var bar = popup.SceneObject.FindInChildren<ClaimStarMultiplierBarManager>()!;
        int shown = 0;
        popup.PopupShownEnd += () => shown++;
        // The popup must open and report even while the game's time stands still.
        _menu.Game.World.Time.Scale = 0;

        // Both ways of closing are tried in mid-opening, and neither may leave a report that comes
        // later.
        foreach (var close in (Action[])[() => popup.Hide(isSoundPlay: false), popup.SimpleClose])
        {
            popup.Show(null, null, PopupOrder.Usual);
            _menu.Host.RunSeconds(0.1);
            close();
            _menu.Host.RunSeconds(1);
            Assert.Equal((0, false), (shown, bar.IsCollectable));
        }

        popup.Show(null, null, PopupOrder.Usual);
        _menu.Host.RunSeconds(0.1);
        popup.SimpleShow(null, null);
        // The simple showing reports within the call itself, with no frame run between. The second
        // that follows shows that the overtaken opening adds no report of its own.
        Assert.Equal((1, true), (shown, bar.IsCollectable));
        _menu.Host.RunSeconds(1);
        Assert.Equal(1, shown);

        popup.Hide(isSoundPlay: false);
        _menu.Host.RunSeconds(1);
        popup.Show(null, null, PopupOrder.Usual);
        _menu.Host.RunSeconds(1);
        // One report from the simple showing and one from this full opening make two.
        Assert.Equal((2, true), (shown, bar.IsCollectable));
    }

    [Fact]
    public void Giving_up_on_the_full_slots_before_the_popup_has_opened_leaves_it_unreported()
    {
        var popup = MenuGame.Controller(PopupKeys.OutOfBoxes);
        int shown = 0;
        popup.PopupShownEnd += () => shown++;

        popup.Show(null, null, PopupOrder.Usual);
        _menu.Host.RunSeconds(0.1);
        // A panel between 0.2 and 0.8 of its size proves that the button is pressed while the
        // popup is still growing.
        Assert.InRange(popup.panel.LocalScale.X, 0.2f, 0.8f);
        _menu.Click(popup.negativeButton!);
        _menu.Host.RunSeconds(1);

        Assert.Equal(0, shown);
        Assert.False(popup.IsOpen);
    }
}

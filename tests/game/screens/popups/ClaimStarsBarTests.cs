/*
 * Drives the moving cursor of the two claim-stars popups frame by frame and compares its position
 * with the multiplier on offer. Each test runs once per popup, taking the popup and its bar by
 * name and then showing it until the bar can be collected. The expected multiplier is worked out
 * here from the bar's own zones, so that changed zones need no change to the test. Time is counted
 * from the moment the bar becomes collectable, not from the call that shows the popup.
 */
using Orvane.Content;
using Orvane.UI;

namespace Orvane.Tests.Screens;

/// <summary>The cursor, the multiplier and the late claim button of both claim-stars popups.</summary>
public sealed class ClaimStarsBarTests : IDisposable
{
    private readonly MenuGame _menu = new MenuGame().ToMenu();

    public void Dispose() => _menu.Dispose();

    public static TheoryData<string> Variants => [PopupKeys.ClaimStar.Name, PopupKeys.OldClaimStar.Name];

    [Theory]
    [MemberData(nameof(Variants))]
    public void The_cursor_sweeps_on_real_time_and_the_multiplier_is_the_largest_whose_zone_reaches_it(string variant)
    {
        var (popup, bar) = Parts(variant);
        // Sorted from the largest multiplier down, so that the first zone found to reach the
        // cursor is also the best one.
        var zones = bar.cursorDataList.OrderByDescending(static zone => zone.multiplier).ToList();
        // With the game's time scale at zero, the cursor can move only if it runs on real time.
        _menu.Game.World.Time.Scale = 0;

        Show(popup);
        Assert.True(bar.IsCollectable);
        HashSet<int> seen = [];
        // Starting from the opposite extremes lets the first frame set both bounds.
        float least = float.MaxValue, most = float.MinValue;
        for (int frame = 0; frame < HeadlessHost.FramesPerSecond; frame++)
        {
            _menu.Host.RunFrame();
            float x = bar.cursorRect.AnchoredPosition.X;
            (least, most) = (MathF.Min(least, x), MathF.Max(most, x));
            // A zone reaches equally far to both sides of the middle. If x5 reached 50 and x2
            // reached 200, a cursor at -120 would pass over x5 and give x2.
            int expected = zones.First(zone => zone.maxDistance >= MathF.Abs(x)).multiplier;
            Assert.Equal(expected, bar.claimMultipleStars.ClaimMultiplier);
            Assert.Equal($"x{expected}", bar.claimMultipleStars.multiplierText.Text);
            seen.Add(expected);
        }

        // One second of frames must meet each multiplier, so the cursor has to cross all the zones
        // within that time.
        Assert.Equal(zones.Select(static zone => zone.multiplier).Distinct().Order(), seen.Order());
        // The position is sampled once per frame and may miss the exact end, so 30 units are
        // allowed inside it, but none beyond.
        Assert.InRange(least, bar.minAnchorPos, bar.minAnchorPos + 30);
        Assert.InRange(most, bar.maxAnchorPos - 30, bar.maxAnchorPos);
        // The widest zone has to reach the right end, or the search above would find no zone there
        // and throw.
        Assert.True(zones.Max(static zone => zone.maxDistance) >= bar.maxAnchorPos);
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void Hiding_stops_the_cursor_and_the_claim_button_and_the_next_showing_goes_on_where_it_stopped(string variant)
    {
        var (popup, bar) = Parts(variant);
        var grower = popup.SceneObject.FindInChildren<ClaimStarsButtonScale>()!;

        Show(popup);
        Assert.Equal(0, grower.buttonCanvasGroup.Alpha);
        // At 1.9 seconds the button still has no size; by 4.1 seconds in all it must be fully
        // grown and opaque.
        _menu.Host.RunSeconds(1.9);
        Assert.Equal(Vector3.Zero, grower.button.LocalScale);
        _menu.Host.RunSeconds(2.2);
        Assert.Equal((Vector3.One, 1f), (grower.button.LocalScale, grower.buttonCanvasGroup.Alpha));

        // Hides the popup only once the cursor stands at 100 or more, so that going on from there
        // differs from starting again in the middle.
        while (bar.cursorRect.AnchoredPosition.X < 100)
            _menu.Host.RunFrame();
        popup.Hide(isSoundPlay: false);
        // The resting position is read after one more frame, and the second that follows must not
        // change it.
        _menu.Host.RunFrame();
        float stopped = bar.cursorRect.AnchoredPosition.X;
        int multiplier = bar.claimMultipleStars.ClaimMultiplier;
        Assert.False(bar.IsCollectable);
        Assert.Equal((Vector3.Zero, 0f), (grower.button.LocalScale, grower.buttonCanvasGroup.Alpha));

        _menu.Host.RunSeconds(1);
        Assert.Equal((stopped, multiplier), (bar.cursorRect.AnchoredPosition.X, bar.claimMultipleStars.ClaimMultiplier));

        Show(popup);
        _menu.Host.RunFrame();
        // One frame may carry the cursor up to 40 units to the right of where it stopped; a jump
        // elsewhere or a move to the left fails.
        Assert.InRange(bar.cursorRect.AnchoredPosition.X, stopped, stopped + 40);
        Assert.True(bar.adsClaimButton.Interactable && bar.claimButton.Interactable);
    }

    /// <summary>
    /// The test data carries popup names, which are turned back into popups here; a name other than
    /// that of the first popup gives the old one.
    /// </summary>
    private static (PopupController Popup, ClaimStarMultiplierBarManager Bar) Parts(string variant)
    {
        var popup = MenuGame.Controller(variant == PopupKeys.ClaimStar.Name ? PopupKeys.ClaimStar : PopupKeys.OldClaimStar);
        return (popup, popup.SceneObject.FindInChildren<ClaimStarMultiplierBarManager>()!);
    }

    /// <summary>Shows it as the level's end does, and waits until it has opened.</summary>
    private void Show(PopupController popup)
    {
        var bar = popup.SceneObject.FindInChildren<ClaimStarMultiplierBarManager>()!;
        popup.Show(null, null, PopupOrder.Usual);
        // The bar becoming collectable is the sign that the popup has opened, and the tests count
        // their seconds from it.
        _menu.Host.RunUntil(() => bar.IsCollectable, withinSeconds: 1);
    }
}

/*
 * Builds the two layouts of the popup that ends a won level. Build and BuildOld each place the
 * stars, the unlock bar, the multiplier zones and the cursor in their own way, then meet in
 * Finish, which adds the two claim buttons and wires the controllers. Sweep and Zones are the
 * shared source for the geometry: the drawn zones and the limits given to the bar's manager both
 * come from them, so what the player sees and what the cursor scores agree.
 */
using Orvane.Content.Art;
using Orvane.Content.Widgets;
using Orvane.Engine.UI;
using Orvane.UI;

namespace Orvane.Content.Popups;

/// <summary>
/// What every won level ends on: the stars won, the bar towards the next toy, and a cursor that sweeps over the
/// multipliers for the advertisement; the plain claim grows in a little later. The older variant lays the same out
/// as a row of cards over the stars.
/// </summary>
public static class ClaimStarsPopup
{
    /// <summary>The ends of the cursor's sweep, from the middle of the bar.</summary>
    private const float Sweep = 350;

    /// <summary>The zones, from the middle outward, each as wide as the last: they cover the whole sweep.</summary>
    private static readonly (int Multiplier, Hue Hue)[] Zones = [(5, Hue.Green), (3, Hue.Orange), (2, Hue.Blue)];

    /// <summary>
    /// The middle zone appears once and the others on both sides, so three zones make five strips:
    /// 700 / 5 = 140 each.
    /// </summary>
    private static float ZoneWidth => 2 * Sweep / (2 * Zones.Length - 1);

    public static PopupController Build(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.ClaimStar, "Level complete!", height: 1500);
        var panel = frame.Panel;
        panel.Picture("illustrations/rays", Place.Top(560, 560, down: 300));
        panel.Picture("illustrations/rate-us", Place.Top(300, 300, down: 320));
        StarsWon(panel, data, theme, Place.Top(500, 110, down: 520));
        UnlockBar(panel, theme, down: 690);

        var bar = panel.CreateElement("Multipliers", Place.Top(2 * Sweep, 104, down: 850));
        SmoothZones(bar);
        // The cursor comes after the zones and under the same parent, so its position is measured
        // from the same middle as theirs.
        var cursor = Cursor(bar, pointsUp: true);
        return Finish(frame, data, bar, cursor, watchDown: 1110, claimDown: 1320);
    }

    public static PopupController BuildOld(Scene scene, Theme theme, GameData data)
    {
        var frame = new PopupFrame(scene, theme, PopupKeys.OldClaimStar, "Level clear", height: 1300);
        var panel = frame.Panel;
        StarsWon(panel, data, theme, Place.Top(500, 110, down: 260));

        var well = theme.Well(panel, Place.Top(800, 260, down: 470));
        var bar = well.CreateElement("Multipliers", Place.Middle(2 * Sweep, 110, y: -40));
        CardZones(bar, theme);
        var cursor = Cursor(bar, pointsUp: false);
        UnlockBar(panel, theme, down: 700);
        return Finish(frame, data, bar, cursor, watchDown: 900, claimDown: 1110);
    }

    private static void StarsWon(SceneObject panel, GameData data, Theme theme, RectTransform place)
    {
        var count = panel.Caption("0", 96, theme.Accent, place);
        count.Sprites = [Pictures.Get("icons/star")];
        count.FitsWidth = true;
        count.SceneObject.Add(new CollectedStarTextController
        {
            levelProgress = data.LevelProgress,
            spriteAssets = [[Pictures.Get("icons/star")]],
            starResource = data.Stars,
        });
    }

    /// <summary>The bar towards the next toy, and what it turns into once every toy has come.</summary>
    private static void UnlockBar(SceneObject panel, Theme theme, float down)
    {
        // The row holds two alternatives in one place: the bar, and a finished note that starts
        // inactive. The controller sits on the row and not on either of them, so it stays active
        // whichever one is switched off.
        var row = panel.CreateElement("New toys", Place.Top(720, 110, down: down));
        var bar = row.CreateElement("Bar");
        bar.Picture("illustrations/new-toys", Place.Left(130, 130, 50));
        var fill = theme.Bar(bar, Hue.Green, Place.Right(560, 72, 290, -4));
        fill.FillMethod = FillMethod.FromLeft;
        fill.FillAmount = 0;
        // The caption hangs on the fill's parent, beside the fill and not inside it. The same
        // parent must exist, or this line fails on null.
        var percent = fill.SceneObject.Parent!.Caption("0%", 46, Hue.Green, Place.Fill(0, 0, 0, 4));
        bar.Caption("Next toy", 36, theme.Frame, Place.Right(560, 50, 290, 66));

        var finished = row.CreateElement("Every toy");
        finished.Picture("icons/tick", Place.Left(96, 96, 90));
        finished.Caption("Every toy is yours!", 56, theme.Accent, Place.Right(560, 90, 290));
        finished.IsActive = false;
        row.Add(new NewToysOpenedController
        {
            slicedFilledImage = fill,
            bar = bar,
            barFinish = finished,
            percentText = percent,
        });
    }

    /// <summary>
    /// Runs i from -2 to 2 and looks the zone up by its distance from the middle, which mirrors the
    /// list: x2, x3, x5, x3, x2 at -280, -140, 0, 140 and 280. Each is 6 wider than its step, so
    /// neighbours overlap and leave no gap.
    /// </summary>
    private static void SmoothZones(SceneObject bar)
    {
        float width = ZoneWidth;
        for (int i = 1 - Zones.Length; i < Zones.Length; i++)
        {
            var (multiplier, hue) = Zones[Math.Abs(i)];
            var zone = bar.Skin($"x{multiplier}", Skins.Card(hue), Place.Middle(width + 6, 104, x: i * width));
            zone.SceneObject.Caption($"x{multiplier}", 50, hue, Place.Fill(0, 0, 0, 12));
        }
    }

    /// <summary>
    /// Places the cards by the same mirrored count as SmoothZones, but 12 narrower than the step,
    /// so a gap of 12 parts them. The middle card is taller and its text larger.
    /// </summary>
    private static void CardZones(SceneObject bar, Theme theme)
    {
        float width = ZoneWidth;
        for (int i = 1 - Zones.Length; i < Zones.Length; i++)
        {
            var (multiplier, hue) = Zones[Math.Abs(i)];
            var card = theme.Card(bar, Place.Middle(width - 12, i == 0 ? 120 : 100, x: i * width), hue);
            card.Caption($"x{multiplier}", i == 0 ? 58 : 48, hue, Place.Fill(0, 0, 0, 12));
        }
    }

    /// <summary>
    /// The arrow that sweeps along the bar, beneath it or over it. The cursor itself rides on the bar's middle line,
    /// where each showing puts it back.
    /// </summary>
    private static RectTransform Cursor(SceneObject bar, bool pointsUp)
    {
        // The arrow's offset clears the zones. Beneath the smooth bar, 104 high, its top lies at
        // -100 + 46 = -54, just under the edge at -52. Over the cards its foot lies at 104 - 46 =
        // 58, clear of the outer cards, which end at 50, and touching the middle one, which ends
        // at 60.
        var cursor = bar.CreateElement("Cursor", Place.Middle(84, 300));
        var arrow = cursor.Picture("hud/multiplier-cursor", Place.Middle(84, 92, y: pointsUp ? -100 : 104));
        if (!pointsUp)
            arrow.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        // The holder is returned, not the arrow, so moving it along the bar leaves the arrow's own
        // offset and turn as they are.
        return cursor.Rect;
    }

    /// <summary>
    /// The order matters here: both buttons must exist before frame.Finish takes them, and the two
    /// components after it need the controller that it returns.
    /// </summary>
    private static PopupController Finish(
        PopupFrame frame,
        GameData data,
        SceneObject bar,
        RectTransform cursor,
        float watchDown,
        float claimDown)
    {
        var panel = frame.Panel;
        var watch = panel.Button("x2", Hue.Blue, Place.Top(520, 180, down: watchDown), "icons/video");
        var spinner = watch.SceneObject.Picture("glyphs/spinner", Place.Left(96, 96, 92, 14));
        spinner.SceneObject.IsActive = false;
        var stars = watch.SceneObject.Add(new ClaimMultipleStars
        {
            loadingCircle = spinner.SceneObject,
            multiplierText = watch.notInteractableText!,
        });

        var claim = panel.Button("Claim", Hue.Green, Place.Top(380, 130, down: claimDown));
        var claimGroup = claim.SceneObject.Add(new CanvasGroup());
        var controller = frame.Finish(data.Settings, positive: watch, negative: claim);
        frame.Root.Add(new ClaimStarsButtonScale
        {
            button = claim.SceneObject.Rect,
            popupController = controller,
            buttonCanvasGroup = claimGroup,
        });
        // Each multiplier goes in with the outer edge of its zone, measured from the middle: (0 +
        // 0.5) * 140 = 70 for x5, then 210 for x3 and 350 for x2. The last equals Sweep, so the
        // limits reach the end of the bar. This holds only while Zones is listed from the middle
        // outward.
        bar.Add(new ClaimStarMultiplierBarManager
        {
            cursorRect = cursor,
            adsClaimButton = watch,
            claimButton = claim,
            popupController = controller,
            claimMultipleStars = stars,
            cursorDataList = [.. Zones.Select((zone, place) => new CursorData(zone.Multiplier, (place + 0.5f) * ZoneWidth))],
        });
        return controller;
    }
}

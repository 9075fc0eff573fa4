/*
 * Raises the element's lower edge once, at start, by the banner height converted from screen
 * pixels to design units.
 */
using Orvane.Engine.UI;

namespace Orvane.UI;

/// <summary>Makes its element end above the banner advertisement.</summary>
public sealed class BannerAreaController : Behaviour
{
    private const float BaseDpi = 160;
    private const int HeightAtBaseDpi = 60;

    /// <summary>In screen pixels.</summary>
    public int GetBannerHeight()
    {
        float dpi = World.Screen.Dpi;
        Log.Info(FormattableString.Invariant($"<color=cyan>Screen dpi:{dpi}</color>"));
        // Rounding comes before the multiplication, so heights go in steps of 60: 400 dpi gives
        // 2.5, rounded to 2, hence 120.
        return (int)MathF.Round(dpi / BaseDpi, MidpointRounding.ToEven) * HeightAtBaseDpi;
    }

    protected override void OnStart() =>
        this.Rect.OffsetMin = new Vector2(0, GetBannerHeight() / ((float)World.Screen.Height / Screen.DesignHeight));
}

/*
 * Checks the mapping from window pixels, counted from the top, to screen units, counted from the
 * bottom.
 */
using Orvane.Desktop.Rendering;
using SkiaSharp;

namespace Orvane.Tests.Desktop;

public sealed class PlayAreaTests
{
    /// <summary>
    /// In a 1000x960 window the area is 540 wide with bars of 230, so left 130 gives (130 - 230) *
    /// 2 = -200.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 135, 240, 270, 1440)]
    [InlineData(1000, 960, 230, 960, 0, 0)]
    [InlineData(270, 1000, 270, 260, 1080, 1920)]
    [InlineData(1000, 960, 130, 480, -200, 960)]
    public void A_window_pixel_maps_to_the_screen_whatever_bars_there_are(
        int width, int height, float left, float top, float x, float y)
    {
        var point = PlayArea.ToScreen(new Screen(1080, 1920), new SKSizeI(width, height), new Vector2(left, top));

        Assert.Equal(new Vector2(x, y), Vector2.Round(point));
    }
}

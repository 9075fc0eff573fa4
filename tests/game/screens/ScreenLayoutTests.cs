using Orvane.Ads;
using Orvane.Engine.UI;
using Orvane.Helpers.UI;
using Orvane.UI;
using static Orvane.Engine.DeviceOrientation;

namespace Orvane.Tests.Screens;

/// <summary>How the menu and the level screen fit the screen that they are shown on, in screen pixels.</summary>
public sealed class ScreenLayoutTests
{
    private const float Near = 0.5f;

    /// <summary>A 9:16 screen whose top 100 pixels a notch takes and whose bottom 60 a home bar does.</summary>
    private static Screen Notched => new(1080, 1920) { SafeArea = new Rect(0, 60, 1080, 1760) };

    [Theory]
    [InlineData(540, 960)]
    [InlineData(486, 1080)]
    [InlineData(720, 960)]
    public void The_level_screen_spans_the_board_and_stands_on_the_banner(int width, int height)
    {
        var screen = Screen.ShapedLike(width, height);
        using var level = new LevelScreen(level: 7, screen: screen);

        // No cut-outs on the desktop: the safe area is the whole screen, and the top band hangs from its top edge.
        AssertNear(new Rect(0, 0, screen.Width, screen.Height), OnScreen(level.Find<SafeArea>().Rect));
        var band = OnScreen(level.Find<TopRowSafeAreaAdapter>().Rect);
        Assert.Equal(screen.Height, band.Max.Y, Near);

        // The band narrows with the screen and ends where the board's walls do; 3:4 is as wide as it gets.
        Assert.Equal(screen.Width * 1000f / 1080, band.Width, Near);
        Assert.Equal(screen.Width / 2f, band.Center.X, Near);

        // The banner is drawn where the level leaves it room, and its advert is never wider than the screen.
        var banner = level.FindAnywhere<AdvertOverlay>().banner;
        var strip = OnScreen(banner.Rect);
        var foot = OnScreen(level.Find<BannerAreaController>().Rect);
        AssertNear(new Rect(0, 0, screen.Width, level.Find<BannerAreaController>().GetBannerHeight()), strip);
        Assert.Equal(strip.Max.Y, foot.Y, Near);
        var advert = OnScreen(banner.FindInChildren<UIElementResizer>()!.Rect);
        Assert.Equal(MathF.Min(screen.Width, 1080), advert.Width, Near);

        foreach (var booster in level.FindAll<PowerUpButtonController>())
        {
            var button = OnScreen(booster.Rect);
            Assert.InRange(button.Y, strip.Max.Y, band.Y);
            Assert.InRange(button.X, 0, screen.Width - button.Width);
        }
    }

    [Fact]
    public void Under_a_notch_the_menu_and_the_level_keep_clear_of_it_and_the_device_is_watched_as_it_turns()
    {
        using (var menu = new MenuGame(screen: Notched).ToMenu())
        {
            // The top bar moves down by all that the screen loses; the rest keeps to the safe area.
            var bar = menu.Find<TopRowSafeAreaAdapter>();
            Assert.Equal(-160, bar.Rect.AnchoredPosition.Y, Near);
            Assert.Equal(1920 - 160, OnScreen(bar.Rect).Max.Y, Near);
            Assert.All(menu.FindAll<SafeArea>(), root => AssertNear(new Rect(0, 60, 1080, 1760), OnScreen(root.Rect)));
        }

        using var level = new LevelScreen(level: 7, screen: Notched);
        Assert.Equal(1920 - 160, OnScreen(level.Find<TopRowSafeAreaAdapter>().Rect).Max.Y, Near);
        Assert.Equal(60 + 120, OnScreen(level.Find<BannerAreaController>().Rect).Y, Near);

        List<DeviceOrientation> heard = [];
        OrientationController.OnOrientationChange += heard.Add;
        foreach (var held in new[] { FaceDown, Portrait, LandscapeRight })
        {
            level.World.Screen.Orientation = held;
            level.Host.RunSeconds(0.6);
        }

        Assert.Equal([LandscapeRight], heard);
    }

    private static void AssertNear(Rect expected, Rect actual) =>
        Assert.True(
            Vector2.Distance(expected.Min, actual.Min) < Near && Vector2.Distance(expected.Max, actual.Max) < Near,
            $"Expected {expected}, but got {actual}.");

    private static Rect OnScreen(RectTransform rect)
    {
        var (min, max) = (rect.ToScreenPoint(rect.LocalRect.Min), rect.ToScreenPoint(rect.LocalRect.Max));
        return new Rect(min, max - min);
    }
}

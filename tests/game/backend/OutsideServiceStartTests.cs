/*
 * Starts the whole game without a screen, takes it to its menu and checks what passes between it
 * and the services outside it. One test hides and shows the game through the local social SDK and
 * reads the world's time scale. The other opens the game by a link, then compares the log and the
 * sinks' records. Both go through one MenuGame, whose ToMenu has to run before the game is read.
 */
using Orvane.Levels;
using Orvane.Services;
using Orvane.Tests.Screens;

namespace Orvane.Tests.Backend;

/// <summary>The social SDK, the game analytics, the links and the life-cycle reports of the whole game in its menu.</summary>
public sealed class OutsideServiceStartTests : IDisposable
{
    private readonly MenuGame _menu = new();

    public void Dispose() => _menu.Dispose();

    [Theory]
    [InlineData(false, 1f)]
    [InlineData(true, 0f)]
    public void The_social_sdk_stops_game_time_while_it_covers_the_game_and_leaves_a_pause_standing(
        bool isPaused, float scaleAfter)
    {
        _menu.ToMenu();
        var social = (LocalSocialSdk)Outside.Services.Social;
        Assert.True(social.IsInitialized);
        // The pause comes before the cover, so showing the game again must end at scale 0 here,
        // and at 1 without a pause.
        if (isPaused)
            LevelTimeManager.PauseGame();

        social.SetGameShown(false);
        Assert.Equal(0f, _menu.Game.World.Time.Scale);
        social.SetGameShown(true);

        Assert.Equal(scaleAfter, _menu.Game.World.Time.Scale);
        Assert.Equal(isPaused, LevelTimeManager.IsGamePaused);
    }

    [Fact]
    public void The_link_that_opened_the_game_is_noted_as_it_came_and_the_life_cycle_is_reported()
    {
        _menu.ToMenu(new Uri("orvane://invite?by=7&x=%20y"));

        var logged = _menu.Host.Logged(LogLevel.Info);
        Assert.Contains("Received dynamic link orvane://invite?by=7&x=%20y", logged);
        Assert.Contains("DynamicLinkReceiver is ready", logged);
        Assert.Contains("Remote value fail_popup: without_ads", logged);
        Assert.Contains("game analytics start", _menu.Sinks.Received);

        // The start has filled the sinks already; emptied, they hold only what the four calls
        // below send, each with its first count.
        _menu.Sinks.Received.Clear();
        var lifecycle = _menu.Game.World.Lifecycle;
        lifecycle.SetFocus(false);
        lifecycle.SetPaused(true);
        lifecycle.SetPaused(false);
        lifecycle.SetFocus(true);
        Assert.Equal(
            [
                "hosted application_lost_focus count=1", "hosted application_paused count=1",
                "hosted application_unpaused count=1", "hosted application_focused count=1",
            ],
            _menu.Sinks.Received.Where(static line => line.Contains(" application_", StringComparison.Ordinal)));
    }
}

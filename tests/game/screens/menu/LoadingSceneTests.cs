/*
 * Measures how long a restarted game stays on the loading scene before the menu scene is loaded,
 * and separately checks how a lone LoadingBarController turns a number into text and fill. The
 * first test goes through ToMenu before it restarts, so that the policy popup is already answered
 * and cannot hold up the count.
 */
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.LoadingScene;

namespace Orvane.Tests.Screens;

public sealed class LoadingSceneTests
{
    [Theory]
    [InlineData(GameType.Pellidor, false)]
    [InlineData(GameType.Tavrin, true)]
    public void Every_run_waits_a_few_seconds_on_the_loading_scene_and_then_opens_the_menu(
        GameType edition, bool hasBar)
    {
        using var menu = new MenuGame(edition).ToMenu();
        menu.Game.Restart();
        menu.Host.RunFrames(2);
        Assert.False(menu.IsInMenu);
        var bar = menu.FindAll<LoadingBarController>().SingleOrDefault();
        Assert.Equal(hasBar, bar is not null);

        // The count starts at 2 for the frames already run above. The limit of 20 seconds ends the
        // loop if the menu does not come, and the range check then fails.
        int frames = 2;
        for (; !menu.IsInMenu && frames < 20 * HeadlessHost.FramesPerSecond; frames++)
            menu.Host.RunFrame();

        Assert.InRange(frames / (float)HeadlessHost.FramesPerSecond, 2, 8.1f);
        if (bar is not null)
            Assert.Equal(("%100", 1f), (bar.loadingBarText.Text, bar.slicedFilledImage.FillAmount));
        Assert.Contains("show_main_menu", menu.Sinks.Received.Last(line => line.Contains("main_menu")));
    }

    [Theory]
    [InlineData(0, "%0", 0)]
    [InlineData(0.379f, "%37", 0.379f)]
    [InlineData(0.999f, "%99", 0.999f)]
    [InlineData(1.3f, "%100", 1)]
    public void The_bar_shows_the_share_done_in_whole_percent_after_the_sign(float value, string text, float fill)
    {
        using var host = new HeadlessHost();
        LoadingBarController bar = null!;
        host.Load(scene =>
        {
            var canvas = scene.CreateCanvas("Bar");
            bar = canvas.Add(new LoadingBarController
            {
                slicedFilledImage = canvas.CreateElement("Fill").Add(new Image()),
                loadingBarText = canvas.CreateElement("Text").Add(new Label()),
            });
        });

        // The text cuts the percentage down while the fill keeps the value: 0.379 gives %37 and
        // 0.379. Past the end both are capped, so 1.3 gives %100 and 1.
        bar.SetLoadingBarValue(value);
        Assert.Equal((text, fill), (bar.loadingBarText.Text, bar.slicedFilledImage.FillAmount));
    }
}

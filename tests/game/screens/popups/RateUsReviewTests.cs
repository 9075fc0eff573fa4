/*
 * Starts the whole game on a temporary data folder with its own settings file, presses the rate
 * button, and checks the opened links, the log and the saved answer. The settings have to be
 * written before the game is created on that folder.
 */
using Orvane.Content;
using Orvane.UI;

namespace Orvane.Tests.Screens;

/// <summary>The rate action of the rate-us popup, in the whole game, with and without a store page in the settings.</summary>
public sealed class RateUsReviewTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("https://store.example/orvane?id=1")]
    [InlineData("")]
    public void Rating_opens_the_store_page_where_there_is_one_and_the_player_is_not_asked_again(string storePage)
    {
        // With two dollar signs only doubled braces insert a value, so the single ones stay as
        // JSON.
        File.WriteAllText(_folder["appsettings.json"], $$"""{ "Services": { "StorePage": "{{storePage}}" } }""");
        using var menu = new MenuGame(dataFolder: _folder.Path).ToMenu();

        PopupManager.Instance.Show(PopupKeys.RateUs, null, null, PopupOrder.Usual);
        menu.Host.RunSeconds(0.5);
        menu.Click(MenuGame.Controller(PopupKeys.RateUs).positiveButton!);
        menu.Host.RunSeconds(0.5);

        Assert.Equal(storePage.Length == 0 ? [] : [new Uri(storePage)], menu.Game.OpenedLinks);
        // The review request is logged in both cases, with a store page or without.
        Assert.Contains("Test RequestInAppReview", menu.Host.Logged(LogLevel.Info));
        Assert.Empty(menu.Host.Logged(LogLevel.Error));
        Assert.False(MenuGame.IsOpen(PopupKeys.RateUs));

        // The flag is read after a restart, so it must have been stored and not only held in
        // memory.
        menu.Restart();
        Assert.True(menu.Data.RateUs.IsAlreadyRateUs);
    }
}

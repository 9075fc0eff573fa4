/*
 * Plays the whole game headlessly from its first start and photographs the stops on the way.
 * Photograph is one long script on one HeadlessGame: each step starts from the state that the last
 * one left, so moving a step changes the pictures after it. Buttons and page changes are triggered
 * through the game's own controllers, and the host then runs long enough for the screen to follow.
 * Open does this for a single popup, and Find gets controllers from whichever scenes are loaded.
 */
using Orvane.Content;
using Orvane.Desktop.Rendering;
using Orvane.Enums;
using Orvane.Levels;
using Orvane.UI;
using Orvane.UI.PageScroll;
using Orvane.Workbench.Hosting;
using SkiaSharp;
using Cells = System.Collections.Generic.List<(string Label, SkiaSharp.SKImage Image)>;

namespace Orvane.Workbench.Sheets;

/// <summary>
/// The road from the first start to the main menu, in the whole game: the policy, the loading scene, the three pages of
/// the menu and the popups that open from it. One sheet for each edition.
/// </summary>
internal static class MenuScreenSheets
{
    private const int ScreenPixels = ScreenSheets.ScreenPixels;

    public static void Write(SheetFolder output) => ScreenSheets.Write(output, "menu", columns: 6, Photograph);

    private static Cells Photograph(OffscreenView view, GameType edition)
    {
        using var game = new HeadlessGame(new HeadlessOptions { Edition = edition, Screen = Screen.ShapedLike(9, 16) })
            .Start();
        var host = game.Host;
        host.RunSeconds(1);
        Cells cells = [("policy", view.Photograph(host, ScreenPixels))];

        Find<ConsentPopupController>(game).AgreeButton();
        // How long loading takes isn't fixed here, so this waits for the menu itself, for 20
        // seconds at most.
        host.RunUntil(() => MainMenuShows(game), withinSeconds: 20);
        host.RunSeconds(1.5);
        cells.Add(("advertising consent", view.Photograph(host, ScreenPixels)));
        // Raises the button's own click event, so that whatever listens to it runs as it would for
        // a player.
        PopupManager.Instance.GetPopupController(PopupKeys.AdmostConsent)!.positiveButton!.OnClick.Raise();
        host.RunSeconds(0.6);
        cells.Add(("home", view.Photograph(host, ScreenPixels)));

        var pager = Find<PageScroller>(game);
        // The pages are numbered from the left: 0 is the shop, 1 is home and 2 is the leaderboard.
        pager.OnScrollButtonClicked(0);
        host.RunSeconds(1.2);
        cells.Add(("shop", view.Photograph(host, ScreenPixels)));
        pager.OnScrollButtonClicked(2);
        host.RunSeconds(1.2);
        cells.Add(("first leaderboard", view.Photograph(host, ScreenPixels)));
        // The first visit is photographed with the avatar selection open; hiding it gives the
        // plain leaderboard for the next picture.
        PopupManager.Instance.Hide(PopupKeys.AvatarSelection);
        host.RunSeconds(0.6);
        cells.Add(("leaderboard", view.Photograph(host, ScreenPixels)));
        // Back to the home page, over which the popups that follow are photographed.
        pager.OnScrollButtonClicked(1);
        host.RunSeconds(1.2);

        cells.Add(Open(view, host, PopupKeys.Settings));
        cells.Add(Open(view, host, PopupKeys.RateUs));

        // As a player who has lost three levels in a row, and has gold to spare.
        game.Data.FreeLifeLog.LastLifeConsumedDateTime = game.World.Time.UtcNow.AddMinutes(-17.5);
        game.Data.Life.Amount = 2;
        game.Data.Gold.Amount = 480;
        host.RunSeconds(1.1);
        cells.Add(("home, two lives", view.Photograph(host, ScreenPixels)));
        cells.Add(Open(view, host, PopupKeys.Life));
        // Changed only after the Life popup has been taken with two lives left.
        game.Data.Life.Amount = 0;
        cells.Add(Open(view, host, PopupKeys.LifeExtended));

        // A later run goes straight through the loading scene.
        game.Restart();
        // Reads game.Host again, because the local host was taken before the restart.
        game.Host.RunSeconds(0.3);
        cells.Add(("loading", view.Photograph(game.Host, ScreenPixels)));
        game.Host.RunSeconds(1.2);
        cells.Add(("loading, later", view.Photograph(game.Host, ScreenPixels)));
        return cells;
    }

    /// <summary>
    /// Shows a popup, photographs it and closes it, then runs a little longer so that it is on its
    /// way out before the next step. The popup must be registered with the current PopupManager, or
    /// the lookup gives null and the call fails.
    /// </summary>
    private static (string, SKImage) Open(OffscreenView view, Engine.Hosting.HeadlessHost host, Popup popup)
    {
        PopupManager.Instance.Show(popup, null, null, PopupOrder.Usual);
        host.RunSeconds(0.8);
        var image = view.Photograph(host, ScreenPixels);
        PopupManager.Instance.GetPopupController(popup)!.SimpleClose();
        host.RunSeconds(0.2);
        return (popup.Name, image);
    }

    private static bool MainMenuShows(HeadlessGame game) =>
        game.World.Scenes.Loaded.Any(scene => scene.Roots.Any(root => root.Find<MainMenuManager>() is not null));

    /// <summary>
    /// Throws if no loaded scene holds a T, so call it only once the right scene is up.
    /// </summary>
    private static T Find<T>(HeadlessGame game)
        where T : class =>
        game.World.Scenes.Loaded.SelectMany(scene => scene.Roots)
            .Select(root => root.FindInChildren<T>())
            .First(found => found is not null)!;
}

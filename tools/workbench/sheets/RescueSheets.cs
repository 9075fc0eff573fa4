/*
 * Opens the popups of a lost level one after another over a single pile and photographs each. The
 * local function Take does the work: it changes the data if asked, shows the popup, waits,
 * captures and closes. All the pictures share one LevelStage, so a change made for one stays in
 * force for those after it, and the order of the calls is part of what they show.
 */
using Orvane.Content;
using Orvane.Content.Popups;
using Orvane.Content.Scenes;
using Orvane.Desktop.Rendering;
using Orvane.Enums;
using Orvane.UI;
using Orvane.Workbench.Scenes;
using Cells = System.Collections.Generic.List<(string Label, SkiaSharp.SKImage Image)>;

namespace Orvane.Workbench.Sheets;

/// <summary>
/// The popups that a lost level opens, over a settled pile, in each of the states that the player can meet: one sheet
/// for each edition.
/// </summary>
internal static class RescueSheets
{
    private const int ScreenPixels = ScreenSheets.ScreenPixels;

    public static void Write(SheetFolder output) => ScreenSheets.Write(output, "rescue", columns: 4, Photograph);

    private static Cells Photograph(OffscreenView view, GameType edition)
    {
        using var stage = new LevelStage(edition, (9, 16));
        var (host, data, theme) = (stage.Host, stage.Data, stage.Theme);
        data.Gold.Amount = 240;

        host.Load(scene =>
        {
            Pile.Build(scene, edition.ToString().ToLowerInvariant());
            LevelRules.AddTo(scene, data);
            PopupScene.AddManager(scene, data,
            [
                PausePopup.Build(scene, theme, data),
                TimeIsUpPopup.Build(scene, theme, data),
                FailedPopup.Build(scene, theme, data),
                OutOfBoxesPopup.Build(scene, theme, data),
                SecondThoughtDialog.Build(scene, theme, data),
            ]);
        });
        host.RunSeconds(6);

        Cells cells = [];
        void Take(string label, Popup popup, Action? before = null)
        {
            // Comes before Show, so that the popup opens on the changed data.
            before?.Invoke();
            PopupManager.Instance.Show(popup, null, null, PopupOrder.Usual);
            host.RunSeconds(0.6);
            cells.Add((label, view.Photograph(host, ScreenPixels)));
            // Nothing runs after the close; the next popup's 0.6 seconds cover it.
            PopupManager.Instance.GetPopupController(popup)!.SimpleClose();
        }

        Take("time is up: the day's advert", PopupKeys.TimeIsUp);
        // The counter stays at 1 from here on, so the next picture differs from this one only in
        // its gold.
        Take("time is up: gold", PopupKeys.TimeIsUp, () => data.WatchedRewardedAdsForAdditionalTimeLog.Counter = 1);
        // The 40 gold also holds for the failed popup and for the first one about boxes.
        Take("time is up: too little gold", PopupKeys.TimeIsUp, () => data.Gold.Amount = 40);
        Take("failed", PopupKeys.Failed);
        Take("out of boxes: advert first", PopupKeys.OutOfBoxes);
        // Puts the gold back to 240 and dates the last reward three hours ago by the world's
        // clock, not the machine's.
        Take("out of boxes: gold first", PopupKeys.OutOfBoxes, () =>
        {
            data.Gold.Amount = 240;
            data.OutOfBoxesRewardedAdLog.LastRewardGivenTime = host.World.Time.UtcNow.AddHours(-3);
        });
        Take("second thought", PopupKeys.SecondThought);
        return cells;
    }
}

using Orvane.Content;
using Orvane.Content.Popups;
using Orvane.Content.Scenes;
using Orvane.Content.Widgets;
using Orvane.Data;
using Orvane.Desktop.Rendering;
using Orvane.Engine.Hosting;
using Orvane.Enums;
using Orvane.Services;
using Orvane.UI;
using Orvane.Workbench.Scenes;
using SkiaSharp;
using Cells = System.Collections.Generic.List<(string Label, SkiaSharp.SKImage Image)>;

namespace Orvane.Workbench.Sheets;

/// <summary>
/// The popups that a lost level opens, over a settled pile, in each of the states that the player can meet: one sheet
/// for each edition.
/// </summary>
internal static class RescueSheets
{
    private const int ScreenPixels = 960;

    public static void Write(SheetFolder output)
    {
        foreach (var edition in new[] { GameType.Pellidor, GameType.Tavrin })
        {
            string name = $"screens-rescue-{edition.ToString().ToLowerInvariant()}.png";
            if (!output.Wants(name))
                continue;

            using var view = new OffscreenView();
            var cells = Photograph(view, edition);
            using var file = output.Create(name);
            new ContactSheet(ScreenPixels, Columns: 4, new SKColor(0xFF20242C))
            {
                CellWidth = cells.Max(cell => cell.Image.Width),
            }.Write(file, cells);
        }
    }

    private static Cells Photograph(OffscreenView view, GameType edition)
    {
        var folder = Directory.CreateTempSubdirectory("orvane-sheet-");
        using var host = new HeadlessHost(screen: Screen.ShapedLike(9, 16));
        host.World.MakeCurrent();
        using var standIns = new StandIns(folder.FullName, new ServiceSettings(), host.Clock);
        Outside.Services = standIns.Services;
        SaveFolder.Current = new SaveFolder(folder.FullName, "sheet", LocalFileSystem.Instance);
        var data = new GameData(edition);
        data.Enable();
        data.LevelProgress.CurrentLevel = 12;
        data.Gold.Amount = 240;

        var theme = edition == GameType.Pellidor ? Theme.Picnic : Theme.Workshop;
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
            before?.Invoke();
            PopupManager.Instance.Show(popup, null, null, PopupOrder.Usual);
            host.RunSeconds(0.6);
            cells.Add((label, view.Photograph(host, ScreenPixels)));
            PopupManager.Instance.GetPopupController(popup)!.SimpleClose();
        }

        Take("time is up: the day's advert", PopupKeys.TimeIsUp);
        Take("time is up: gold", PopupKeys.TimeIsUp, () => data.WatchedRewardedAdsForAdditionalTimeLog.Counter = 1);
        Take("time is up: too little gold", PopupKeys.TimeIsUp, () => data.Gold.Amount = 40);
        Take("failed", PopupKeys.Failed);
        Take("out of boxes: advert first", PopupKeys.OutOfBoxes);
        Take("out of boxes: gold first", PopupKeys.OutOfBoxes, () =>
        {
            data.Gold.Amount = 240;
            data.OutOfBoxesRewardedAdLog.LastRewardGivenTime = host.World.Time.UtcNow.AddHours(-3);
        });
        Take("second thought", PopupKeys.SecondThought);
        folder.Delete(recursive: true);
        return cells;
    }
}

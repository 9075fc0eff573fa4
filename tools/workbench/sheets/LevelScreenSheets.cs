/*
 * Loads a level's interface in a headless host and photographs it state by state. For each wanted
 * edition, ScreenSheets.Write calls Photograph, which goes through the same sequence for each
 * screen shape in a fresh LevelStage and joins the pictures into one list. The order within a
 * shape matters, because all its pictures come from one running scene: the loading cover first,
 * then the posed HUD, each popup in turn, and the banner last.
 */
using Orvane.Content.Popups;
using Orvane.Content.Scenes;
using Orvane.Desktop.Rendering;
using Orvane.Engine.UI;
using Orvane.Enums;
using Orvane.UI;
using Orvane.Workbench.Scenes;
using Cells = System.Collections.Generic.List<(string Label, SkiaSharp.SKImage Image)>;

namespace Orvane.Workbench.Sheets;

/// <summary>
/// The level screen over a settled pile on screens of each shape, with its banners and the popups of a level over it:
/// one sheet for each edition.
/// </summary>
internal static class LevelScreenSheets
{
    private const int ScreenPixels = ScreenSheets.ScreenPixels;

    private static readonly (int Width, int Height)[] Shapes = [(9, 20), (9, 16), (3, 4)];

    /// <summary>
    /// Each shape gives nine pictures (loading, level, six popups, well done), so nine columns put
    /// one shape on each row. A popup more or less needs another number here.
    /// </summary>
    public static void Write(SheetFolder output) => ScreenSheets.Write(output, "level", columns: 9, Photograph);

    private static Cells Photograph(OffscreenView view, GameType edition) =>
        [.. Shapes.SelectMany(shape => Photograph(view, edition, shape))];

    private static Cells Photograph(OffscreenView view, GameType edition, (int Width, int Height) shape)
    {
        using var stage = new LevelStage(edition, shape);
        var (host, data, theme) = (stage.Host, stage.Data, stage.Theme);
        data.Stars.Amount = 36;
        // Puts the chest exactly at its target before anything is built from the data.
        data.StarChest.Amount = data.StarChest.Target;

        List<PopupController> popups = [];
        var screen = host.Load(scene =>
        {
            Pile.Build(scene, edition.ToString().ToLowerInvariant());
            BuildWhatStands(() => GameUiScene.Build(scene, data, theme, edition));
            popups =
            [
                PausePopup.Build(scene, theme, data),
                ClaimStarsPopup.Build(scene, theme, data),
                ClaimStarsPopup.BuildOld(scene, theme, data),
                ChestPopups.BuildOpens(scene, theme, data, atLevelEnd: true)[0],
                ChestPopups.BuildRewardClaim(scene, theme, data),
                UnlockedToysPopup.Build(scene, theme, data),
            ];
            PopupScene.AddManager(scene, data, popups);
        });
        // Gives the pile time to settle before the first picture.
        host.RunSeconds(6);

        string tag = $"{shape.Width}:{shape.Height}";
        var cover = screen.Roots.First(root => root.Name == "Loading");
        Cells cells = [($"{tag} loading", view.Photograph(host, ScreenPixels))];
        // The cover has to be photographed before this, and would hide every later picture if it
        // stayed active.
        cover.IsActive = false;
        Pose(screen);
        cells.Add(($"{tag} level", view.Photograph(host, ScreenPixels)));

        foreach (var popup in popups)
        {
            popup.Show(null, null, PopupOrder.Usual);
            // A popup with a ClaimStarsButtonScale in it runs four seconds longer than the others
            // before its picture.
            host.RunSeconds(popup.SceneObject.FindInChildren<ClaimStarsButtonScale>() is null ? 0.6 : 4.6);
            // Fills in the reward once the popup is open; Photograph runs one more frame before it
            // captures, so the picture comes after the change.
            popup.SceneObject.FindInChildren<ChestRewardClaimPopupController>()?.Set(24, data.Magnet, 3);
            cells.Add(($"{tag} {popup.Popup.Name}", view.Photograph(host, ScreenPixels)));
            popup.SimpleClose();
        }

        var wellDone = screen.Roots.SelectMany(root => root.FindAllInChildren<WellDoneCanvasController>()).First();
        wellDone.CanvasOn();
        host.RunSeconds(1.2);
        cells.Add(($"{tag} well done", view.Photograph(host, ScreenPixels)));
        return cells;
    }

    /// <summary>Builds what the other parts of the game can build already, and leaves out the rest.</summary>
    private static void BuildWhatStands(Action build)
    {
        // The first NotImplementedException ends the build. What was added before it stays in the
        // scene and the rest is missing; any other exception passes through.
        try
        {
            build();
        }
        catch (NotImplementedException)
        {
        }
    }

    /// <summary>The HUD as it stands in the middle of a level.</summary>
    private static void Pose(Scene screen)
    {
        var hud = screen.Roots.First(root => root.Name == "HUD");
        var timer = hud.FindAllInChildren<LevelTimerController>().Single();
        timer.SceneObject.Get<Label>().Text = "01:45";
        var combo = hud.FindAllInChildren<ComboBarController>().Single();
        // Calls the handlers directly, so the bar shows a combo of 3 without any toys being
        // matched.
        combo.OnComboManagerCountChanged(3);
        combo.OnComboManagerTimeChanged(0.62f);
    }
}

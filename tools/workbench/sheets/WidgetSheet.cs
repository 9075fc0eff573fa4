/*
 * Paints one page of interface widgets under two themes and writes the pictures side by side as a
 * PNG. Write asks the folder whether the sheet is wanted, then has Paint make one picture for each
 * theme. Paint loads a headless scene whose canvas Lay fills, runs a frame and draws the canvas
 * into memory. Both pictures share the same layout code, so they differ only by theme and
 * backdrop.
 */
using Orvane.Content.Widgets;
using Orvane.Engine.Hosting;
using Orvane.Engine.UI;
using SkiaSharp;

namespace Orvane.Workbench.Sheets;

/// <summary>Every widget, in both looks side by side.</summary>
internal static class WidgetSheet
{
    private const string FileName = "pictures-widgets-themed.png";

    /// <summary>
    /// One size for the surface, the painter and the sheet's cells; change it here so that the
    /// three stay in step.
    /// </summary>
    private static readonly SKSizeI Pixels = new(720, 1280);

    public static void Write(SheetFolder output)
    {
        if (!output.Wants(FileName))
            return;

        using var file = output.Create(FileName);
        // The cells are not square, so the width is set apart from the height: 720 by 1280 each.
        new ContactSheet(Pixels.Height, Columns: 2, new SKColor(0xFF10131A)) { CellWidth = Pixels.Width }.Write(
            file, [("Picnic", Paint(Theme.Picnic, "pellidor")), ("Workshop", Paint(Theme.Workshop, "tavrin"))]);
    }

    private static SKImage Paint(Theme theme, string edition)
    {
        using var host = new HeadlessHost();
        host.Load(scene => Lay(scene.CreateCanvas("Widgets"), theme, edition));
        // The frame runs once the widgets are in place and before they are painted, so keep this
        // order.
        host.RunFrame();

        using var painter = new UiPainter(gpu: null);
        using var surface = SKSurface.Create(new SKImageInfo(Pixels.Width, Pixels.Height));
        // Single throws unless the scene holds exactly one canvas, so Lay must add its widgets to
        // the one it is given.
        painter.Paint(host.World.Ui.Canvases.Single(), surface.Canvas, Pixels);
        return surface.Snapshot();
    }

    /// <summary>
    /// The edition only picks the backdrop. Widgets made through the theme take its look, while
    /// those made straight from the canvas or panel are given a hue.
    /// </summary>
    private static void Lay(SceneObject canvas, Theme theme, string edition)
    {
        canvas.Backdrop($"backdrops/{edition}-menu");
        theme.Counter(canvas, "icons/life", Place.Top(260, 80, down: 90, x: -350)).Text = "5";
        theme.Counter(canvas, "icons/gold", Place.Top(300, 80, down: 90, x: -20)).Text = "12.5K";
        canvas.SquareButton("glyphs/pause", Hue.Blue, Place.Top(130, 130, down: 95, x: 280));
        canvas.RoundButton("glyphs/settings", Hue.Orange, Place.Top(130, 130, down: 95, x: 440));

        var panel = theme.Panel(canvas, Place.Middle(940, 1600, y: -100));
        theme.Ribbon(panel, "Every widget");
        panel.RoundButton("glyphs/close", Hue.Red, Place.Corner(Anchor.TopRight, 128, inward: 26));
        theme.Text(panel, "Running text wraps, and shrinks when it has to.", Place.Top(760, 120, down: 180));
        theme.Field(panel, "Your name", 16, Place.Top(780, 110, down: 310));
        theme.Bar(panel, Hue.Green, Place.Top(460, 70, down: 430, x: -160)).FillAmount = 0.65f;
        theme.Bar(panel, Hue.Orange, Place.Top(290, 48, down: 430, x: 245)).FillAmount = 0.3f;

        var list = theme.List(panel, Place.Top(800, 440, down: 810));
        // Both pages must exist before the tabs are made, since each tab is handed the object it
        // stands for. The second page is left without content.
        var emptyPage = panel.CreateElement("Page");
        theme.Tabs(panel, Place.Top(700, 96, down: 544), ("World", list.SceneObject), ("Country", emptyPage));
        // Index counts from zero, so place 1 is the row captioned "Player 2", and it alone gets
        // the accent colour. Fewer than four avatars would simply give fewer rows.
        foreach (var (place, avatar) in Content.Avatars.Pellidor.Take(4).Index())
        {
            var card = theme.Card(list.Content.SceneObject, Place.Middle(0, 140), place == 1 ? theme.Accent : null);
            card.CreateElement("Avatar", Place.Left(96, 96, inward: 80, y: 8)).Add(new Image(avatar.sprite));
            card.Caption($"Player {place + 1}", 50, theme.Frame, Place.Middle(400, 80, y: 8));
            card.Picture("crowns/gold", Place.Right(90, 90, inward: 80, y: 8));
        }

        panel.Button("Play", Hue.Green, Place.Bottom(390, 170, up: 440, x: -205));
        panel.Button("100", Hue.Orange, Place.Bottom(390, 170, up: 440, x: 205), "icons/gold");
        panel.Button("Watch", Hue.Blue, Place.Bottom(390, 130, up: 275, x: -205), "icons/video");
        // Turned off on purpose, so that the sheet also shows a button that cannot be pressed.
        panel.Button("Not now", Hue.Green, Place.Bottom(390, 130, up: 275, x: 205)).Interactable = false;
        panel.Button("Give up", Hue.Red, Place.Bottom(320, 110, up: 130, x: -205));
        var booster = panel.SquareButton("icons/magnet", Hue.Blue, Place.Bottom(150, 140, up: 130, x: 205));
        // The badge hangs on the booster button, not on the panel, so its corner is the button's
        // and it moves along with the button.
        booster.SceneObject.Badge("3", Hue.Red, Place.Corner(Anchor.TopRight, 68, inward: 10));
    }
}

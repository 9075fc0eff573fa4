/*
 * Renders toy designs through the engine into PNG contact sheets. Write settles which sheets the
 * output folder wants before it opens an offscreen view, and that one view then serves all the
 * photographs. For each sheet it calls WriteLarge, which composes five views of a toy into one
 * cell, or WriteAtSlotSize, which takes a single small view. Both end in Photograph, which builds
 * a fresh scene holding one toy and one camera.
 */
using Orvane.Content.Modelling;
using Orvane.Content.Toys;
using Orvane.Desktop.Rendering;
using Orvane.Engine.Graphics;
using Orvane.Engine.Hosting;
using SkiaSharp;

namespace Orvane.Workbench.Sheets;

/// <summary>
/// The toys as the game's renderer shows them: a large sheet for each colour, and one of all at slot size.
/// </summary>
internal sealed class ToySheets(OffscreenView view)
{
    private const string SlotSheet = "toys-slots.png";
    /// <summary>
    /// Height of the camera's view in world units, and its width too, since the screen is square. A
    /// 300-pixel picture thus gives about 167 pixels to a unit, a 76-pixel one about 42.
    /// </summary>
    private const float ViewSize = 1.8f;

    /// <summary>The pixels that the view's width comes to for a toy in the slot bar of a window 540 wide.</summary>
    private const int SlotPixels = 76;

    /// <summary>
    /// Matches the background of the slot sheet, so the photographs there merge with the sheet
    /// around them.
    /// </summary>
    private static readonly Color Cloth = Color.Rgb(0x1F7A80);

    /// <returns>The number of toys written.</returns>
    public static int Write(SheetFolder output)
    {
        // The list is built once because it is read three times below: for the count, the loop and
        // the total.
        var sheets = ToyDesigns.ByColour
            .Select(colour => (File: $"toys-{colour.Group.ToString().ToLowerInvariant()}.png", colour.Designs))
            .Append((File: "toys-special.png", Designs: [.. ToyDesigns.CutBiscuits, ToyDesigns.Gold]))
            .Append((File: SlotSheet, Designs: [.. ToyDesigns.All]))
            .Where(sheet => output.Wants(sheet.File))
            .ToList();
        if (sheets.Count == 0)
            return 0;

        using var view = new OffscreenView();
        var studio = new ToySheets(view);
        foreach (var (fileName, designs) in sheets)
        {
            using var file = output.Create(fileName);
            if (fileName == SlotSheet)
                studio.WriteAtSlotSize(file, designs);
            else
                studio.WriteLarge(file, designs);
        }

        // A toy can stand on both its colour sheet and the slot sheet, so duplicates are dropped
        // before counting.
        return sheets.SelectMany(sheet => sheet.Designs).Distinct().Count();
    }

    private void WriteAtSlotSize(Stream file, IEnumerable<ToyDesign> designs) =>
        new ContactSheet(SlotPixels, 16, new SKColor(0xFF1F7A80)).Write(
            file, [.. designs.Select(design => (design.Id, Photograph(design, Quaternion.Identity, SlotPixels)))]);

    /// <summary>A toy lands any way up, so each is also shown from behind and from its side.</summary>
    private void WriteLarge(Stream file, IEnumerable<ToyDesign> designs) =>
        new ContactSheet(400, 4, new SKColor(0xFF16343A)).Write(
            file, [.. designs.Select(design => ($"{design.Id} ({design.Model.Whole.TriangleCount})", Views(design)))]);

    private SKImage Views(ToyDesign design)
    {
        // The large view fills the top left 300 pixels and three 100-pixel views run down the
        // right edge. The slot-size view is centred in the strip below: (300 - 76) / 2 = 112
        // across, 300 + (100 - 76) / 2 = 312 down.
        using var surface = SKSurface.Create(new SKImageInfo(400, 400));
        Draw(Quaternion.Identity, 300, 0, 0);
        Draw(Rotations.Euler(0, 0, 180), 100, 300, 0);
        Draw(Rotations.Euler(0, 0, 80), 100, 300, 100);
        Draw(Rotations.Euler(70, 0, 0), 100, 300, 200);
        Draw(Quaternion.Identity, SlotPixels, 112, 312);
        return surface.Snapshot();

        void Draw(Quaternion rotation, int pixels, int left, int top)
        {
            using var photograph = Photograph(design, rotation, pixels);
            surface.Canvas.DrawImage(photograph, new SKPoint(left, top), SKSamplingOptions.Default);
        }
    }

    private SKImage Photograph(ToyDesign design, Quaternion rotation, int pixels)
    {
        using var host = new HeadlessHost(screen: Screen.ShapedLike(1, 1));
        host.Load(scene =>
        {
            var camera = scene.Create("Camera").Add(new Camera { OrthographicSize = ViewSize / 2, Background = Cloth });
            camera.Transform.Rotation = Rotations.Euler(Figure.CameraPitch, 0, 0);
            // Rotation must be set first, because Forward follows from it. Stepping back from the
            // toy's own position keeps the toy centred at any pitch, and in an orthographic view
            // the distance of 20 does not alter its size.
            camera.Transform.Position = new Vector3(0, 0.8f, 0) - camera.Transform.Forward * 20;

            var toy = scene.Create(design.Id).Add(new MeshRenderer { Mesh = design.Model.Whole });
            toy.Transform.Position = new Vector3(0, 0.8f, 0);
            toy.Transform.Rotation = rotation;
        });

        return view.Photograph(host, pixels);
    }
}

/*
 * Draws labelled images into a grid and encodes it as one PNG. Write sizes the bitmap from the
 * number of cells, then centres each image in its cell with the label beneath.
 */
using SkiaSharp;

namespace Orvane.Workbench.Sheets;

/// <summary>A grid of labelled images.</summary>
internal sealed record ContactSheet(int CellSize, int Columns, SKColor Background)
{
    private const int Gap = 12;
    private const int LabelHeight = 20;

    /// <summary>Cells are square unless this is set.</summary>
    public int CellWidth { get; init; } = CellSize;

    /// <summary>Writes the sheet as a PNG and disposes of the images, each of which must fit a cell.</summary>
    public void Write(Stream output, IReadOnlyList<(string Label, SKImage Image)> cells)
    {
        var pitch = new SKSizeI(CellWidth + Gap, CellSize + LabelHeight + Gap);
        // Rounds up, so that a part-filled row gets its space: 10 cells in 4 columns give (10 + 3)
        // / 4 = 3 rows.
        int rows = (cells.Count + Columns - 1) / Columns;
        // A pitch holds one gap only, so one more closes the right and bottom edges.
        using var surface = SKSurface.Create(new SKImageInfo(Columns * pitch.Width + Gap, rows * pitch.Height + Gap));
        using var font = new SKFont(SKTypeface.Default, Math.Clamp(CellSize / 8f, 10, 14));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        surface.Canvas.Clear(Background);

        foreach (var (index, (label, image)) in cells.Index())
        {
            int middle = Gap + index % Columns * pitch.Width + CellWidth / 2;
            int top = Gap + index / Columns * pitch.Height;
            var corner = new SKPoint(middle - image.Width / 2, top + (CellSize - image.Height) / 2);
            surface.Canvas.DrawImage(image, corner, SKSamplingOptions.Default);
            surface.Canvas.DrawText(label, middle, top + CellSize + font.Size + 2, SKTextAlign.Center, font, ink);
            // The pixels are on the surface by now; the caller can't use the image again.
            image.Dispose();
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode();
        png.SaveTo(output);
    }
}

/*
 * Groups the game's pictures by folder and writes a contact sheet for each group that is wanted.
 * Fit scales each picture to its cell.
 */
using Orvane.Content.Art;
using SkiaSharp;

namespace Orvane.Workbench.Sheets;

/// <summary>One sheet for each folder of pictures.</summary>
internal static class PictureSheets
{
    private static readonly SKColor Background = new(0xFF5B7083);

    /// <returns>The number of pictures written.</returns>
    public static int Write(SheetFolder output)
    {
        int written = 0;
        // A path such as "a/b/c.png" falls in the group "a-b". Each path needs at least one slash.
        foreach (var folder in Pictures.Paths.GroupBy(path => path[..path.LastIndexOf('/')].Replace('/', '-')))
        {
            string fileName = $"pictures-{folder.Key}.png";
            if (!output.Wants(fileName))
                continue;

            // Makes the grid wider than high: 24 pictures give the root of 36, so 6 columns of
            // 1560 / 6 = 260 pixels and 4 rows.
            int columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(folder.Count() * 1.5)), 3, 8);
            var sheet = new ContactSheet(1560 / columns, columns, Background);
            using var file = output.Create(fileName);
            sheet.Write(file, [.. folder.Select(path => (Path.GetFileName(path), Fit(path, sheet.CellSize)))]);
            written += folder.Count();
        }

        return written;
    }

    private static SKImage Fit(string path, int cellSize)
    {
        var sprite = Pictures.Get(path);
        // The longer side fills the cell: 200 by 100 becomes 260 by 130 in a cell of 260.
        var size = sprite.Size * (cellSize / MathF.Max(sprite.Size.X, sprite.Size.Y));
        return sprite.Rasterise((int)size.X, (int)size.Y);
    }
}

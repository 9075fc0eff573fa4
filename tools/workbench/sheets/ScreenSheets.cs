using Orvane.Desktop.Rendering;
using Orvane.Enums;
using SkiaSharp;
using Cells = System.Collections.Generic.List<(string Label, SkiaSharp.SKImage Image)>;

namespace Orvane.Workbench.Sheets;

/// <summary>What the sheets of whole screens share: one sheet for each edition, of screens so many pixels high.</summary>
internal static class ScreenSheets
{
    public const int ScreenPixels = 960;

    /// <summary>Writes screens-<paramref name="topic"/>-(edition).png for each edition the folder wants.</summary>
    public static void Write(
        SheetFolder output, string topic, int columns, Func<OffscreenView, GameType, Cells> photograph)
    {
        foreach (var edition in new[] { GameType.Pellidor, GameType.Tavrin })
        {
            string name = $"screens-{topic}-{edition.ToString().ToLowerInvariant()}.png";
            if (!output.Wants(name))
                continue;

            using var view = new OffscreenView();
            var cells = photograph(view, edition);
            using var file = output.Create(name);
            new ContactSheet(ScreenPixels, columns, new SKColor(0xFF20242C))
            {
                CellWidth = cells.Max(cell => cell.Image.Width),
            }.Write(file, cells);
        }
    }
}

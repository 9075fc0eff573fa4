using SkiaSharp;

namespace Orvane.Tests.Window;

/// <summary>
/// How a spot of the window looks: the average colour of a small square around it. A real run is steered by waiting
/// until its window looks where it will click as a rehearsal without a window did, however slow the machine.
/// </summary>
internal static class Looks
{
    /// <summary>Half the side of the square around a point whose colours are compared.</summary>
    private const int Patch = 10;

    /// <summary>How far apart, summed over red, green and blue, the average colours may be and still look alike.</summary>
    private const int Likeness = 45;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static SKColor Around(SKBitmap pixels, Vector2 point)
    {
        var (x, y) = ((int)point.X, (int)point.Y);
        long red = 0, green = 0, blue = 0, count = 0;
        for (int row = Math.Max(0, y - Patch); row < Math.Min(pixels.Height, y + Patch); row++)
        {
            for (int column = Math.Max(0, x - Patch); column < Math.Min(pixels.Width, x + Patch); column++)
            {
                var colour = pixels.GetPixel(column, row);
                (red, green, blue, count) = (red + colour.Red, green + colour.Green, blue + colour.Blue, count + 1);
            }
        }

        return new SKColor((byte)(red / count), (byte)(green / count), (byte)(blue / count));
    }

    public static bool AreAlike(SKColor one, SKColor other) =>
        Math.Abs(one.Red - other.Red) + Math.Abs(one.Green - other.Green) + Math.Abs(one.Blue - other.Blue)
        <= Likeness;

    /// <summary>Waits, a screenshot at a time, until the window looks at every point as it should.</summary>
    public static void WaitUntil(DesktopWindow window, params (Vector2 Point, SKColor Looks)[] spots)
    {
        var stopwatch = System.Diagnostics.Stopwatch.StartNew();
        while (true)
        {
            using (var shot = window.Screenshot())
            {
                var wrong = spots.Select(spot => (spot.Point, spot.Looks, Seen: Around(shot, spot.Point)))
                    .FirstOrDefault(spot => !AreAlike(spot.Seen, spot.Looks));
                if (wrong == default)
                    return;

                Assert.True(
                    stopwatch.Elapsed < Patience, $"At {wrong.Point} the window shows {wrong.Seen}, not {wrong.Looks}.");
            }

            Thread.Sleep(200);
        }
    }

    /// <summary>Where a point of the game's screen lies in a window of this height.</summary>
    public static Vector2 InWindow(World world, Vector2 screenPoint, int windowHeight)
    {
        float scale = (float)windowHeight / world.Screen.Height;
        return new Vector2(screenPoint.X * scale, (world.Screen.Height - screenPoint.Y) * scale);
    }
}

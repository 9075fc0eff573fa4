using Orvane.Engine.Graphics;
using Orvane.Engine.UI;
using SkiaSharp;

namespace Orvane.Tests.Engine.UI;

/// <summary>A world with one canvas, whose units are screen pixels, and a painter to look at it with.</summary>
public abstract class UiTest : EngineTest
{
    protected static readonly Vector2 Middle = new(540, 960);

    protected UiTest() => Root = Scene.CreateCanvas("Root");

    protected SceneObject Root { get; }

    protected static Sprite Svg(string shapes, Insets border = default) => Sprite.FromSvg(
        "test",
        () => $"<svg xmlns='http://www.w3.org/2000/svg' width='60' height='60'>{shapes}</svg>",
        border);

    protected static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) < within, $"Expected {expected}, but got {actual}.");

    /// <summary>A new element at a distance from the middle of the screen.</summary>
    protected SceneObject Box(float width, float height, float x = 0, float y = 0) =>
        Root.CreateElement("Box", new Vector2(width, height), new Vector2(x, y));

    /// <summary>Runs a frame and paints it.</summary>
    protected void Paint(Viewer viewer) => Host.RunFrame(() => viewer.Paint(World));

    /// <summary>Paints at half the screen's size, as a small window would.</summary>
    protected sealed class Viewer : IDisposable
    {
        private readonly SKBitmap _pixels = new(540, 960);
        private readonly SKCanvas _target;

        public Viewer(long budget = 64 << 20)
        {
            Painter = new UiPainter(null, budget);
            _target = new SKCanvas(_pixels);
        }

        public UiPainter Painter { get; }

        /// <summary>The colour at a distance from the middle of the screen.</summary>
        public SKColor this[int x, int y] => _pixels.GetPixel(270 + x / 2, 480 - y / 2);

        public void Paint(World world)
        {
            _target.Clear(SKColors.Black);
            for (int i = 0; i < world.Ui.Canvases.Count; i++)
                Painter.Paint(world.Ui.Canvases[i], _target, _pixels.Info.Size);
        }

        /// <summary>The box round all that was drawn, measured from the middle of the screen.</summary>
        public Rect Inked()
        {
            var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
            var pixels = _pixels.Pixels;
            for (int i = 0; i < pixels.Length; i++)
            {
                if (pixels[i].Red < 64)
                    continue;

                var corner = 2 * new Vector2(i % 540 - 270, 479 - i / 540);
                (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner + new Vector2(2)));
            }

            return new Rect(min, max - min);
        }

        public void Dispose()
        {
            Painter.Dispose();
            _target.Dispose();
            _pixels.Dispose();
        }
    }
}

using SkiaSharp;
using Svg.Skia;

namespace Orvane.Engine.Graphics;

/// <summary>
/// A vector picture, read when it is first needed. It never changes, so threads and worlds can share it.
/// </summary>
public sealed class Sprite
{
    private readonly Lazy<SKPicture> _picture;

    /// <param name="border">The rim that keeps its size when the picture is stretched in nine slices.</param>
    public Sprite(string name, Func<SKPicture> record, Insets border = default)
    {
        Name = name;
        Border = border;
        _picture = new Lazy<SKPicture>(record);
    }

    public string Name { get; }

    public Insets Border { get; }

    /// <summary>The size at which it was drawn, in canvas units.</summary>
    public Vector2 Size => new(_picture.Value.CullRect.Width, _picture.Value.CullRect.Height);

    public static Sprite FromSvg(string name, Func<string> read, Insets border = default) =>
        new(name, () => ParseSvg(name, read()), border);

    /// <summary>Draws the picture into a new image of the given size in pixels.</summary>
    public SKImage Rasterise(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Size.X, height / Size.Y);
        surface.Canvas.DrawPicture(_picture.Value);
        return surface.Snapshot();
    }

    public override string ToString() => Name;

    /// <summary>Draws the picture as vectors, stretched over a rectangle.</summary>
    internal void Draw(SKCanvas target, SKRect place) => target.DrawPicture(
        _picture.Value,
        SKMatrix.CreateScaleTranslation(place.Width / Size.X, place.Height / Size.Y, place.Left, place.Top));

    private static SKPicture ParseSvg(string name, string markup)
    {
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(markup) ?? throw new InvalidDataException($"{name} is not an SVG picture.");

        // The parser's picture goes when the parser does, and with it the whole document; only a recording is kept.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }
}

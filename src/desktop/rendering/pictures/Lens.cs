using Orvane.Engine.Graphics;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>
/// How the world falls on a grid of pixels, for a camera or for the light. Pixels are counted as OpenGL counts them,
/// from the lower left, so the <c>Top</c> of a rectangle is its lowest row.
/// </summary>
internal readonly record struct Lens(Matrix4x4 View, Matrix4x4 Projection, SKSizeI Pixels)
{
    public SKRectI Whole => SKRectI.Create(Pixels);

    public Matrix4x4 WorldToClip => View * Projection;

    public Vector2 Size => new(Pixels.Width, Pixels.Height);

    public static Lens Of(Camera camera, SKSizeI pixels)
    {
        var size = camera.ViewSizeAt(camera.Near);
        var projection = camera.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, camera.Near, camera.Far);

        // These give depths from 0 to 1, where OpenGL clips at −1 and 1.
        var toClipDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
        return new Lens(camera.View, projection * toClipDepth, pixels);
    }

    /// <summary>The pixels that a box in the view's own space may touch. They may lie off the grid.</summary>
    public SKRectI Cover(Bounds seen)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (float z in (ReadOnlySpan<float>)[seen.Min.Z, seen.Max.Z])
        {
            var low = Vector4.Transform(seen.Min with { Z = z }, Projection);
            var high = Vector4.Transform(seen.Max with { Z = z }, Projection);
            if (low.W <= 0)
                return Whole;

            min = Vector2.Min(min, low.AsVector2() / low.W);
            max = Vector2.Max(max, high.AsVector2() / high.W);
        }

        (min, max) = (ToPixels(min), ToPixels(max));
        return new SKRectI((int)min.X - 1, (int)min.Y - 1, (int)max.X + 2, (int)max.Y + 2);
    }

    private Vector2 ToPixels(Vector2 clip) =>
        (Vector2.Clamp(clip, new Vector2(-2), new Vector2(2)) + Vector2.One) / 2 * Size;
}

using Orvane.Engine.Graphics;
using SkiaSharp;

namespace Orvane.Desktop.Rendering;

/// <summary>The key light's view of what a camera sees.</summary>
/// <param name="Texel">The width of one pixel of the shadow map, in world units.</param>
internal readonly record struct KeyLight(Lens Lens, Vector3 Direction, float Texel)
{
    /// <summary>Few enough that shadows come out soft, and equally soft in a window of any size.</summary>
    private const float TexelsPerViewHeight = 480;

    // Shadows reach this far in front of the focus and behind it, in heights of the view.
    private const float ReachInFront = 0.5f;
    private const float ReachBehind = 0.25f;

    /// <summary>The map moves by so many whole texels at a time: seldom, and without any shimmer.</summary>
    private const int Stride = 32;

    /// <summary>How far from a shadow its filtering and bias can still be felt, in texels.</summary>
    private const float Blur = 6;

    public static KeyLight For(Camera camera, Vector3 focus)
    {
        var direction = Vector3.Normalize(camera.Lighting.KeyDirection);
        var view = Facing(direction, camera.Transform);

        // A perspective view widens with distance; taken in steps, the texel keeps its size while the focus sways.
        float depth = MathF.Max(camera.Near, Vector3.Transform(focus, camera.View).Z);
        if (!camera.IsOrthographic)
            depth = float.Exp2(MathF.Round(float.Log2(depth) * 8) / 8);

        var size = camera.ViewSizeAt(depth);
        float texel = size.Y / TexelsPerViewHeight;
        var slab = new Bounds(
            new Vector3(-size / 2, -size.Y * ReachInFront), new Vector3(size / 2, size.Y * ReachBehind));
        var lit = slab.Transformed(Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation) * view);

        float stride = texel * Stride;
        var middle = lit.Center + Vector3.Transform(camera.Transform.Position + camera.Transform.Forward * depth, view);
        view.Translation = -Vector3.Round(middle / stride) * stride;
        var pixels = new SKSizeI(Texels(lit.Size.X), Texels(lit.Size.Y));
        var projection = Matrix4x4.CreateScale(2 / (pixels.Width * texel), 2 / (pixels.Height * texel), 0.5f / size.Y);
        return new KeyLight(new Lens(view, projection, pixels), direction, texel);

        int Texels(float length) => ((int)(length / stride) + 2) * Stride;
    }

    /// <summary>The pixels of a camera's picture that the shadow of a mesh may touch.</summary>
    /// <param name="receivers">The box around all that it can fall on.</param>
    public SKRectI ShadowArea(in MeshLook caster, Bounds receivers, in Lens camera)
    {
        var box = Blurred(caster.BoundsIn(Matrix4x4.Identity));
        float length = float.MaxValue;
        for (int axis = 0; axis < 3; axis++)
        {
            float gap = Direction[axis] < 0 ? box.Max[axis] - receivers.Min[axis] : receivers.Max[axis] - box.Min[axis];
            if (Direction[axis] != 0)
                length = MathF.Min(length, MathF.Max(0, gap) / MathF.Abs(Direction[axis]));
        }

        var seen = Blurred(caster.BoundsIn(camera.View));
        var fall = Vector3.TransformNormal(Direction * length, camera.View);
        return camera.Cover(seen.Including(seen.Min + fall).Including(seen.Max + fall));
    }

    /// <summary>Upright as the camera is, so that a tall view takes a tall map and little of it is wasted.</summary>
    private static Matrix4x4 Facing(Vector3 direction, Transform camera)
    {
        var up = MathF.Abs(Vector3.Dot(direction, camera.Up)) < 0.99f ? camera.Up : camera.Forward;
        return Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, up);
    }

    private Bounds Blurred(Bounds box) => new(box.Min - new Vector3(Blur * Texel), box.Max + new Vector3(Blur * Texel));
}

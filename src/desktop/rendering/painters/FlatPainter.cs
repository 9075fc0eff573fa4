/*
 * Gathers corners in one shared list, already in clip space, and draws them as textured triangles.
 * Cover adds a single square over the viewport, while PaintParticles adds one for each particle of
 * a system. Both end in Flush, which uploads the list, draws it and empties it, so the list must
 * be empty when either starts. The caller binds the target and sets the viewport and blend
 * function beforehand.
 */
using System.Runtime.InteropServices;
using Orvane.Engine.Graphics;
using Orvane.Engine.Particles;
using Silk.NET.OpenGL;

namespace Orvane.Desktop.Rendering;

/// <summary>Lays flat pictures over the bound target: a camera's kept picture, and its particles.</summary>
internal sealed class FlatPainter(GL gl, GpuAssets assets) : IDisposable
{
    /// <summary>
    /// Two triangles from 0 to 1, used both as positions and as texture coordinates.
    /// </summary>
    private static readonly Vector2[] Square = [new(0, 0), new(0, 1), new(1, 1), new(0, 0), new(1, 1), new(1, 0)];

    private readonly ShaderProgram _plain = new(gl, "flat.vert", "flat.frag");
    private readonly ShaderProgram _smoothing = new(gl, "flat.vert", "smooth.frag");
    private readonly VertexArray<Corner> _array = new(gl, 4, 2, 4);
    private readonly List<Corner> _corners = [];

    /// <summary>Covers the viewport.</summary>
    public void PaintPicture(GpuTexture picture, bool isOpaque) => Cover(_plain, picture, isBlended: !isOpaque);

    /// <summary>Replaces what is in the viewport with a picture of its size, with the jagged edges softened.</summary>
    public void PaintSmoothed(GpuTexture picture) => Cover(_smoothing, picture, isBlended: false);

    /// <summary>Particles ignore depth, so that an effect is never buried in the pile.</summary>
    public void PaintParticles(Camera camera, in Lens lens)
    {
        var systems = camera.World.Stage.ParticleSystems;
        for (int i = 0; i < systems.Count; i++)
        {
            var system = systems[i];
            if (system.Particles.IsEmpty || !camera.VisibleLayers.Contains(system.SceneObject.Layer))
                continue;

            var toView = system.Transform.LocalToWorld * lens.View;
            // The length of the matrix's first row is the scale along local X, and it alone sizes
            // the particles: a system stretched only along Y keeps their size.
            float scale = toView.X.AsVector3().Length();
            foreach (var particle in system.Particles)
                Add(particle, Vector3.Transform(particle.Position, toView), scale, system.Effect.Glows, lens);
            // Each system has its own sprite, so its corners are drawn before the next system adds
            // any.
            Flush(_plain, assets.Get(system.Effect.Sprite), isBlended: true);
        }
    }

    public void Dispose()
    {
        _plain.Dispose();
        _smoothing.Dispose();
        _array.Dispose();
    }

    private void Cover(ShaderProgram program, GpuTexture picture, bool isBlended)
    {
        // Maps 0 to 1 onto clip space's -1 to 1: corner (0, 1) lands at (-1, 1), the upper left.
        // The texture coordinate is not flipped, as drawn pictures have their bottom row first.
        foreach (var corner in Square)
            _corners.Add(new Corner(new Vector4(corner * 2 - Vector2.One, 0, 1), corner, Vector4.One));
        Flush(program, picture, isBlended);
    }

    private void Add(in Particle particle, Vector3 middle, float scale, bool glows, in Lens lens)
    {
        // With premultiplied alpha, a colour that covers nothing is simply added.
        var (r, g, b, a) = particle.Color;
        // Colour (1, 0.5, 0) with alpha 0.5 becomes (0.5, 0.25, 0, 0.5), or (0.5, 0.25, 0, 0) if
        // it glows.
        var color = new Vector4(r, g, b, glows ? 0 : 1) * a;
        var shape = Matrix3x2.CreateScale(particle.Size * scale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle));

        foreach (var corner in Square)
        {
            // The offset is added in view space, after the transform, so the square faces the
            // camera however the system is turned. Taking off a half makes it turn about its
            // middle.
            var seen = middle + new Vector3(Vector2.Transform(corner - new Vector2(0.5f), shape), 0);
            // Sprites are uploaded top row first, so the upper corners need a Y of 0.
            _corners.Add(new Corner(Vector4.Transform(seen, lens.Projection), corner with { Y = 1 - corner.Y }, color));
        }
    }

    private void Flush(ShaderProgram program, GpuTexture texture, bool isBlended)
    {
        program.Use();
        texture.Bind();
        _array.Bind();
        _array.Upload(CollectionsMarshal.AsSpan(_corners), BufferUsageARB.StreamDraw);
        gl.Switch(EnableCap.Blend, isBlended);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_corners.Count);
        gl.Disable(EnableCap.Blend);
        // Without this the next draw would repeat these corners with another texture.
        _corners.Clear();
    }

    /// <summary>
    /// Field order and sizes must match the 4, 2, 4 given to the vertex array, which puts Clip at
    /// byte 0, Uv at 16 and Color at 24, 40 bytes in all.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Corner(Vector4 Clip, Vector2 Uv, Vector4 Color);
}

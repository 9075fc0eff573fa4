/*
 * Renders the game's visible meshes with plain OpenGL calls and times it. Draw gathers the
 * renderers, writes their shadow depths to a square map, paints the picture into an off-screen
 * target, copies that to the window and waits for the graphics card before it reads the clock. The
 * constructor, Draw and Dispose need the game's OpenGL context to be current. Mesh buffers and
 * uniform locations are made at first use, and the target again when the play area changes size.
 * The constructor and Draw both end in Leave, because the game's renderer shares the context.
 */
using System.Diagnostics;
using Orvane.Desktop.Rendering;
using Orvane.Engine.Graphics;
using Silk.NET.OpenGL;
using SkiaSharp;
using static SDL.SDL3;

namespace Orvane.Workbench.Bench;

/// <summary>
/// The graphics library by itself, drawing what a camera of the game sees: every mesh on its layers, where the game
/// has put it, with one pass for the key light's shadows and one for the picture, straight into the window. Nothing
/// is kept from one frame to the next, and there is no outline, texture, smoothing or canvas.
/// </summary>
internal sealed unsafe class BareDrawing : IDisposable
{
    /// <summary>
    /// Side of the square shadow map. The texture and the viewport of the shadow pass both use it,
    /// so that the light's whole view lands on the map.
    /// </summary>
    private const int ShadowPixels = 512;

    private const string DepthVertices = """
        #version 330 core
        layout(location = 0) in vec3 position;
        uniform mat4 toClip;
        void main() { gl_Position = toClip * vec4(position, 1.0); }
        """;

    /// <summary>
    /// The body is empty because depth is written without it and the shadow target has no colour to
    /// fill.
    /// </summary>
    private const string DepthFragments = """
        #version 330 core
        void main() { }
        """;

    /// <summary>
    /// The locations 0, 1 and 2 must match the attributes set in Upload. The last line moves the
    /// light's clip range of -1 to 1 into the 0 to 1 of a texture, so 0 becomes 0.5. It needs no
    /// division by w, as the light's projection is orthographic.
    /// </summary>
    private const string MeshVertices = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 vertexNormal;
        layout(location = 2) in vec4 vertexColor;
        uniform mat4 toWorld;
        uniform mat4 normalToWorld;
        uniform mat4 worldToClip;
        uniform mat4 worldToLight;
        out vec4 paint;
        out vec3 normal;
        out vec3 shadowPlace;
        void main()
        {
            vec4 world = toWorld * vec4(position, 1.0);
            gl_Position = worldToClip * world;
            paint = vertexColor;
            normal = normalize(mat3(normalToWorld) * vertexNormal);
            shadowPlace = (worldToLight * world).xyz * 0.5 + 0.5;
        }
        """;

    /// <summary>
    /// The 0.002 taken from the depth keeps a surface from shadowing itself through rounding. A
    /// surface that faces the light gets 0.35 + 0.65 = 1 times its colour, and one in full shadow
    /// 0.35. The normal is normalised again because interpolation between vertices shortens it.
    /// </summary>
    private const string MeshFragments = """
        #version 330 core
        in vec4 paint;
        in vec3 normal;
        in vec3 shadowPlace;
        uniform vec3 toKey;
        uniform sampler2DShadow shadowMap;
        out vec4 color;
        void main()
        {
            float lit = texture(shadowMap, shadowPlace - vec3(0.0, 0.0, 0.002));
            float key = max(dot(normalize(normal), toKey), 0.0) * lit;
            color = vec4(paint.rgb * (0.35 + 0.65 * key), 1.0);
        }
        """;

    /// <summary>
    /// The functions are looked up through SDL, so a context must be current when the object is
    /// constructed.
    /// </summary>
    private readonly GL _gl = GL.GetApi(static name => SDL_GL_GetProcAddress(name));
    private readonly Dictionary<Mesh, (uint Array, uint Vertices, uint Indices, uint Count)> _meshes = [];
    private readonly Dictionary<(uint, string), int> _locations = [];
    private readonly uint _depthProgram;
    private readonly uint _meshProgram;
    private readonly uint _shadowTarget;
    private readonly uint _shadowMap;
    private uint _target;
    private uint[] _buffers = [];
    /// <summary>
    /// Starts at 0 by 0, so the first play area with a size makes Prepare build the target.
    /// </summary>
    private SKSizeI _size;

    public BareDrawing()
    {
        _depthProgram = Program(DepthVertices, DepthFragments);
        _meshProgram = Program(MeshVertices, MeshFragments);

        _shadowMap = _gl.GenTexture();
        _gl.BindTexture(TextureTarget.Texture2D, _shadowMap);
        _gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent24, ShadowPixels, ShadowPixels, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedInt, null);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        // Sampling through sampler2DShadow needs this mode: a lookup then returns how far the
        // place passes the depth comparison, not the depth itself. With linear filtering the
        // driver can blend neighbouring results, which softens the shadow's edge.
        _gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        _shadowTarget = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _shadowTarget);
        _gl.FramebufferTexture2D(
            FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, TextureTarget.Texture2D, _shadowMap, 0);
        // The framebuffer has no colour attachment, and OpenGL 3.3 counts it as incomplete unless
        // drawing and reading of colour are turned off.
        _gl.DrawBuffer(DrawBufferMode.None);
        _gl.ReadBuffer(ReadBufferMode.None);
        Leave();
    }

    /// <summary>Draws a whole frame and puts it on screen, and tells how long that took, to the end of the work.</summary>
    public TimeSpan Draw(World world, Camera camera)
    {
        long started = Stopwatch.GetTimestamp();
        var window = SDL_GL_GetCurrentWindow();
        int width, height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var area = PlayArea.Fit(world.Screen, new SKSizeI(width, height));
        Prepare(area.Size);

        // Both passes and the fitting of the light use this one list, so the shadow map covers the
        // same meshes that the picture shows.
        var renderers = new List<MeshRenderer>();
        foreach (var renderer in world.Stage.MeshRenderers)
        {
            if (renderer.Mesh is not null && renderer.IsRunning
                && camera.VisibleLayers.Contains(renderer.SceneObject.Layer))
            {
                renderers.Add(renderer);
            }
        }

        var worldToLight = LightOver(renderers, camera.Lighting.KeyDirection);
        // Clearing obeys the scissor and the write masks, so what the game left set could keep
        // parts of the targets from being cleared.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.Disable(EnableCap.Blend);
        _gl.Enable(EnableCap.DepthTest);
        _gl.DepthMask(true);
        _gl.ColorMask(true, true, true, true);

        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _shadowTarget);
        _gl.Viewport(0, 0, ShadowPixels, ShadowPixels);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        _gl.UseProgram(_depthProgram);
        foreach (var renderer in renderers)
        {
            // Matrices here apply from left to right: first the mesh's place in the world, then
            // the light's view.
            if (renderer.CastsShadow)
                DrawMesh(renderer, _depthProgram, "toClip", renderer.Transform.LocalToWorld * worldToLight);
        }

        // The shadow map must no longer be the target when the mesh shader samples it, as reading
        // a texture while drawing into it is undefined.
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target);
        _gl.Viewport(0, 0, (uint)_size.Width, (uint)_size.Height);
        var background = camera.Background;
        _gl.ClearColor(background.R, background.G, background.B, 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.UseProgram(_meshProgram);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, _shadowMap);
        // The value is the number of the texture unit made active above, not the name of the
        // texture.
        Set(_meshProgram, "shadowMap", 0);
        Set(_meshProgram, "worldToClip", camera.View * Projection(camera));
        Set(_meshProgram, "worldToLight", worldToLight);
        // The key direction runs from the light to the scene and the shader wants the way back.
        // Light straight down, (0, -1, 0), gives (0, 1, 0), so a surface facing up is fully lit.
        var toKey = -Vector3.Normalize(camera.Lighting.KeyDirection);
        _gl.Uniform3(Locate(_meshProgram, "toKey"), toKey.X, toKey.Y, toKey.Z);
        foreach (var renderer in renderers)
        {
            var toWorld = renderer.Transform.LocalToWorld;
            // The inverse transpose keeps normals at right angles to surfaces that are scaled
            // unevenly: a stretch by 2 along x halves the normal's x. A matrix without an inverse,
            // such as one with a scale of zero, is used as it is.
            Set(_meshProgram, "normalToWorld", Matrix4x4.Invert(toWorld, out var inverse) ? Matrix4x4.Transpose(inverse) : toWorld);
            DrawMesh(renderer, _meshProgram, "toWorld", toWorld);
        }

        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _target);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // The play area is measured from the top of the window and OpenGL counts from the bottom,
        // so in a window 960 high an area from 100 to 900 is copied to 60 to 860. Both rectangles
        // have the same size, so nothing is scaled.
        _gl.BlitFramebuffer(
            0, 0, _size.Width, _size.Height, area.Left, height - area.Bottom, area.Right, height - area.Top,
            ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        SDL_GL_SwapWindow(window);
        // OpenGL calls may return before their work is done. Waiting here makes the measured time
        // cover the drawing and not just the queueing of it.
        _gl.Finish();
        Leave();
        return Stopwatch.GetElapsedTime(started);
    }

    public void Dispose()
    {
        foreach (var (array, vertices, indices, _) in _meshes.Values)
        {
            _gl.DeleteVertexArray(array);
            _gl.DeleteBuffer(vertices);
            _gl.DeleteBuffer(indices);
        }

        DropTarget();
        _gl.DeleteFramebuffer(_shadowTarget);
        _gl.DeleteTexture(_shadowMap);
        _gl.DeleteProgram(_depthProgram);
        _gl.DeleteProgram(_meshProgram);
    }

    /// <summary>As the game's renderer projects, with depths from 0 to 1 made into OpenGL's.</summary>
    private static Matrix4x4 Projection(Camera camera)
    {
        // The perspective matrix takes the width and height of the view at the near plane, hence
        // the size at that distance.
        var size = camera.ViewSizeAt(camera.Near);
        var projection = camera.IsOrthographic
            ? Matrix4x4.CreateOrthographicLeftHanded(size.X, size.Y, camera.Near, camera.Far)
            : Matrix4x4.CreatePerspectiveLeftHanded(size.X, size.Y, camera.Near, camera.Far);
        // Doubling z and taking away w turns depths of 0, 0.5 and 1 into -1, 0 and 1.
        return projection * Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);
    }

    /// <summary>The key light's view, fitted around everything that casts a shadow or can take one.</summary>
    private static Matrix4x4 LightOver(List<MeshRenderer> renderers, Vector3 direction)
    {
        direction = Vector3.Normalize(direction);
        // An up vector parallel to the direction gives no sideways axis, so light that falls
        // almost straight up or down uses z instead.
        var up = MathF.Abs(direction.Y) < 0.99f ? Vector3.UnitY : Vector3.UnitZ;
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, up);
        Bounds? all = null;
        foreach (var renderer in renderers)
        {
            var box = renderer.Bounds.Transformed(view);
            // The first box starts the bounds and later ones widen them.
            all = all?.Including(box.Min).Including(box.Max) ?? box;
        }

        // Without renderers nothing is drawn, and this box merely keeps the sums below finite.
        var seen = all ?? new Bounds(-Vector3.One, Vector3.One);
        var middle = seen.Center;
        // The least size of 0.01 prevents a division by zero when everything lies in one plane as
        // the light sees it.
        var size = Vector3.Max(seen.Size, new Vector3(0.01f));
        // Centres the box and scales it to run from -1 to 1 on each axis. A width of 10 gives a
        // scale of 0.2, so an edge 5 from the middle lands on 1.
        return view * Matrix4x4.CreateTranslation(-middle) * Matrix4x4.CreateScale(2 / size.X, 2 / size.Y, 2 / size.Z);
    }

    private void DrawMesh(MeshRenderer renderer, uint program, string name, in Matrix4x4 matrix)
    {
        var (array, _, _, count) = Upload(renderer.Mesh!);
        Set(program, name, matrix);
        // A mirroring matrix has a negative determinant and reverses the winding of the triangles,
        // so the front side is swapped with it. The light's matrix does not mirror, so both passes
        // decide alike for a mesh.
        _gl.FrontFace(matrix.GetDeterminant() < 0 ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _gl.BindVertexArray(array);
        _gl.DrawElements(PrimitiveType.Triangles, count, DrawElementsType.UnsignedInt, null);
    }

    /// <summary>
    /// Sends a mesh to the graphics card when it is first drawn and returns the stored names from
    /// then on. The vertex array is bound before the buffers because it records the attribute
    /// layout and the index buffer, which lets DrawMesh bind the array alone.
    /// </summary>
    private (uint Array, uint Vertices, uint Indices, uint Count) Upload(Mesh mesh)
    {
        if (_meshes.TryGetValue(mesh, out var uploaded))
            return uploaded;

        uint array = _gl.GenVertexArray();
        _gl.BindVertexArray(array);
        uint vertices = _gl.GenBuffer();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, mesh.Vertices, BufferUsageARB.StaticDraw);
        // Position, normal and colour start at bytes 0, 12 and 24 of a vertex, so the fields of
        // Vertex must keep that order. The stride is the size of the whole struct.
        uint stride = (uint)sizeof(Vertex);
        _gl.EnableVertexAttribArray(0);
        _gl.VertexAttribPointer(0, 3, VertexAttribPointerType.Float, false, stride, (void*)0);
        _gl.EnableVertexAttribArray(1);
        _gl.VertexAttribPointer(1, 3, VertexAttribPointerType.Float, false, stride, (void*)(3 * sizeof(float)));
        _gl.EnableVertexAttribArray(2);
        _gl.VertexAttribPointer(2, 4, VertexAttribPointerType.Float, false, stride, (void*)(6 * sizeof(float)));
        uint indices = _gl.GenBuffer();
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, indices);
        _gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        return _meshes[mesh] = (array, vertices, indices, (uint)mesh.Indices.Length);
    }

    /// <summary>A colour and depth target of the play area's size, as the game's picture of a camera has.</summary>
    private void Prepare(SKSizeI size)
    {
        if (size == _size)
            return;

        // The old target is deleted before its names are overwritten, as they would otherwise be
        // lost. The new size must be set before Attach, which reads it.
        DropTarget();
        _size = size;
        _target = _gl.GenFramebuffer();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _target);
        _buffers = [_gl.GenRenderbuffer(), _gl.GenRenderbuffer()];
        Attach(_buffers[0], InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        Attach(_buffers[1], InternalFormat.Depth24Stencil8, FramebufferAttachment.DepthStencilAttachment);
    }

    /// <summary>
    /// Works on the framebuffer that is bound at the time, so the caller binds the target first.
    /// </summary>
    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment place)
    {
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, format, (uint)_size.Width, (uint)_size.Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, place, RenderbufferTarget.Renderbuffer, buffer);
    }

    private void DropTarget()
    {
        // A target of 0 means that none has been made, as before the first frame.
        if (_target != 0)
            _gl.DeleteFramebuffer(_target);
        foreach (uint buffer in _buffers)
            _gl.DeleteRenderbuffer(buffer);
        (_target, _buffers) = (0, []);
    }

    /// <summary>Hands the context back to the game as its renderer expects to find it.</summary>
    private void Leave()
    {
        // With no vertex array bound, the game's later buffer bindings can't alter the one of the
        // mesh drawn last.
        _gl.BindVertexArray(0);
        _gl.UseProgram(0);
        _gl.BindTexture(TextureTarget.Texture2D, 0);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Disable(EnableCap.DepthTest);
        _gl.FrontFace(FrontFaceDirection.Ccw);
    }

    /// <summary>
    /// Uniforms are written to the program in use, so UseProgram must have been called with this
    /// same program.
    /// </summary>
    private void Set(uint program, string name, int value) => _gl.Uniform1(Locate(program, name), value);

    /// <summary>
    /// The matrix is a copy on the stack, so its address can be taken without pinning. It is sent
    /// untransposed: the rows of .NET's matrix are read as GLSL's columns, which suits the shaders'
    /// matrix * vector.
    /// </summary>
    private void Set(uint program, string name, Matrix4x4 value) =>
        _gl.UniformMatrix4(Locate(program, name), 1, false, (float*)&value);

    /// <summary>
    /// Asks the driver once per program and name. A name that the program lacks is stored as -1,
    /// and OpenGL ignores writes to that location.
    /// </summary>
    private int Locate(uint program, string name)
    {
        if (!_locations.TryGetValue((program, name), out int location))
            _locations[(program, name)] = location = _gl.GetUniformLocation(program, name);
        return location;
    }

    private uint Program(string vertices, string fragments)
    {
        uint program = _gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, vertices), (ShaderType.FragmentShader, fragments) })
        {
            uint shader = _gl.CreateShader(type);
            _gl.ShaderSource(shader, source);
            _gl.CompileShader(shader);
            _gl.AttachShader(program, shader);
            // A shader that is still attached is just marked here, and goes when the program is
            // deleted.
            _gl.DeleteShader(shader);
        }

        _gl.LinkProgram(program);
        // A shader that failed to compile makes the link fail too, so this one check covers both
        // and throws with the link's log.
        _gl.GetProgram(program, ProgramPropertyARB.LinkStatus, out int linked);
        return linked != 0 ? program : throw new InvalidOperationException(_gl.GetProgramInfoLog(program));
    }
}

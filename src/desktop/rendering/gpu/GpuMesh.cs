using Orvane.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Orvane.Desktop.Rendering;

/// <summary>The GPU's copy of a mesh.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly GL _gl;
    private readonly Mesh _mesh;
    private readonly VertexArray<Vertex> _vertices;
    private readonly uint _indices;
    private int? _uploadedVersion;

    public GpuMesh(GL gl, Mesh mesh)
    {
        _gl = gl;
        _mesh = mesh;
        _vertices = new VertexArray<Vertex>(gl, 3, 3, 4, 2, 2);
        _indices = gl.GenBuffer();
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
    }

    /// <summary>How far the farthest vertex lies from the middle of the mesh's bounds.</summary>
    public float Radius { get; private set; }

    /// <summary>Takes over the vertices, if they are new or have been reshaped.</summary>
    public GpuMesh Refreshed()
    {
        if (_uploadedVersion == _mesh.Version)
            return this;

        _uploadedVersion = _mesh.Version;
        _vertices.Upload(_mesh.Vertices, BufferUsageARB.StaticDraw);
        Radius = 0;
        foreach (ref readonly var vertex in _mesh.Vertices)
            Radius = MathF.Max(Radius, Vector3.Distance(vertex.Position, _mesh.Bounds.Center));
        return this;
    }

    /// <param name="isMirrored">Whether its matrix turns it inside out.</param>
    public unsafe void Draw(bool isMirrored, uint copies = 1)
    {
        // In left-handed space the outside of a triangle is the side from which it runs clockwise.
        _gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _vertices.Bind();
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)_mesh.Indices.Length, DrawElementsType.UnsignedInt, null, copies);
    }

    public void Dispose()
    {
        _vertices.Dispose();
        _gl.DeleteBuffer(_indices);
    }
}

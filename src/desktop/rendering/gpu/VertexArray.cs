using Silk.NET.OpenGL;

namespace Orvane.Desktop.Rendering;

/// <summary>A buffer of vertices that are made of floats alone, and how shaders read it.</summary>
internal sealed class VertexArray<T> : IDisposable
    where T : unmanaged
{
    private readonly GL _gl;
    private readonly uint _array;
    private readonly uint _buffer;

    /// <param name="attributes">The number of floats at each shader location, in the order they lie in memory.</param>
    public unsafe VertexArray(GL gl, params ReadOnlySpan<int> attributes)
    {
        _gl = gl;
        _array = gl.GenVertexArray();
        _buffer = gl.GenBuffer();
        Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);

        float* offset = null;
        for (uint location = 0; location < attributes.Length; location++)
        {
            int floats = attributes[(int)location];
            gl.EnableVertexAttribArray(location);
            gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), offset);
            offset += floats;
        }
    }

    public void Bind() => _gl.BindVertexArray(_array);

    public void Upload(ReadOnlySpan<T> vertices, BufferUsageARB usage)
    {
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, vertices, usage);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffer(_buffer);
    }
}

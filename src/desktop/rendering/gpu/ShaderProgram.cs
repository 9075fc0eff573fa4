/*
 * Compiles and links two shaders embedded in the assembly, and throws with the driver's log if it
 * rejects either one or the link. Call Use before Set: Set looks the name up in this program, but
 * OpenGL writes the value to the program in use, so a wrong order would alter another program's
 * uniforms.
 */
using Silk.NET.OpenGL;

namespace Orvane.Desktop.Rendering;

/// <summary>A linked pair of the embedded shaders. Uniforms are set on the program that is in use.</summary>
internal sealed class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <param name="defines">Preprocessor lines that both shaders begin with.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string defines = "")
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, defines);
        Attach(ShaderType.FragmentShader, fragmentFile, defines);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(fragmentFile, gl.GetProgramInfoLog(_handle));
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value.X, value.Y, value.Z);

    public void Set(string name, Color value) => _gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>
    /// Matrix4x4 is stored by rows for row vectors. Sent untransposed, its rows are read as
    /// columns, so matrix * vector in GLSL equals Vector4.Transform here.
    /// </summary>
    public unsafe void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, &value.M11);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private static FatalException Refused(string file, string log) =>
        new($"The graphics driver refused the shader {file}: {log.ReplaceLineEndings(" ").Trim()}");

    private void Attach(ShaderType type, string file, string defines)
    {
        using var reader = new StreamReader(
            typeof(ShaderProgram).Assembly.GetManifestResourceStream($"shaders/{file}")
            ?? throw new FileNotFoundException($"There is no shader {file}."));

        uint shader = _gl.CreateShader(type);
        // The version has to come before the defines. The #line directive restarts the count, so
        // that line numbers in the driver's log match the file however many defines precede it.
        _gl.ShaderSource(shader, $"#version 330 core\n{defines}\n#line 1\n{reader.ReadToEnd()}");
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(file, _gl.GetShaderInfoLog(shader));

        _gl.AttachShader(_handle, shader);
        // This only marks the shader: it lives on while attached and goes when the program is
        // deleted.
        _gl.DeleteShader(shader);
    }

    private int Locate(string name)
    {
        // A name that the linker dropped as unused gives -1, which is remembered like any other;
        // OpenGL ignores values set there.
        if (!_locations.TryGetValue(name, out int location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }
}

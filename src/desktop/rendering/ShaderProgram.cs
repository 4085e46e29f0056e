/*
 * Compiles two sources, links them into one program and sets its uniforms. The constructor does
 * all the building, and throws with the driver's log if a stage or the link fails. Use must come
 * before Set, because OpenGL writes a uniform to the program in use, while the location is looked
 * up in this one.
 */
using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>A linked vertex and fragment shader. Uniforms are set by name, on the program that is in use.</summary>
public sealed unsafe class ShaderProgram : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<string, int> _locations = [];

    /// <summary>
    /// The sources are GLSL 3.30 without the version line; each of <paramref name="defines"/> is defined in both.
    /// </summary>
    public ShaderProgram(GL gl, string vertexSource, string fragmentSource, params string[] defines)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version line ahead of all other code, so the defines follow it and the
        // source comes last.
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, header + vertexSource);
        Attach(ShaderType.FragmentShader, header + fragmentSource);
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"A shader program does not link: {gl.GetProgramInfoLog(_handle)}");
    }

    public void Use() => _gl.UseProgram(_handle);

    /// <summary>
    /// Samplers are set through this overload too, with the number of their texture unit.
    /// </summary>
    public void Set(string name, int value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Location(name), value.X, value.Y);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Location(name), value.X, value.Y, value.Z);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    /// <summary>In the shader the matrix multiplies from the left: <c>matrix * point</c>.</summary>
    public void Set(string name, Matrix4x4 value) => _gl.UniformMatrix4(Location(name), 1, false, (float*)&value);

    public void Dispose() => _gl.DeleteProgram(_handle);

    private int Location(string name)
    {
        // Each name is asked of the driver once. A name that is not an active uniform gets -1,
        // which is kept as well, and OpenGL ignores values set there.
        if (!_locations.TryGetValue(name, out var location))
            _locations[name] = location = _gl.GetUniformLocation(_handle, name);
        return location;
    }

    private void Attach(ShaderType stage, string source)
    {
        var shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, source);
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A {stage} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_handle, shader);
        // An attached shader is only marked for deletion here, and goes when the program does.
        _gl.DeleteShader(shader);
    }
}

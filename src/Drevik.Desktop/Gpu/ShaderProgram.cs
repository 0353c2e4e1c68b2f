/*
 * Builds a GL program from two embedded shader sources and sets its uniforms by name. The
 * constructor compiles both stages behind a shared header, links them, and throws a
 * LaunchException with the driver's log if either step fails. The setters write to whichever
 * program is in use, so Use must come before Set.
 */
using Silk.NET.OpenGL;

namespace Drevik.Desktop.Gpu;

/// <summary>A pair of shaders from the Shaders folder, compiled with some of their features switched on.</summary>
internal sealed class ShaderProgram
{
    private readonly GL _gl;
    private readonly uint _handle;
    /// <summary>
    /// Names that the program lacks are remembered too, as -1, which GL ignores when a uniform is
    /// set.
    /// </summary>
    private readonly Dictionary<string, int> _locations = [];

    public ShaderProgram(GL gl, string name, params IEnumerable<string> features)
    {
        _gl = gl;
        _handle = gl.CreateProgram();
        // GLSL wants the version line before all else, so the sources cannot bring their own. A
        // feature such as FOGGY becomes the line "#define FOGGY" after it.
        string header = "#version 330 core\n" + string.Concat(features.Select(feature => $"#define {feature}\n"));
        Attach(ShaderType.VertexShader, header, name + ".vert");
        Attach(ShaderType.FragmentShader, header, name + ".frag");
        gl.LinkProgram(_handle);
        if (gl.GetProgram(_handle, ProgramPropertyARB.LinkStatus) == 0)
            throw Refused(name, gl.GetProgramInfoLog(_handle));
    }

    public void Use() => _gl.UseProgram(_handle);

    public void Set(string name, int value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, bool value) => Set(name, value ? 1f : 0f);

    public void Set(string name, Vector3 value) => _gl.Uniform3(Locate(name), value);

    public void Set(string name, Vector4 value) => _gl.Uniform4(Locate(name), value);

    public void Set(string name, Color opaque) => Set(name, opaque.ToVector().AsVector3());

    /// <summary>
    /// Passes the address of the first of 16 floats. They lie row by row and GL reads them column
    /// by column, so matrices made for row vectors suit column vectors in the shader.
    /// </summary>
    public void Set(string name, in Matrix4x4 value) => _gl.UniformMatrix4(Locate(name), 1, false, in value.M11);

    private static LaunchException Refused(string shader, string reason) =>
        new($"The graphics driver refused the shader {shader}: {reason.ReplaceLineEndings(" ")}");

    private int Locate(string name) =>
        _locations.TryGetValue(name, out int location) ? location : _locations[name] = _gl.GetUniformLocation(_handle, name);

    private void Attach(ShaderType type, string header, string file)
    {
        using var source = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        uint shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, header + source.ReadToEnd());
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw Refused(file, _gl.GetShaderInfoLog(shader));

        _gl.AttachShader(_handle, shader);
        // GL only marks an attached shader here, and frees it once no program holds it.
        _gl.DeleteShader(shader);
    }
}

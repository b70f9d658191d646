/*
 * Builds one shader program from two embedded sources and sets its uniforms by name. The
 * constructor compiles, links and leaves the program in use, or throws with the driver's log.
 * Afterwards Use must come before Set, because a uniform is written to whichever program is
 * current.
 */
using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Graphics;

/// <summary>A vertex and a fragment shader from the Shaders folder, compiled with some names defined.</summary>
internal sealed class GlProgram : IDisposable
{
    private readonly GL gl;
    private readonly uint handle;
    private readonly Dictionary<string, int> locations = [];

    public GlProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        this.gl = gl;
        // GLSL wants the version line ahead of all other code, so the header goes before each
        // file's text; the names SHOW and BLOOM add two define lines to it.
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(handle)}");

        Use();
        // The program keeps this value, so setting it once is enough. Where the shaders have no
        // such uniform the location is -1, which OpenGL silently ignores.
        gl.Uniform1(Location("uSecond"), 1);
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, float value) => gl.Uniform1(Location(name), value);

    public void Set(string name, Vector2 value) => gl.Uniform2(Location(name), value);

    public void Set(string name, Vector3 value) => gl.Uniform3(Location(name), value);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value);

    /// <summary>
    /// Passes the 16 floats from M11 on, row by row. Without transposing, OpenGL takes each row as
    /// a column, which turns the row-vector products of System.Numerics into matrix * vector in
    /// GLSL.
    /// </summary>
    public void Set(string name, Matrix4x4 value) => gl.UniformMatrix4(Location(name), 1, false, in value.M11);

    public void Dispose() => gl.DeleteProgram(handle);

    private void Attach(ShaderType type, string file, string header)
    {
        using var source = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream(file)!);
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, header + source.ReadToEnd());
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // Only marks the shader: it lives on while attached, and goes with the program.
        gl.DeleteShader(shader);
    }

    private int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);
}

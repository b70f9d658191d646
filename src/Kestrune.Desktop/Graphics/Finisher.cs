using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Graphics;

/// <summary>The passes over a whole picture: the bloom, and the one that puts a camera's view on the screen.</summary>
internal sealed class Finisher(GL gl, GlTextures textures) : IDisposable
{
    // How much of each bloom picture is the wider glow of the smaller ones.
    private const float Spread = 0.58f;

    private readonly Dictionary<string, GlProgram> programs = [];
    private readonly uint noVertices = gl.GenVertexArray();

    public int DrawCalls { get; set; }

    /// <summary>Gathers the light into ever smaller pictures, then blends them back up into the first.</summary>
    public void Bloom(CameraPicture picture)
    {
        var levels = picture.Bloom;
        gl.Disable(EnableCap.Blend);
        for (var i = 0; i < levels.Count; i++)
        {
            levels[i].Bind();
            Cover(i == 0 ? "GATHER" : "BLUR", i == 0 ? picture.Scene : levels[i - 1]);
        }

        gl.Enable(EnableCap.Blend);
        gl.BlendColor(0, 0, 0, Spread);
        gl.BlendFunc(BlendingFactor.ConstantAlpha, BlendingFactor.OneMinusConstantAlpha);
        for (var i = levels.Count - 1; i > 0; i--)
        {
            levels[i - 1].Bind();
            Cover("BLUR", levels[i]);
        }
    }

    /// <summary>Fills the current viewport with a camera's picture.</summary>
    public void Show(CameraPicture picture, bool withBloom, bool filtersEdges)
    {
        if (withBloom)
            textures.Bind(1, picture.Bloom[0]);
        var defines = (withBloom, filtersEdges) switch
        {
            (true, true) => "SHOW BLOOM FILTER_EDGES",
            (true, false) => "SHOW BLOOM",
            (false, true) => "SHOW FILTER_EDGES",
            (false, false) => "SHOW",
        };
        Cover(defines, picture.Scene);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private void Cover(string defines, GlTarget source)
    {
        if (source.Samples > 0)
            defines += " SAMPLES";
        if (!programs.TryGetValue(defines, out var program))
            program = programs[defines] = new GlProgram(gl, "picture.vert", "picture.frag", defines.Split(' '));
        program.Use();
        program.Set("uTexel", Vector2.One / source.Size);
        textures.Bind(0, source);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }
}

using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Graphics;

/// <summary>The passes over a whole picture: the bloom, and the one that puts a camera's view on the screen.</summary>
internal sealed class Finisher(GL gl, GlTextures textures) : IDisposable
{
    // How much of each bloom picture is the wider glow of the smaller ones.
    private const float Spread = 0.58f;

    // Those of the show pass, each made once so that choosing one allocates nothing: bit 0 is the bloom, 1 the edge filter
    // and 2 the haze.
    private static readonly string[] ShowDefines =
    [
        .. Enumerable.Range(0, 8).Select(switches => string.Join(' ', new[]
        {
            "SHOW", (switches & 1) != 0 ? "BLOOM" : null, (switches & 2) != 0 ? "FILTER_EDGES" : null,
            (switches & 4) != 0 ? "HAZE" : null,
        }.OfType<string>())),
    ];

    private readonly Dictionary<string, GlProgram> programs = [];
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly HazeBands bands = new(gl);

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

    /// <summary>Fills the current viewport with a camera's picture, and with the haze laid over it if there is one.</summary>
    /// <param name="picture">The camera's.</param>
    /// <param name="withBloom">Whether its light glows.</param>
    /// <param name="filtersEdges">Whether its edges are smoothed by a filter.</param>
    /// <param name="haze">The rows that <see cref="Haze.TryFind"/> found, if any.</param>
    /// <param name="viewport">The view's pixels, in which the rows are given.</param>
    public void Show(CameraPicture picture, bool withBloom, bool filtersEdges, List<(float Y, Vector4 Color)>? haze, Rect viewport)
    {
        if (withBloom)
            textures.Bind(1, picture.Bloom[0]);
        var defines = ShowDefines[(withBloom ? 1 : 0) | (filtersEdges ? 2 : 0) | (haze is null ? 0 : 4)];
        if (haze is null)
        {
            Cover(defines, picture.Scene);
            return;
        }

        Use(defines, picture.Scene);
        gl.BindVertexArray(bands.Layout);
        gl.DrawArrays(PrimitiveType.Triangles, 0, bands.Fill(haze, viewport));
        DrawCalls++;
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        bands.Dispose();
        foreach (var program in programs.Values)
            program.Dispose();
    }

    private void Cover(string defines, GlTarget source)
    {
        Use(defines, source);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        DrawCalls++;
    }

    private void Use(string defines, GlTarget source)
    {
        if (source.Samples > 0)
            defines += " SAMPLES";
        if (!programs.TryGetValue(defines, out var program))
            program = programs[defines] = new GlProgram(gl, "picture.vert", "picture.frag", defines.Split(' '));
        program.Use();
        program.Set("uTexel", Vector2.One / source.Size);
        textures.Bind(0, source);
    }
}

using Silk.NET.OpenGL;
using Texture = Kestrune.Engine.Rendering.Texture;

namespace Kestrune.Desktop.Graphics;

/// <summary>Binds the engine's textures, uploaded with premultiplied alpha so that filtering leaves no fringes.</summary>
internal sealed unsafe class GlTextures : IDisposable
{
    private const int KeptFrames = 1800;

    private readonly GL gl;
    private readonly bool blendsSizes;
    private readonly GpuCache<Texture, uint> cache;
    private readonly Dictionary<(bool Repeats, bool Mipmaps), uint> samplers = [];
    private readonly Texture white = new("white", 1, 1);
    private byte[] scratch = [];

    /// <param name="gl">The context.</param>
    /// <param name="blendsSizes">
    /// Whether a mipmapped texture is read from the two sizes nearest to the pixel's, blended, rather than from the nearest
    /// alone. A driver that draws on the processor spends 3 to 6 % of a picture of the run on the blend, which the game's
    /// textures, read with the bias below, hardly show: the tour's pictures differ by a few levels here and there, and show
    /// no seam where one size gives way to the next.
    /// </param>
    public GlTextures(GL gl, bool blendsSizes)
    {
        this.gl = gl;
        this.blendsSizes = blendsSizes;
        cache = new(Create, gl.DeleteTexture, KeptFrames);
        white.Pixels.AsSpan().Fill(byte.MaxValue);
    }

    public void Bind(int unit, Texture? texture, bool isOnMesh)
    {
        texture ??= white;
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        Prepare(texture);
        var repeats = texture.Wrap == TextureWrap.Repeat || (texture.Wrap == TextureWrap.Automatic && isOnMesh);
        gl.BindSampler((uint)unit, Sampler(repeats, texture.HasMipmaps));
    }

    /// <summary>Binds a texture to the active unit, uploads it if it is new or has changed, and counts it as used.</summary>
    public void Prepare(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, cache[texture]);
        if (texture.TakeChangedRows() is { Count: > 0 } rows)
            Upload(texture, rows.First, rows.Count);
    }

    public void Bind(int unit, GlTarget picture)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        if (picture.Samples > 0)
        {
            // Its samples are fetched one by one, which no sampler affects.
            gl.BindTexture(TextureTarget.Texture2DMultisample, picture.Texture);
            return;
        }

        gl.BindTexture(TextureTarget.Texture2D, picture.Texture);
        gl.BindSampler((uint)unit, Sampler(repeats: false, mipmaps: false));
    }

    public void EndFrame() => cache.EndFrame();

    public void Dispose()
    {
        cache.Dispose();
        foreach (var sampler in samplers.Values)
            gl.DeleteSampler(sampler);
    }

    private static PixelFormat FormatOf(Texture texture) =>
        texture.Format == TextureFormat.Rgba ? PixelFormat.Rgba : PixelFormat.Red;

    private uint Create(Texture texture)
    {
        var handle = gl.GenTexture();
        var isRgba = texture.Format == TextureFormat.Rgba;
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, isRgba ? InternalFormat.Rgba8 : InternalFormat.R8,
            (uint)texture.Width, (uint)texture.Height, 0, FormatOf(texture), PixelType.UnsignedByte, null);
        if (!isRgba)
        {
            const int Red = (int)GLEnum.Red;
            gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureSwizzleRgba, [Red, Red, Red, Red]);
        }

        texture.MarkChanged();
        return handle;
    }

    private void Upload(Texture texture, int firstRow, int rowCount)
    {
        ReadOnlySpan<byte> rows = texture.Pixels.AsSpan(firstRow * texture.RowBytes, rowCount * texture.RowBytes);
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexSubImage2D(
            TextureTarget.Texture2D, 0, 0, firstRow, (uint)texture.Width, (uint)rowCount, FormatOf(texture),
            PixelType.UnsignedByte, texture.Format == TextureFormat.Rgba ? Premultiplied(rows) : rows);
        if (texture.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    private ReadOnlySpan<byte> Premultiplied(ReadOnlySpan<byte> pixels)
    {
        if (scratch.Length < pixels.Length)
            scratch = new byte[pixels.Length];
        pixels.CopyTo(scratch);
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var alpha = pixels[i + 3];
            for (var channel = i; alpha < byte.MaxValue && channel < i + 3; channel++)
                scratch[channel] = Texture.Premultiplied(pixels[channel], alpha);
        }

        return scratch.AsSpan(0, pixels.Length);
    }

    private uint Sampler(bool repeats, bool mipmaps)
    {
        if (samplers.TryGetValue((repeats, mipmaps), out var sampler))
            return sampler;

        sampler = gl.GenSampler();
        var wrap = (int)(repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapS, wrap);
        gl.SamplerParameter(sampler, SamplerParameterI.WrapT, wrap);
        var sizes = blendsSizes ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        gl.SamplerParameter(sampler, SamplerParameterI.MinFilter, (int)(mipmaps ? sizes : GLEnum.Linear));

        // Leaning toward the larger copy keeps icons and road markings crisp.
        gl.SamplerParameter(sampler, SamplerParameterF.LodBias, -0.6f);
        return samplers[(repeats, mipmaps)] = sampler;
    }
}

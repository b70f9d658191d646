using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Graphics;

/// <summary>The pictures that one camera's view passes through on its way to the screen.</summary>
internal sealed class CameraPicture : IDisposable
{
    private const int Samples = 4;
    private const int FirstBloomDivisor = 4;
    private const int SmallestBloomHeight = 24;

    private readonly GL gl;
    private readonly GlTarget? multisampled;

    public CameraPicture(GL gl, int width, int height, DrawQuality quality)
    {
        this.gl = gl;
        if (quality == DrawQuality.High)
            multisampled = new GlTarget(gl, width, height, hasDepth: true, Samples);
        Resolved = new GlTarget(gl, width, height, hasDepth: multisampled is null);
        for (var by = FirstBloomDivisor; quality > DrawQuality.Low && height / by >= SmallestBloomHeight; by *= 2)
            Bloom.Add(new GlTarget(gl, width / by, height / by));
    }

    /// <summary>What the scene is drawn into.</summary>
    public GlTarget Scene => multisampled ?? Resolved;

    /// <summary>The scene as a texture, after <see cref="Resolve"/>.</summary>
    public GlTarget Resolved { get; }

    /// <summary>Ever smaller pictures of the scene's light.</summary>
    public List<GlTarget> Bloom { get; } = [];

    public void Resolve()
    {
        if (multisampled is null)
            return;
        var (width, height) = (Resolved.Width, Resolved.Height);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, multisampled.Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, Resolved.Framebuffer);
        gl.BlitFramebuffer(
            0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
    }

    public void Dispose()
    {
        multisampled?.Dispose();
        Resolved.Dispose();
        Bloom.ForEach(level => level.Dispose());
    }
}

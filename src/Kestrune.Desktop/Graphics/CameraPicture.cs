using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Graphics;

/// <summary>The pictures that one camera's view passes through on its way to the screen.</summary>
internal sealed class CameraPicture : IDisposable
{
    // picture.frag reads this many.
    private const int Samples = 4;
    private const int FirstBloomDivisor = 4;
    private const int SmallestBloomHeight = 24;

    public CameraPicture(GL gl, int width, int height, DrawQuality quality)
    {
        // The passes that follow read the samples themselves: resolving them first would cost a pass over the whole
        // picture, and a wait for it. A driver need offer only one sample to a texture; one that offers fewer than
        // these draws without them rather than not at all.
        var isSmooth = quality == DrawQuality.High && gl.GetInteger(GetPName.MaxColorTextureSamples) >= Samples;
        Scene = new GlTarget(gl, width, height, hasDepth: true, isSmooth ? Samples : 0);
        for (var by = FirstBloomDivisor; quality > DrawQuality.Low && height / by >= SmallestBloomHeight; by *= 2)
            Bloom.Add(new GlTarget(gl, width / by, height / by));
    }

    /// <summary>What the scene is drawn into, and then read from.</summary>
    public GlTarget Scene { get; }

    /// <summary>Ever smaller pictures of the scene's light.</summary>
    public List<GlTarget> Bloom { get; } = [];

    public void Dispose()
    {
        Scene.Dispose();
        Bloom.ForEach(level => level.Dispose());
    }
}

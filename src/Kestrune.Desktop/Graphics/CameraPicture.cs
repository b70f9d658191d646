using Silk.NET.OpenGL;

namespace Kestrune.Desktop.Graphics;

/// <summary>The pictures that one camera's view passes through on its way to the screen.</summary>
internal sealed class CameraPicture : IDisposable
{
    // picture.frag reads this many.
    private const int Samples = 4;
    private const int FirstBloomDivisor = 4;

    // A bloom picture less than a twentieth of the screen high adds nothing that shows: at 960 rows, leaving out the one of
    // 30 rows kept the run's and the worlds' pictures within 40 dB of what they were (at most 26 levels apart, in a few
    // pixels) and saves two waits for the driver's threads a frame, 2 to 3 % of a frame on a driver that draws on the
    // processor.
    private const int SmallestBloomHeight = 48;

    /// <param name="multisamples">Whether high quality smooths edges by multisampling; otherwise the edge filter does.</param>
    public CameraPicture(GL gl, int width, int height, DrawQuality quality, bool multisamples)
    {
        // The passes that follow read the samples themselves: resolving them first would cost a pass over the whole
        // picture, and a wait for it.
        Scene = new GlTarget(gl, width, height, hasDepth: true, quality == DrawQuality.High && multisamples ? Samples : 0);
        FiltersEdges = quality > DrawQuality.Low && Scene.Samples == 0;
        for (var by = FirstBloomDivisor; quality > DrawQuality.Low && height / by >= SmallestBloomHeight; by *= 2)
            Bloom.Add(new GlTarget(gl, width / by, height / by));
    }

    /// <summary>What the scene is drawn into, and then read from.</summary>
    public GlTarget Scene { get; }

    /// <summary>Whether its edges are smoothed by a filter as it is shown, because the scene has no samples to smooth them.</summary>
    public bool FiltersEdges { get; }

    /// <summary>
    /// Whether multisampling is worth its cost here. A driver need offer only one sample to a texture, and one that offers
    /// fewer than four draws without them rather than not at all. A driver that draws on the processor spends about
    /// two fifths of a frame on four samples, where the edge filter costs a twentieth and looks much the same.
    /// </summary>
    public static bool Multisamples(GL gl) => CanMultisample(gl) && !DrawsOnProcessor(gl);

    /// <summary>Whether the driver draws on the processor rather than on a graphics card.</summary>
    public static bool DrawsOnProcessor(GL gl)
    {
        var name = gl.GetStringS(StringName.Renderer) ?? "";
        string[] processorDrivers = ["llvmpipe", "softpipe", "software"];
        return processorDrivers.Any(driver => name.Contains(driver, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>Whether the driver can keep as many samples in a texture as the pictures use, whatever they cost.</summary>
    public static bool CanMultisample(GL gl) => gl.GetInteger(GetPName.MaxColorTextureSamples) >= Samples;

    /// <summary>Ever smaller pictures of the scene's light.</summary>
    public List<GlTarget> Bloom { get; } = [];

    public void Dispose()
    {
        Scene.Dispose();
        Bloom.ForEach(level => level.Dispose());
    }
}

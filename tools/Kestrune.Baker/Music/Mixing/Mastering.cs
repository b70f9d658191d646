namespace Kestrune.Baker.Music;

/// <summary>Brings a mix to a loudness, and holds its peaks under a ceiling without clipping them.</summary>
internal static class Mastering
{
    /// <summary>In dBFS. Vorbis coding overshoots, and the decoded peaks must stay under -1.</summary>
    private const float Ceiling = -3.1f;
    private const float AttackSeconds = 0.002f;
    private const float ReleaseSeconds = 0.05f;

    public static void Finish(Vector2[] mix, float loudness)
    {
        mix.Scale(Signal.Gain(loudness - Loudness.Of(mix)));
        Limit(mix);
    }

    public static void Limit(Vector2[] mix)
    {
        var ceiling = Signal.Gain(Ceiling);
        var cuts = new float[mix.Length];
        for (var i = 0; i < mix.Length; i++)
            cuts[i] = 1 - ceiling / Math.Max(ceiling, Math.Max(Math.Abs(mix[i].X), Math.Abs(mix[i].Y)));

        // Spread backwards, each cut has begun before its peak arrives.
        Spread(cuts, ReleaseSeconds);
        Array.Reverse(cuts);
        Spread(cuts, AttackSeconds);
        for (var i = 0; i < mix.Length; i++)
            mix[i] *= 1 - cuts[^(i + 1)];
    }

    /// <summary>Lets each cut die away, going round the end so that a loop keeps its level across the seam.</summary>
    private static void Spread(float[] cuts, float seconds)
    {
        const float inaudible = 1e-5f;
        var kept = MathF.Exp(-1 / (seconds * Signal.Rate));
        var cut = 0f;
        for (var i = 0; i < cuts.Length + Signal.Rate; i++)
        {
            ref var here = ref cuts[i % cuts.Length];
            here = cut = Math.Max(here, cut > inaudible ? cut * kept : 0);
        }
    }
}

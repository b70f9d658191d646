namespace Kestrune.Baker.Music;

/// <summary>Units of sound. A signal is an array of frames whose X is the left channel and Y the right.</summary>
internal static class Signal
{
    public const int Rate = 44100;

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>Equal-power gains for a place from -1 (left) to 1 (right); the middle is 1 on both sides.</summary>
    public static Vector2 Pan(float place) => new(MathF.Sqrt(1 - place), MathF.Sqrt(1 + place));

    /// <summary>Adds a sound into a track from a frame on; what falls outside is left out.</summary>
    public static void Add(this Vector2[] track, ReadOnlySpan<Vector2> sound, int start, Vector2 gain)
    {
        var end = Math.Min(sound.Length, track.Length - start);
        for (var i = Math.Max(0, -start); i < end; i++)
            track[start + i] += sound[i] * gain;
    }

    public static void Scale(this Vector2[] signal, float gain)
    {
        foreach (ref var frame in signal.AsSpan())
            frame *= gain;
    }

    public static void Fade(this Vector2[] signal, double inSeconds, double outSeconds)
    {
        int rise = Math.Min(Frames(inSeconds), signal.Length), fall = Math.Min(Frames(outSeconds), signal.Length);
        for (var i = 0; i < rise; i++)
            signal[i] *= (float)i / rise;
        for (var i = 0; i < fall; i++)
            signal[^(i + 1)] *= MathF.Pow((float)i / fall, 2);
    }

    /// <summary>Lays what rings on after a loop's end over its beginning, so that it repeats without a seam.</summary>
    public static Vector2[] Loop(this Vector2[] signal, int frames)
    {
        var loop = new Vector2[frames];
        for (var start = 0; start < signal.Length; start += frames)
            loop.Add(signal.AsSpan(start), 0, Vector2.One);
        return loop;
    }

    /// <summary>Soft saturation: a curve close to the hyperbolic tangent.</summary>
    public static Vector2 Saturate(Vector2 frame)
    {
        var x = Vector2.Clamp(frame, new(-3), new(3));
        return x * (new Vector2(27) + x * x) / (new Vector2(27) + 9 * x * x);
    }
}

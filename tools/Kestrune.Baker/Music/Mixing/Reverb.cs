namespace Kestrune.Baker.Music;

/// <summary>A hall: eight delay lines that feed one another and lose their treble on every round.</summary>
internal static class Reverb
{
    private const double PreDelay = 0.022;
    private const float Brightness = 0.62f;
    private const float Diffusion = 0.65f;

    private static readonly int[] LineFrames = [1433, 1777, 2129, 2503, 2917, 3319, 3761, 4211];
    private static readonly int[] DiffuserFrames = [151, 263, 397, 587];

    /// <summary>Adds the reverberation of a send to a mix. The send is used up.</summary>
    public static void Add(Vector2[] mix, Vector2[] send, float decaySeconds)
    {
        var lowCut = new Filter(280);
        foreach (ref var frame in send.AsSpan())
            frame = lowCut.High(frame);
        foreach (var frames in DiffuserFrames)
            Diffuse(send, frames);

        var lines = LineFrames.Select(frames => new float[frames]).ToArray();
        var kept = LineFrames.Select(frames => Signal.Gain(-60f * frames / Signal.Rate / decaySeconds)).ToArray();
        var places = new int[lines.Length];
        var taps = new float[lines.Length];
        var preDelay = Signal.Frames(PreDelay);

        // Wet and dry come out about equally loud, whatever the decay.
        var gain = 0.42f / MathF.Sqrt(decaySeconds);
        for (var i = 0; i < mix.Length - preDelay; i++)
        {
            var sum = 0f;
            for (var line = 0; line < lines.Length; line++)
            {
                taps[line] += (lines[line][places[line]] * kept[line] - taps[line]) * Brightness;
                sum += taps[line];
            }

            for (var line = 0; line < lines.Length; line++)
            {
                var input = (line % 2 == 0 ? send[i].X : send[i].Y) * (line % 4 < 2 ? 1 : -1);
                lines[line][places[line]] = input + taps[line] - sum * 2 / lines.Length + 1e-12f;
                places[line] = places[line] + 1 == lines[line].Length ? 0 : places[line] + 1;
            }

            var wet = new Vector2(taps[0] - taps[3] + taps[4] - taps[7], taps[1] - taps[2] - taps[5] + taps[6]);
            mix[i + preDelay] += wet * gain;
        }
    }

    /// <summary>An all-pass filter, which smears each click into many.</summary>
    private static void Diffuse(Vector2[] signal, int frames)
    {
        var line = new Vector2[frames];
        for (var i = 0; i < signal.Length; i++)
        {
            ref var delayed = ref line[i % frames];
            var fed = signal[i] + delayed * Diffusion;
            signal[i] = delayed - fed * Diffusion;
            delayed = fed;
        }
    }
}

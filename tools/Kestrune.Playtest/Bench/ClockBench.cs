using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>How far a song's reported position strays from what is audible, with a coarse device and uneven frames.</summary>
/// <remarks>Time is simulated, so the figures do not depend on the machine.</remarks>
internal static class ClockBench
{
    private const double SongSeconds = 90;
    private const double SongStart = 1;
    private const double FrameJitter = 0.1;

    // The device takes 10 ms of sound at a time, asks up to a millisecond early or late, and its crystal is a little fast.
    private const int BufferFrames = SoundOutput.SampleRate / 100;
    private const double AskJitter = 0.001;
    private const double DeviceSpeed = 1.0001;
    private const double BufferSeconds = 0.01 / DeviceSpeed;
    private const double Latency = 0.02;

    public static void Measure(Report report)
    {
        using var runtime = new Runtime();
        var output = runtime.Provide(new SoundOutput());
        var song = Scene.Add(new SceneObject("song")).Add<AudioSource>();
        song.Clip = AudioClip.Silence("song", (float)SongSeconds);
        var (random, pacer, refreshes) = (new RandomSource(1), new FramePacer(), new RefreshClock());
        var samples = new float[BufferFrames * SoundOutput.Channels];
        var strayMs = new List<double>();
        var buffers = 0;
        double? audibleFrom = null;

        for (var frame = 0; frame < SongSeconds * Runtime.StepsPerSecond; frame++)
        {
            var now = (frame + FrameJitter * random.Range(-1f, 1f)) / Runtime.StepsPerSecond;
            for (; buffers * BufferSeconds <= now; buffers++)
            {
                var asked = buffers * BufferSeconds + AskJitter * random.Range(-1f, 1f);
                output.Render(samples, asked + Latency, asked);
                audibleFrom ??= song.IsPlaying ? buffers * BufferSeconds + Latency : null;
            }

            for (var steps = pacer.StepsDue(refreshes.Next(now, 1.0 / Runtime.StepsPerSecond)); steps > 0; steps--)
            {
                output.StepTime = pacer.Take();
                if (!song.IsPlaying && now >= SongStart)
                    runtime.Post(song.Play);
                runtime.Step();
                if (output.StepTime - audibleFrom is > 0 and { } audible)
                    strayMs.Add((audible * DeviceSpeed - song.Position) * 1000);
            }
        }

        report.Set("clockSdMs", strayMs.StandardDeviation());
        report.Set("clockLagMs", strayMs.Average());
    }
}

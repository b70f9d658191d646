/*
 * Runs an AudioSource on simulated time, with and without a sound device, and checks its position,
 * its streamed samples and its loudness. After moves the game alone, while Play takes turns
 * between SoundOutput.Render and Runtime.Step on a clock that the test keeps itself. Streaming
 * decodes on another thread, so checks that need decoded sound poll for it with a time limit.
 */
namespace Kestrune.Engine.Tests;

public sealed class AudioSourceTests : EngineTest
{
    /// <summary>
    /// Seconds between rendering a buffer and hearing it, handed to Render as the lead over the
    /// present time.
    /// </summary>
    private const double Latency = 0.05;

    private readonly AudioSource source = new() { Clip = AudioClip.Silence("song", 10) };
    /// <summary>
    /// Holds the interleaved samples of exactly one step, so that the device uses up sound as fast
    /// as the game advances.
    /// </summary>
    private readonly float[] samples = new float[SoundOutput.SampleRate / Runtime.StepsPerSecond * SoundOutput.Channels];
    private double now;

    public AudioSourceTests() => Live().Add(source);

    [Fact]
    public void WithoutADeviceASourceRunsOnStepsWhateverTheTimeScale()
    {
        GameTime.Scale = 0;
        source.Play();
        Assert.Equal(1, After(1), 0.001);
        source.Pause();
        Assert.Equal(1, After(1), 0.001);
        source.Unpause();
        MasterAudio.IsPaused = true;
        // Position stays at 1 for the second time, now held by the master pause in place of the
        // source's own.
        Assert.Equal(1, After(1), 0.001);
        (MasterAudio.IsPaused, source.Pitch, source.Loop, source.Position) = (false, 2, true, 9);
        // From 9, one second at pitch 2 reaches 11, which wraps in the 10-second clip to 1.
        Assert.Equal(1, After(1), 0.001);

        source.Loop = false;
        // The tuple is evaluated from left to right, so IsPlaying is read after the five seconds,
        // when the source has stopped at the clip's end.
        Assert.Equal((10, false), (After(5), source.IsPlaying));
        source.PlayDelayed(0.5f);
        // Pitch is still 2: after the delay of 0.5 s, the other half second plays 1 s of the clip.
        Assert.Equal(1, After(1), 0.04);
    }

    [Fact]
    public void ThePositionAllowsForTheBufferAndCarriesOnWhileTheDeviceIsAway()
    {
        var output = Runtime.Provide(new SoundOutput());
        // The device runs before the source starts, so the output is already under way when Play
        // is called.
        Play(output, seconds: 0.5, hasDevice: true);
        source.Play();
        Play(output, seconds: 2, hasDevice: true);

        // The first of those steps only hands the clip to the voice.
        Assert.Equal(2 - 2 * Runtime.StepSeconds - Latency, source.Position, 0.001);

        var before = source.Position;
        Play(output, seconds: 2, hasDevice: false);
        // Without a device the steps alone carry the position, so two seconds add exactly two.
        Assert.Equal(before + 2, source.Position, 0.001);
        Play(output, seconds: 2, hasDevice: true);
        // When the device returns, the position may fall behind by up to twice the latency, but it
        // may not get ahead of the four seconds that passed.
        Assert.InRange(source.Position - before, 4 - 2 * Latency, 4);
    }

    [Fact]
    public void ALongClipStreamsExactlyWhatItHoldsAlsoAfterJumpsBothWays()
    {
        var ogg = ReadSweep();
        using var reader = new NVorbis.VorbisReader(new MemoryStream(ogg));
        var whole = new float[6 * SoundOutput.SampleRate * 2];
        // One pass through the whole file with NVorbis gives the reference, two floats for each
        // frame.
        Assert.Equal(whole.Length, reader.ReadSamples(whole, 0, whole.Length));

        var clip = AudioClip.FromOgg("sweep", ogg);
        var stream = clip.OpenStream();
        Assert.Equal(6, clip.Length);
        // The starts make the stream read from the beginning, jump ahead and then jump back; every
        // seventh frame is enough to compare.
        foreach (var start in (int[])[0, 240_000, 70_000])
        {
            for (var frame = start; frame < start + 24_000; frame += 7)
                Assert.Equal(new Vector2(whole[frame * 2], whole[frame * 2 + 1]), Decoded(stream, frame));
        }
    }

    [Fact]
    public void VolumeMuteAndTheBackgroundReachTheSpeaker()
    {
        var output = Runtime.Provide(new SoundOutput());
        (source.Clip, source.Loop) = (AudioClip.FromOgg("sweep", ReadSweep()), true);
        source.Play();

        // The decoder has a thread of its own, so sound is awaited; silence is not.
        void AwaitPeak(float peak) => Assert.True(SpinWait.SpinUntil(
            () => Math.Abs(Play(output, seconds: 0.05, hasDevice: true) - peak) < 0.15 * peak, TimeSpan.FromMinutes(1)));

        AwaitPeak(0.5f);
        (source.Volume, MasterAudio.Volume) = (0.5f, 0.5f);
        // The volumes multiply: 0.5 peak × 0.5 source × 0.5 master = 0.125.
        AwaitPeak(0.125f);
        source.Mute = true;
        Assert.Equal(0, Play(output, seconds: 0.1, hasDevice: true), 1e-4);
        source.Mute = false;
        AwaitPeak(0.125f);
        Runtime.SetPaused(true);
        Assert.Equal(0, Play(output, seconds: 0.1, hasDevice: true), 1e-4);
        Runtime.SetPaused(false);
        AwaitPeak(0.125f);
    }

    /// <summary>Six seconds of two rising tones at half of full scale.</summary>
    private static byte[] ReadSweep() => File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Audio", "sweep.ogg"));

    private static Vector2 Decoded(ClipStream stream, int frame)
    {
        var sample = Vector2.Zero;
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                // Prefetch is repeated on each try, and TryRead returns false until the frame has
                // been decoded.
                stream.Prefetch(frame);
                return stream.TryRead(frame, out sample);
            },
            TimeSpan.FromMinutes(1)));
        return sample;
    }

    private float After(float seconds)
    {
        Seconds(seconds);
        return source.Position;
    }

    /// <summary>Lets the device and the game take turns, and returns the peak of the last buffer.</summary>
    private float Play(SoundOutput output, double seconds, bool hasDevice)
    {
        for (var i = 0; i < Math.Round(seconds * Runtime.StepsPerSecond); i++)
        {
            // The clock is a field, so time runs on from one call to the next and doesn't start
            // again.
            output.StepTime = now += 1.0 / Runtime.StepsPerSecond;
            if (hasDevice)
                output.Render(samples, now + Latency, now);
            var before = source.Position;
            Runtime.Step();
            // A looping source is let off, because its position drops when it wraps.
            Assert.True(source.Position >= before || source.Loop, "The position ran backwards.");
        }

        // Without a device the buffer keeps what was last rendered, so the result means something
        // only when hasDevice is true.
        return samples.Max(Math.Abs);
    }
}

using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>
/// A monitor, and perhaps a sound card, on one pretend clock, as the program's own loop meets them: each frame the device
/// takes what it is due, the steps that are due are taken together, and the picture is drawn between the last two.
/// </summary>
/// <remarks>
/// The card decodes on worker threads. The pretend clock runs far faster than a real one, so the card waits for the
/// decoders before each buffer, as real time would let them catch up; a busy machine then slows the run, not the song.
/// Without the card the songs run on the count of steps, and a seed replays a run exactly.
/// </remarks>
internal sealed class PacedDisplay
{
    // The device takes 10 ms of sound at a time, and what it takes leaves the speaker 20 ms later.
    private const int BufferFrames = SoundOutput.SampleRate / 100;
    private const double BufferSeconds = 0.01;
    private const double Latency = 0.02;

    private readonly double frameSeconds;
    private readonly FramePacer pacer = new();
    private readonly float[] samples = new float[BufferFrames * SoundOutput.Channels];
    private readonly DrawList picture = new();
    private readonly SoundOutput? output;
    private double now;
    private long buffers;
    private int dueSteps;
    private double stall;

    public PacedDisplay(int hertz, bool hasSoundCard, Runtime runtime)
    {
        frameSeconds = 1.0 / hertz;
        output = hasSoundCard ? runtime.Provide(new SoundOutput()) : null;
    }

    /// <summary>Hears of every picture: its refresh's moment, in seconds, and where it stands between the last two steps.</summary>
    public event Action<double, float, DrawList>? Presented;

    /// <summary>The next frame comes this much later than it should.</summary>
    public void Stall(TimeSpan time) => stall += time.TotalSeconds;

    /// <summary>Runs frames until a step is due, and returns the moment that the step stands for.</summary>
    /// <param name="advance">Lets the phone's clocks follow the frames.</param>
    public double TakeStep(Action<TimeSpan> advance)
    {
        while (dueSteps == 0)
        {
            if (now > 0)
            {
                var fraction = pacer.Fraction(now);
                Drawing.Build(picture, fraction);
                Presented?.Invoke(now, fraction, picture);
            }

            var frame = frameSeconds + stall;
            (now, stall) = (now + frame, 0);
            advance(TimeSpan.FromSeconds(frame));
            for (; output is not null && buffers * BufferSeconds <= now; buffers++)
            {
                output.AwaitDecoders();
                output.Render(samples, buffers * BufferSeconds + Latency, buffers * BufferSeconds);
            }

            dueSteps = pacer.StepsDue(now);
        }

        dueSteps--;
        var moment = pacer.Take();
        if (output is not null)
            output.StepTime = moment;
        return moment;
    }
}

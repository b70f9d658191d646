/*
 * Mixes one sound effect into a buffer of samples, as lines of a text source describe it. The
 * constructor reads the settings and sizes the buffer, AddNotes and AddHit mix rendered parts into
 * it, and Finish adds reverb, fits the length and sets the loudness. Call Finish once, after the
 * last part, since it writes the reverb into the same buffer.
 */
using Kestrune.Baker.Music;

namespace Kestrune.Baker.Sounds;

/// <summary>One sound effect being put together from notes and drum hits.</summary>
internal sealed class Effect
{
    private const float RoomSeconds = 0.9f;
    private const float BeatSeconds = 0.5f;
    private const double LoopTail = 3;

    private readonly Studio studio;
    private readonly float level, reverb;
    private readonly int frames;
    private readonly bool isLoop;
    private readonly Vector2[] sound;

    /// <summary>Begins the effect of a line such as "effect Jump length=0.5 level=-24"; "loop=1.2" makes it repeat.</summary>
    public Effect(SourceLine line, Studio studio)
    {
        this.studio = studio;
        Name = line.Word(1);
        var settings = new Settings(line, line.Words.Skip(2));
        var loop = settings.Number("loop");
        isLoop = loop > 0;
        frames = Signal.Frames(isLoop ? loop : settings.Number("length", 1));
        level = settings.Number("level", -22);
        reverb = settings.Number("reverb", 0.2f);
        // Must follow the last read of a setting. As length is read only without a positive loop,
        // a line that gives both faults here.
        settings.RejectUnread();
        // A loop gets three more seconds for what rings past its end: loop=1.2 makes a buffer of
        // 4.2 seconds.
        sound = new Vector2[frames + (isLoop ? Signal.Frames(LoopTail) : 0)];
    }

    public string Name { get; }

    /// <summary>Reads "notes START INSTRUMENT GAIN SECONDS PITCH...": the pitches follow one another, each that long.</summary>
    public void AddNotes(SourceLine line)
    {
        var patch = new Patch(line.Find(studio.Instruments, line.Word(2), "instrument"), studio);
        var seconds = line.ToNumber(line.Word(4));
        foreach (var (index, name) in line.From(5).Split(' ').Index())
        {
            // The last character is the octave, so a pitch ending in 4 lies five octaves above its
            // pitch class.
            var pitch = Key.PitchClass(line, name[..^1]) + ((int)line.ToNumber(name[^1..]) + 1) * Key.Octave;
            Add(line, Voice.Render(patch, new(pitch, pitch, seconds, IsAccent: false, BeatSeconds)), index * seconds);
        }
    }

    /// <summary>Reads "hit START DRUM GAIN".</summary>
    public void AddHit(SourceLine line) => Add(line, new DrumPatch(line.Find(studio.Drums, line.Word(2), "drum")).Render(1), 0);

    public Vector2[] Finish()
    {
        // A copy, so that scaling the reverb's input leaves the dry sound as it is.
        var send = sound.ToArray();
        send.Scale(reverb);
        Reverb.Add(sound, send, RoomSeconds);

        var result = sound.Loop(frames);
        if (!isLoop)
            result.Fade(0.0005, 0.3 * frames / Signal.Rate);
        // Measured after the fade, on the final shape: a result at -30 with level=-22 gets
        // Signal.Gain(8).
        result.Scale(Signal.Gain(level - Loudness.Momentary(result)));
        Mastering.Limit(result);
        return result;
    }

    private void Add(SourceLine line, Vector2[] part, float delay) =>
        sound.Add(part, Signal.Frames(line.ToNumber(line.Word(1)) + delay), new(line.ToNumber(line.Word(3))));
}

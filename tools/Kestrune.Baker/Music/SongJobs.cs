/*
 * Sets up one bake job per song and one for the idle music; nothing is rendered until a job's
 * delegate runs. Both kinds load a score, record it through Mixer, bring it to a loudness target
 * with Mastering and encode it as Ogg. A song's preview is cut from the finished mix, so it needs
 * no second recording.
 */
namespace Kestrune.Baker.Music;

/// <summary>Bakes each score into its song and its preview, and the idle music into a loop.</summary>
internal static class SongJobs
{
    public const string Code = "tools/Kestrune.Baker/Music";

    private const string IdleScore = "content/songs/idle.score";
    private const float SongLoudness = -13.7f;
    private const float IdleLoudness = -15.5f;
    private const double PreviewSeconds = 12;
    private const double LoopTail = 8;

    public static IEnumerable<BakeJob> All(Sources sources) =>
    [
        .. Score.Songs.Select(song =>
            new BakeJob($"song {song}", [Code, Studio.Folder, Score.FileOf(song)], () => Song(sources, song))),
        new("idle music", [Code, Studio.Folder, IdleScore], () => [Idle(sources)]),
    ];

    public static Asset[] Song(Sources sources, int song)
    {
        var score = Score.Load(sources, Score.FileOf(song));
        var mix = Mix(score);
        return
        [
            new($"bgm{song}", $"bgm{song}.ogg", Ogg.Encode(mix)),
            new("builtin-previews", $"bgm{song}.ogg", Ogg.Encode(Preview(score, mix), quality: 0.4f)),
        ];
    }

    /// <summary>A song recorded and mastered; without its style's master, the band alone must carry the style.</summary>
    public static Vector2[] Mix(Score score, bool styled = true)
    {
        var mix = Mixer.Record(score, Score.Tail, styled);
        Contrast.Ride(mix, score);
        Mastering.Finish(mix, SongLoudness);
        // Fading comes after mastering, so the first and last frames are exactly zero whatever
        // gain was applied.
        mix.Fade(0.002, Score.Tail * 0.8);
        return mix;
    }

    public static Asset Idle(Sources sources)
    {
        var score = Score.Load(sources, IdleScore);
        // The loop lasts exactly the score's bars, with the recorded tail folded over its start.
        // Folding before mastering lets the loudness be set on the sound as it will repeat.
        var loop = Mixer.Record(score, LoopTail).Loop(Signal.Frames(score.Bars * score.BarSeconds));
        Mastering.Finish(loop, IdleLoudness);
        return new("builtin-sounds", "IdleBgm.ogg", Ogg.Encode(loop));
    }

    /// <summary>The last drop, from the beat before it.</summary>
    private static Vector2[] Preview(Score score, Vector2[] mix)
    {
        var best = score.Sections.Find(section => section.Kind == SectionKind.Finale) ?? score.Sections[0];
        // A section at step 0 would start one beat before the song, hence the clamp to frame 0.
        var start = Math.Max(0, Signal.Frames(score.TimeOf(best.FirstStep - Phrase.StepsPerBeat)));
        // A range of an array is a copy, so fading the preview leaves the full mix untouched.
        var preview = mix[start..Math.Min(mix.Length, start + Signal.Frames(PreviewSeconds))];
        preview.Fade(score.StepSeconds * Phrase.StepsPerBeat, 1.8);
        return preview;
    }
}

using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Kestrune.Baker.Charts;
using Kestrune.Baker.Music;

namespace Kestrune.Baker.Tests.Music;

/// <summary>Checks what the player hears: the Ogg files, decoded again.</summary>
public sealed class RecordingTests
{
    private const int Hop = Signal.Rate / 200;

    [Fact]
    public void ASongIsLevelledAndItsNotesFallOnItsOnsets()
    {
        const int song = 2;
        var sound = Decode(SongJobs.Song(Songbook.Sources, song)[0]);

        Assert.InRange(Loudness.Of(sound), -15, -13);
        Assert.True(Loudness.TruePeak(sound) <= -1);

        var onsets = Onsets(sound);
        var notes = Songbook.PickupTimes(song);
        double Share(double offset) =>
            notes.Average(note => onsets.Any(onset => Math.Abs(onset - note - offset) <= 0.02) ? 1 : 0);
        Assert.InRange(Share(0), 0.99, 1);
        Assert.InRange(Share(0.06), 0, 0.3);
    }

    /// <summary>
    /// What the build has baked: every song as the game plays it, with the chart that ships beside it. Its first drop is louder
    /// than its first verse, because more plays in it.
    /// </summary>
    [Fact]
    public void EveryBakedSongIsLevelledAndItsBeatsAndCubesFallOnItsOnsets()
    {
        var faults = new ConcurrentBag<string>();
        var figures = new ConcurrentBag<string>();
        var struck = new ConcurrentBag<(int OnBeat, int Notes)>();
        Parallel.ForEach(Score.Songs, song =>
        {
            var score = Songbook.Song(song);
            var sound = Decode(Baked($"bgm{song}", $"bgm{song}.ogg"));
            var preview = Decode(Baked("builtin-previews", $"bgm{song}.ogg"));
            var notes = PickupTimes(Encoding.UTF8.GetString(Baked("note", $"note{song}.txt")));
            var onsets = Onsets(sound);

            var seconds = sound.Length / (double)Signal.Rate;
            var loudness = Loudness.Of(sound);
            var peak = Loudness.TruePeak(sound);
            var hits = notes.Count(note => onsets.Any(onset => Math.Abs(onset - note) <= 0.02));
            struck.Add((hits, notes.Length));
            var onBeat = hits / (double)notes.Length;
            var lift = Loudness.Of(Section(sound, score, SectionKind.Drop))
                - Loudness.Of(Section(sound, score, SectionKind.Verse));
            var heard = FormattableString.Invariant($"bgm{song}: {seconds:0.0} s, {loudness:0.00} LUFS, true peak {peak:0.00} dBTP, ")
                + FormattableString.Invariant($"{onBeat:P1} on beat, the drop {lift:+0.0} LU over the verse");
            figures.Add(heard);
            if (seconds is < 80 or > 110 || loudness is < -15 or > -13 || peak > -1 || onBeat < 0.95 || lift < 1.5)
                faults.Add(heard);

            var previewSeconds = preview.Length / (double)Signal.Rate;
            var edges = Math.Max(Peak(preview.AsSpan(0, Signal.Rate / 100)), Peak(preview.AsSpan(^(Signal.Rate / 100))));
            if (previewSeconds is < 10 or > 15 || edges > 0.05f * Peak(preview))
                faults.Add(FormattableString.Invariant($"bgm{song}'s preview: {previewSeconds:0.0} s, edges at {edges:0.000}"));
        });

        // A song may lose a few quiet strokes to the mastering, but the soundtrack as a whole keeps 99 % of its beats and
        // cubes on a stroke one hears; the bound per song alone would let every song slip to 95 %.
        var all = struck.Sum(song => song.OnBeat) / (double)struck.Sum(song => song.Notes);
        TestContext.Current.TestOutputHelper?.WriteLine(string.Join('\n', figures.Order()));
        TestContext.Current.TestOutputHelper?.WriteLine(FormattableString.Invariant($"all songs: {all:P2} of {struck.Sum(song => song.Notes)} on beat"));
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
        Assert.InRange(all, 0.99, 1);
    }

    [Fact]
    public void TheIdleMusicLoopsWithoutASeam()
    {
        var score = Score.Load(Songbook.Sources, "content/songs/idle.score");
        var loop = Decode(SongJobs.Idle(Songbook.Sources));

        Assert.Equal(Signal.Frames(score.Bars * score.BarSeconds), loop.Length);
        Assert.InRange(Vector2.Distance(loop[^1], loop[0]), 0, 0.05f);
        Assert.InRange(Loudness.Momentary(loop.AsSpan(^Signal.Frames(0.4))), -26, -12);
    }

    [Fact]
    public void LoudnessMatchesTheReferenceTone()
    {
        var tone = Enumerable.Range(0, Signal.Rate * 3)
            .Select(i => new Vector2(0.1f * (float)Math.Sin(Math.Tau * 997 * i / Signal.Rate)));

        Assert.Equal(-20, Loudness.Of([.. tone]), 0.3f);
    }

    [Fact]
    public void TheTruePeakFindsTheCrestBetweenSamples()
    {
        // A quarter of the rate, shifted by an eighth of its cycle: every sample falls at 0.707 of a crest at 1.
        var tone = Enumerable.Range(0, Signal.Rate).Select(i => new Vector2(MathF.Sin(MathF.Tau * i / 4 + MathF.PI / 4)));

        Assert.Equal(0, Loudness.TruePeak([.. tone]), 0.2f);
    }

    private static Vector2[] Decode(Asset asset) => Decode(asset.Data);

    public static Vector2[] Decode(byte[] ogg)
    {
        using var reader = new NVorbis.VorbisReader(new MemoryStream(ogg));
        Assert.Equal((2, Signal.Rate), (reader.Channels, reader.SampleRate));
        var samples = new float[reader.TotalSamples * 2];
        var read = reader.ReadSamples(samples, 0, samples.Length);
        return [.. samples.Take(read).Chunk(2).Select(frame => new Vector2(frame[0], frame[1]))];
    }

    public static byte[] Baked(string bundle, string entry) =>
        Archive.Read(Songbook.Sources.PathOf($"artifacts/bundles/{bundle}{Oven.BundleExtension}"), entry);

    /// <summary>The first section of a kind.</summary>
    private static ReadOnlySpan<Vector2> Section(Vector2[] sound, Score score, SectionKind kind)
    {
        var section = score.Sections.First(section => section.Kind == kind);
        return sound.AsSpan(Signal.Frames(score.TimeOf(section.FirstStep)), Signal.Frames(section.Bars * score.BarSeconds));
    }

    /// <summary>The times of a chart's beats and cubes, without the shift.</summary>
    private static double[] PickupTimes(string chart) =>
    [
        .. chart.Split('\n').Select(line => line.Split('\t')).Where(cells => cells.Length >= 4)
            .Where(cells => cells[1..4].Any(cell => cell.Trim() is "B" or "b" or "C" or "c"))
            .Select(cells => double.Parse(cells[0], CultureInfo.InvariantCulture) - ChartShift.Seconds),
    ];

    private static float Peak(ReadOnlySpan<Vector2> sound)
    {
        var peak = 0f;
        foreach (var frame in sound)
            peak = Math.Max(peak, Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        return peak;
    }

    /// <summary>The moments at which some band is twice as strong as at any time in the 20 ms before.</summary>
    private static double[] Onsets(Vector2[] sound) =>
    [
        .. new[] { 1500, 4000, 9000 }.SelectMany(hertz =>
        {
            var band = new Filter(hertz);
            var power = sound.Select(frame => band.Band(frame).LengthSquared()).Chunk(Hop).Select(hop => hop.Sum()).ToArray();
            return Enumerable.Range(5, power.Length - 5).Where(i => power[i] > 2 * power[(i - 5)..(i - 1)].Max());
        }).Select(hop => (double)hop * Hop / Signal.Rate),
    ];
}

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
        Assert.True(sound.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y))) < Signal.Gain(-1));

        var onsets = Onsets(sound);
        var notes = Songbook.PickupTimes(song);
        double Share(double offset) =>
            notes.Average(note => onsets.Any(onset => Math.Abs(onset - note - offset) <= 0.02) ? 1 : 0);
        Assert.InRange(Share(0), 0.95, 1);
        Assert.InRange(Share(0.06), 0, 0.3);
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

    private static Vector2[] Decode(Asset asset)
    {
        using var reader = new NVorbis.VorbisReader(new MemoryStream(asset.Data));
        Assert.Equal((2, Signal.Rate), (reader.Channels, reader.SampleRate));
        var samples = new float[reader.TotalSamples * 2];
        var read = reader.ReadSamples(samples, 0, samples.Length);
        return [.. samples.Take(read).Chunk(2).Select(frame => new Vector2(frame[0], frame[1]))];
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

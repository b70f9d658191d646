using Kestrune.Baker.Music;

namespace Kestrune.Baker.Tests.Music;

public sealed class ContrastTests
{
    [Fact]
    public void TheFaderTrimsAVerseTowardsItsPlaceButNoFurther()
    {
        var score = ScoreParser.Parse(
            "test.score",
            "key A minor\ntempo 120\npart lead wave=saw\nchords loop i\nphrase a 1\nplay verse 2 loop lead:a\nplay drop 2 loop lead:a\n",
            new Studio());
        var verse = Signal.Frames(2 * score.BarSeconds);
        var mix = Enumerable.Range(0, 2 * verse)
            .Select(i => new Vector2((i < verse ? 0.001f : 0.3f) * MathF.Sin(i * 0.06f)))
            .ToArray();
        var before = (Verse: Loudness.Of(mix.AsSpan(0, verse)), Drop: Loudness.Of(mix.AsSpan(verse)));

        Contrast.Ride(mix, score);

        // The verse lies far under the drop, as it was played: the fader lifts it by a trim, not to its place.
        Assert.Equal(Contrast.Trim, Loudness.Of(mix.AsSpan(Signal.Frames(0.1), verse - Signal.Frames(0.1))) - before.Verse, 0.1f);
        Assert.Equal(before.Drop, Loudness.Of(mix.AsSpan(verse + Signal.Frames(0.1))), 0.1f);
    }

    /// <summary>A break keeps its own depth within its bounds; one without its kit is a breakdown and sits deeper.</summary>
    [Theory]
    [InlineData("drums:beat", 0.15f, 0)]
    [InlineData("drums:beat", 0.003f, 3)]
    [InlineData("", 0.15f, -3)]
    public void TheFaderLeavesABreakWithinItsBoundsAndBringsBackOneThatStrays(string drums, float level, float moved)
    {
        var score = ScoreParser.Parse(
            "test.score",
            "key A minor\ntempo 120\npart lead wave=saw\nchords loop i\nphrase a 1\ngroove beat hat x\n" +
            $"play drop 2 loop lead:a\nplay break 2 loop lead:a {drums}\n",
            new Studio());
        var drop = Signal.Frames(2 * score.BarSeconds);
        var mix = Enumerable.Range(0, 2 * drop)
            .Select(i => new Vector2((i < drop ? 0.3f : level) * MathF.Sin(i * 0.06f)))
            .ToArray();
        var before = Loudness.Of(mix.AsSpan(drop));

        Contrast.Ride(mix, score);

        Assert.Equal(moved, Loudness.Of(mix.AsSpan(drop + Signal.Frames(0.1))) - before, 0.1f);
    }
}

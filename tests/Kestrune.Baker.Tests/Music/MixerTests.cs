using Kestrune.Baker.Music;

namespace Kestrune.Baker.Tests.Music;

public sealed class MixerTests
{
    /// <summary>
    /// A part written with <c>-</c> plays softly there, as a breakdown's tune over its pads, and is levelled by what it plays
    /// at full strength: the verse sounds as it would if the break played it out.
    /// </summary>
    [Fact]
    public void APartPlayedSoftlySinksUnderItsOwnLevelAndLeavesTheRestAsItWas()
    {
        static (float Verse, float Break) Heard(string breakPart)
        {
            var score = ScoreParser.Parse(
                "test.score",
                "key A minor\ntempo 120\npart lead wave=saw\nfeel kit=retro\nchords loop i\nphrase a 1-3- 5-3-\n" +
                $"play verse 4 loop lead:a\nplay break 4 loop {breakPart}\n",
                Studio.Load(Songbook.Sources));
            var mix = Mixer.Record(score, 0);
            var (bar, margin) = (Signal.Frames(score.BarSeconds), Signal.Frames(0.3));
            var section = 4 * bar - 2 * margin;
            return (Loudness.Of(mix.AsSpan(margin, section)), Loudness.Of(mix.AsSpan(4 * bar + margin, section)));
        }

        var (full, soft) = (Heard("lead:a"), Heard("lead:a-"));

        Assert.Equal(full.Verse, soft.Verse, 0.2f);
        Assert.InRange(full.Break - soft.Break, 7, 9);
    }
}

/*
 * Checks that the charts made from the songs can be played and fit their music. The first test
 * follows every lane the player may have to be in, line by line, and demands enough time for the
 * worst move; Outcomes gives it the rules of each code. The others measure how dense the pickups
 * are over the game and within the sections of a song, and whether barriers stand in the gaps of
 * the band.
 */
using Kestrune.Baker.Charts;
using Kestrune.Baker.Music;

namespace Kestrune.Baker.Tests.Music;

public sealed class ChartTests
{
    /// <summary>
    /// The seconds of warning a line needs: 50 / 16 = 3.125.
    /// </summary>
    private const double SpawnLead = 50 / (0.8 * 20);

    /// <summary>The slowest car's lane change lasts 0.5 s and eases out; by this time it is 94 % across.</summary>
    private const double LaneChange = 0.3;
    /// <summary>
    /// Counted on both sides of a barrier: the car must be clear of it before it moves on, and in
    /// its lane before the barrier arrives.
    /// </summary>
    private const double PassingABarrier = 0.2;
    private const double TakeOff = 0.3;
    /// <summary>
    /// Counted only after an "H" line, as the time until the car can act again; TakeOff is the time
    /// needed ahead of one.
    /// </summary>
    private const double Flight = 0.87;

    private static readonly int[] Lanes = [0, 1, 2];

    /// <summary>
    /// Walks the chart with the set of all states that the spawner could have led to, so a pass
    /// holds for every random choice and not just for one run.
    /// </summary>
    [Theory]
    [MemberData(nameof(ScoreTests.Songs), MemberType = typeof(ScoreTests))]
    public void EveryLaneWalkCanBeFollowed(int song)
    {
        var chart = Songbook.Chart(song);
        // The first line must come later than the warning it needs, or it could not be spawned in
        // time.
        Assert.True(chart[0].Time + ChartShift.Seconds > SpawnLead);
        Assert.True(chart[^1].Time + ChartShift.Seconds < Songbook.Song(song).Seconds - 2);

        // The walk may start in any lane, with the car in that same lane.
        HashSet<(int Walk, int Car)> states = [.. Lanes.Select(lane => (lane, lane))];
        foreach (var (before, line) in chart.Zip(chart.Skip(1)))
        {
            // Pairs each state with each state that this line can lead to, so that the distance
            // moved can be measured.
            var outcomes = states.SelectMany(from => Outcomes(line.Codes, from.Walk, from.Car), (from, to) => (from, to));
            // Takes the widest move of all outcomes, then the time to get clear of the earlier
            // line and to be ready for this one. From "B" to "hh" with a move across two lanes
            // that is 2 * 0.3 + 0 + 0.2 = 0.8 s; from "H" to "h" with one lane it is 0.3 + 0.87 +
            // 0.2 = 1.37 s.
            var needed = outcomes.Max(step => Math.Abs(step.to.Car - step.from.Car)) * LaneChange
                + (before.Codes == "H" ? Flight : before.Codes[0] is 'h' or 'j' ? PassingABarrier : 0)
                + (line.Codes == "H" ? TakeOff : line.Codes[0] is 'h' or 'j' ? PassingABarrier : 0);
            Assert.True(line.Time - before.Time > needed, $"{before} leaves less than {needed:0.00} s for {line}");
            // The set merges equal outcomes, so it never holds more than the 9 pairs of three
            // lanes, however long the chart is.
            states = [.. outcomes.Select(step => step.to)];
        }
    }

    [Fact]
    public void ChartsGrowDenserOverTheGameAndUseEveryCode()
    {
        double[] first = Songbook.PickupTimes(1), last = Songbook.PickupTimes(Score.SongCount);

        Assert.InRange(first.Length / (first[^1] - first[0]), 1.3, 1.8);
        // The busiest five seconds of the last song. Windows that start at a pickup are enough,
        // because any other window can slide forward to its first pickup without losing one. The
        // range allows 23 to 27 pickups.
        Assert.InRange(last.Max(start => last.Count(time => time >= start && time < start + 5)) / 5.0, 4.5, 5.5);
        // Lines are split into single characters, so "hh" counts as h. Characters sort by code,
        // which puts the capitals first.
        var codes = Songbook.Chart(Score.SongCount).SelectMany(line => line.Codes).Distinct().Order();
        Assert.Equal("BCHbchj", string.Concat(codes));
    }

    [Theory]
    [MemberData(nameof(ScoreTests.Songs), MemberType = typeof(ScoreTests))]
    public void ChartsFollowTheFormOfTheirSong(int song)
    {
        var score = Songbook.Song(song);
        var pickups = Songbook.PickupTimes(song);
        // Pickups inside the sections of the given kinds, divided by the total length of those
        // sections. A song without such a section gives 0 / 0, which is NaN, and the comparisons
        // below then fail.
        double NotesPerSecond(params SectionKind[] kinds)
        {
            var spans = score.Sections.Where(section => kinds.Contains(section.Kind))
                .Select(section => (From: score.TimeOf(section.FirstStep), To: score.TimeOf(section.FirstStep + section.Steps)))
                .ToArray();
            // Spans include their start but not their end, so a pickup on the border of two
            // sections counts once.
            var inside = pickups.Count(time => spans.Any(span => time >= span.From && time < span.To));
            return inside / spans.Sum(span => span.To - span.From);
        }

        var peaks = NotesPerSecond(SectionKind.Drop, SectionKind.Finale);
        var verses = NotesPerSecond(SectionKind.Verse);
        var edges = NotesPerSecond(SectionKind.Intro, SectionKind.Ending);
        Assert.True(
            peaks > verses && verses > edges,
            $"{peaks:0.00} notes a second at the peaks, {verses:0.00} in verses, {edges:0.00} at the ends");
    }

    /// <summary>
    /// A barrier stands in a gap where the band drops out, so that the player hears the hush it stands in. A stretch whose tune
    /// leaves no gap where the barrier fits may take one elsewhere, but a whole song never falls back that far.
    /// </summary>
    [Fact]
    public void BarriersStandInTheGapsOfTheBand()
    {
        var shares = Score.Songs.ToDictionary(song => song, song =>
        {
            var score = Songbook.Song(song);
            var gaps = score.Gaps.Select(score.TimeOf).ToArray();
            // Any of the codes makes the line a barrier line, so "hh" counts once.
            var barriers = Songbook.Chart(song).Where(line => line.Codes.Any(code => code is 'h' or 'H' or 'j')).ToArray();
            // The share of barriers within a millisecond of a gap, which absorbs rounding in the
            // times. Average throws if a song has no barriers at all, so that fails the test too.
            return barriers.Average(line => gaps.Any(gap => Math.Abs(gap - line.Time) < 0.001) ? 1.0 : 0);
        });

        Assert.All(shares, share => Assert.True(share.Value >= 0.9, $"bgm{share.Key}: {share.Value:P0} of its barriers in gaps"));
    }

    /// <summary>Wherever the spawner may put a line, the walk's lane after it and the lane that the car must be in.</summary>
    private static IEnumerable<(int Walk, int Car)> Outcomes(string codes, int walk, int car)
    {
        // The walk moves by one lane at most: from lane 0 it reaches 0 and 1, from lane 1 all
        // three.
        var reachable = Lanes.Where(lane => Math.Abs(lane - walk) <= 1);
        // The car moves only if the barrier is in its own lane, and then to a lane beside it: from
        // lane 1 to 0 or 2, from lane 0 only to 1.
        IEnumerable<int> Dodges(int barrier) => barrier == car ? Lanes.Where(lane => Math.Abs(lane - car) == 1) : [car];
        // Pickups pull the car to the walk's lane, while barriers move the car and leave the walk.
        // With walk and car both in lane 0, "h" may stand in lane 0 or 1 and gives (0, 1) or (0,
        // 0). "hh" may leave any lane free, so the car may have to cross two. An unknown code
        // throws, so a new one needs a rule here first.
        return codes switch
        {
            "B" or "C" => reachable.Select(lane => (lane, lane)),
            "b" or "c" => [(walk, walk)],
            "h" => reachable.SelectMany(Dodges).Select(lane => (walk, lane)),
            "j" => Dodges(walk).Select(lane => (walk, lane)),
            "hh" => Lanes.Select(free => (walk, free)),
            "H" => [(walk, car)],
            _ => throw new ArgumentException($"A line of \"{codes}\" has no rule here."),
        };
    }
}

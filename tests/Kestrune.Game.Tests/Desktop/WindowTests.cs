/*
 * Tests the window's arithmetic without opening a window: the size of the picture, the
 * RefreshClock that smooths uneven frame times, and the FramePacer that says how many game steps
 * are due and how far the picture stands between two of them. Times are passed in as numbers, so
 * nothing waits for a real clock. A frame goes from clock.Next to StepsDue, then to Take for the
 * steps due, and only then to Fraction.
 */
using CsCheck;
using Kestrune.Desktop;

namespace Kestrune.Game.Tests;

public sealed class WindowTests
{
    [Fact]
    public void AnyWindowGetsANineBySixteenPictureThatNearlyFillsIt() =>
        Gen.Select(Gen.Int[180, 4000], Gen.Int[320, 4000]).Sample((width, height) =>
        {
            var picture = new PictureSize(width, height).Letterboxed();
            Assert.Equal(9.0 / 16, (double)picture.Width / picture.Height, 0.001);
            // The lower bound of 0 means that the picture fits both ways; the upper means that in
            // one direction at most 4 pixels are left over.
            Assert.InRange(Math.Min(width - picture.Width, height - picture.Height), 0, 4);
        });

    [Theory]
    [InlineData(30, 2, 2)]
    [InlineData(60, 1, 1)]
    [InlineData(75, 0, 1)]
    [InlineData(144, 0, 1)]
    [InlineData(240, 0, 1)]
    public void StepsKeepTimeOnAnyMonitorAndEveryPictureMovesOnByItsShareOfAStep(int hertz, int fewest, int most)
    {
        var (clock, pacer, random) = (new RefreshClock(), new FramePacer(), new RandomSource(1));
        var (steps, shown) = (new List<int>(), new List<double>());
        // Ten seconds of frames, with both ends counted, make about 600 steps at 60 a second.
        for (var frame = 0; frame <= 10 * hertz; frame++)
        {
            var moment = clock.Next((double)frame / hertz + random.Range(-0.001f, 0.001f), 1.0 / hertz);
            steps.Add(TakeSteps(pacer, moment));
            // The picture's place, counted in steps: after 3 steps, a fraction of 0.4 puts it at
            // 2.4, between the second step and the third.
            shown.Add(steps.Sum() - 1 + pacer.Fraction(moment));
        }

        Assert.InRange(steps.Sum(), 600, 602);
        Assert.Equal((fewest, most), (steps.Skip(1).Min(), steps.Max()));

        // The jitter of the frames does not reach the picture: each shows a moment one refresh after the one before.
        var moves = shown.Zip(shown.Skip(1), (before, after) => after - before).ToList();
        Assert.All(moves, move => Assert.Equal(60.0 / hertz, move, 1e-4));
    }

    [Fact]
    public void AtSixtyHertzEveryPictureShowsItsStepAsItStands()
    {
        var (clock, pacer) = (new RefreshClock(), new FramePacer());
        for (var frame = 0; frame < 600; frame++)
        {
            var moment = clock.Next(frame / 60.0 + (frame % 3 - 1) * 0.002, 1 / 60.0);
            Assert.Equal(1, TakeSteps(pacer, moment));
            Assert.Equal(1, pacer.Fraction(moment));
        }
    }

    [Fact]
    public void ALongStallIsNotCaughtUpWith()
    {
        var pacer = new FramePacer();
        TakeSteps(pacer, 0);
        // Ten seconds would be 600 steps. The pacer gives MaxCatchUp at most and drops the rest,
        // so the next frame is back to one or two.
        Assert.InRange(TakeSteps(pacer, 10), 2, FramePacer.MaxCatchUp);
        Assert.InRange(TakeSteps(pacer, 10 + 1 / 60.0), 1, 2);
    }

    private static int TakeSteps(FramePacer pacer, double now)
    {
        var steps = pacer.StepsDue(now);
        for (var i = 0; i < steps; i++)
            pacer.Take();
        return steps;
    }
}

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
            Assert.InRange(Math.Min(width - picture.Width, height - picture.Height), 0, 4);
        });

    [Theory]
    [InlineData(30, 2, 2)]
    [InlineData(60, 1, 1)]
    [InlineData(144, 0, 1)]
    public void StepsKeepTimeOnAnyMonitorAndJitterDoesNotMakeThemUneven(int hertz, int fewest, int most)
    {
        var (pacer, random) = (new StepPacer(), new RandomSource(1));
        TakeSteps(pacer, 0);
        var steps = Enumerable.Range(1, 10 * hertz)
            .Select(frame => TakeSteps(pacer, (double)frame / hertz + random.Range(-0.002f, 0.002f)))
            .ToList();

        Assert.InRange(steps.Sum(), 599, 601);
        Assert.Equal((fewest, most), (steps.Skip(1).Min(), steps.Max()));
    }

    [Fact]
    public void ALongStallIsNotCaughtUpWith()
    {
        var pacer = new StepPacer();
        TakeSteps(pacer, 0);
        Assert.InRange(TakeSteps(pacer, 10), 2, StepPacer.MaxCatchUp);
        Assert.InRange(TakeSteps(pacer, 10 + 1 / 60.0), 1, 2);
    }

    private static int TakeSteps(StepPacer pacer, double now)
    {
        var steps = pacer.StepsDue(now);
        for (var i = 0; i < steps; i++)
            pacer.Take();
        return steps;
    }
}

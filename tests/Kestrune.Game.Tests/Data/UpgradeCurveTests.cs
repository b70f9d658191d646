/*
 * Checks the arithmetic behind car levels: beats needed per level, their running totals, and
 * upgrade prices. UpgradeCurve does the sums and LevelTable lays them out in rows for one car;
 * Table builds both from round numbers that can be followed by hand. The commas object is held for
 * the life of each test, so the sums run while it is in force.
 */
namespace Kestrune.Game.Tests.Data;

public sealed class UpgradeCurveTests : IDisposable
{
    private readonly DecimalCommas commas = new();

    public void Dispose() => commas.Dispose();

    [Fact]
    public void BeatsGrowByAShrinkingFactorAndAddUpFromTheCarsDefaultLevel()
    {
        var table = Table(defaultLevel: 1);

        // The factor starts at 1.2 and loses 0.05 per level: 100, then 120, then 120 × 1.15 = 138,
        // then 138 × 1.10 = 151.8, rounded to 152.
        Assert.Equal([0, 100, 120, 138, 152], table.Rows.Select(row => row.BeatAmount));
        Assert.Equal([0, 100, 220, 358, 510], table.Rows.Select(row => row.AccumulatedBeatAmount));
        // One beat short of the 220 for level 3: level 2, with 219 - 100 = 119 of 120 done.
        Assert.Equal((2, 3, 119f / 120), (table.Current(219).Level, table.Next(219).Level, table.Progress(219)));
        // At 510 the table is full. Beyond it the next level stays the last one and progress reads
        // 0, not 1.
        Assert.Equal((true, 5, 0f), (table.IsFull(510), table.Next(9999).Level, table.Progress(9999)));

        var better = Table(defaultLevel: 3);
        // Levels up to the default cost nothing, so the sum begins with 138 and ends at 138 + 152
        // = 290.
        Assert.Equal([0, 0, 0, 138, 290], better.Rows.Select(row => row.AccumulatedBeatAmount));
        Assert.Equal(3, better.Current(0).Level);
    }

    /// <summary>
    /// The halves are 12.5 and 13.5; rounding to even takes one down to 12 and the other up to 14.
    /// </summary>
    [Theory]
    [InlineData(25, 12)]
    [InlineData(27, 14)]
    public void HalfABeatGoesToTheEvenNeighbour(int baseAmount, int beats) =>
        Assert.Equal(beats, new UpgradeCurve(new() { defaultBeatAmount = baseAmount }, 1).BeatAmount(2, carWeight: 0.5f));

    /// <summary>
    /// Halves are rounded before the weight applies: 25 × 0.5 = 12.5 becomes 13, times 10 is 130.
    /// The cut goes down, to tens for 9876 and to hundreds for 12345.
    /// </summary>
    [Theory]
    [InlineData(125, 1.5f, 1.3f, 240)]
    [InlineData(25, 0.5f, 10, 130)]
    [InlineData(9876, 1, 1, 9870)]
    [InlineData(12345, 1, 1, 12300)]
    public void APriceRoundsHalfACoinUpAndIsCutToARoundFigure(int beats, float coinsPerBeat, float weight, int price) =>
        Assert.Equal(price, new UpgradeCurve(new() { upgradePriceWeight = weight }, coinsPerBeat).Price(beats));

    private static LevelTable Table(int defaultLevel)
    {
        var upgrade = new JSONDataUpgrade
        {
            defaultBeatAmount = 100,
            defaultLevelUpWeight = 1.2f,
            levelUpWeightRateOfDecrese = 0.05f,
            level = [.. Enumerable.Range(1, 5).Select(level => new JSONDataLevelUp { level = level })],
        };
        var car = new CarUpgrade { defaultLevel = defaultLevel, defaultBeatAmountWeight = 1 };
        return new LevelTable(new UpgradeCurve(upgrade, 1), car);
    }
}

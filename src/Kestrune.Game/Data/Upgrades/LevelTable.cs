namespace Kestrune.Game.Data;

/// <summary>One car's upgrade levels, from level 1 to the top.</summary>
public sealed class LevelTable
{
    private readonly List<LevelUpData> rows = [];

    public LevelTable(UpgradeCurve curve, CarUpgrade car)
    {
        var accumulated = 0;
        foreach (var row in curve.Upgrade.level)
        {
            var beats = curve.BeatAmount(row.level, car.defaultBeatAmountWeight);
            if (row.level > car.defaultLevel)
                accumulated += beats;
            rows.Add(new LevelUpData(row.level, row.spec, beats, curve.Price(beats), accumulated));
        }
    }

    public IReadOnlyList<LevelUpData> Rows => rows;

    public LevelUpData Current(int totalBeats)
    {
        var index = rows.Count - 1;
        while (index > 0 && rows[index].AccumulatedBeatAmount > Math.Max(0, totalBeats))
            index--;
        return rows[index];
    }

    /// <summary>At the top, the top level itself.</summary>
    public LevelUpData Next(int totalBeats) => rows[Math.Min(Current(totalBeats).Level, rows.Count - 1)];

    public bool IsFull(int totalBeats) => Current(totalBeats).Level == rows.Count;

    /// <summary>The share of the way to the next level; 0 at the top.</summary>
    public float Progress(int totalBeats) =>
        IsFull(totalBeats) ? 0 : (float)(totalBeats - Current(totalBeats).AccumulatedBeatAmount) / Next(totalBeats).BeatAmount;
}

namespace Kestrune.Game.Run;

/// <summary>The arithmetic of the chase.</summary>
public static class ChaseRules
{
    /// <summary>How much a difficulty counts in the formulas: 0 for the first, and a half for each further one.</summary>
    public static float Scale(int difficulty) => (difficulty - 1) * 0.5f;

    /// <summary>The enemy's relative speed-up: the difficulty raises it and a faster car lowers it.</summary>
    public static float SpeedWeight(int difficulty, float weightOfLevel, float extra, JSONDataCarUpgrade car)
    {
        var scale = Scale(difficulty);
        return weightOfLevel * scale + extra - car.speedWeight * (car.accelelationOfLevel * scale + 1);
    }

    /// <summary>The odds of the first and last hold time, which trade places as the gap shrinks to the chase gap.</summary>
    public static (int First, int Last) HoldWeights(int first, int last, float gap, float chaseGap)
    {
        var nearness = chaseGap < 1 ? (1 - Maths.Clamp01(gap)) / (1 - chaseGap) : 0;
        var shift = nearness * (first - last);
        var (low, high) = (Math.Min(first, last), Math.Max(first, last));
        return (Math.Clamp(Maths.RoundToInt(first - shift), low, high), Math.Clamp(Maths.RoundToInt(shift + last), low, high));
    }

    /// <summary>Seconds that an enemy, pushed back from a gap with a power, needs to return to the starting gap.</summary>
    public static float ReturnTime(float power, float gap, float speed, float longest)
    {
        var way = power + gap - 1;
        return way <= 0 ? 0 : Math.Min(way / Math.Abs(speed), longest);
    }
}

namespace Kestrune.Game.Run;

/// <summary>The arithmetic of points: the gauge, the coins, the score and the bonus.</summary>
public static class ScoreRules
{
    private const int MostComboSteps = 4;
    private const int ScorePerNote = 100;
    private const int ScorePerTopCombo = 50;
    private const int ScorePerHit = 200;

    /// <summary>The size of the whole gauge: each step grows with the difficulty and is rounded by itself.</summary>
    public static int GaugeCapacity(IEnumerable<int> steps, float weightOfLevel, int difficulty) =>
        steps.Sum(step => Maths.RoundToInt((weightOfLevel * ChaseRules.Scale(difficulty) + 1) * step));

    /// <summary>What one collected note adds to the gauge at a combo.</summary>
    public static int GaugeGain(int combo, int comboStep, float weight, int increment)
    {
        var steps = comboStep > 0 ? Math.Clamp(combo / comboStep, 0, MostComboSteps) : 0;
        return Maths.RoundToInt((weight * steps + 1) * increment);
    }

    /// <summary>What is left of the gauge after a loss in percent.</summary>
    public static int GaugeAfterLoss(int points, float loss) =>
        Maths.RoundToInt((100 - Math.Clamp(loss, 0, 100)) * points / 100);

    /// <summary>Beats are worth more coins the longer the best combo was.</summary>
    public static int Coins(int beats, int topCombo, float ratio, float comboWeight, float comboStep)
    {
        var bonus = comboStep > 0 ? comboWeight * (topCombo / comboStep) : 0;
        return Maths.RoundToInt(ratio * (bonus + 1) * beats);
    }

    /// <summary>The score of a run, raised by the car's incentive in percent.</summary>
    public static int Score(int notes, float distance, int topCombo, int hits, float incentive)
    {
        var score = notes * ScorePerNote + Maths.RoundToInt(distance) + topCombo * ScorePerTopCombo + hits * ScorePerHit;
        return incentive >= 1 ? Maths.RoundToInt((incentive * 0.01f + 1) * score) : score;
    }

    /// <summary>The first weight whose running sum exceeds <paramref name="draw"/>, or else the very first.</summary>
    public static int PickWeighted(ReadOnlySpan<float> weights, float draw)
    {
        var sum = 0f;
        for (var i = 0; i < weights.Length; i++)
        {
            sum += weights[i];
            if (sum > draw)
                return i;
        }

        return 0;
    }
}

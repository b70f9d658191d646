namespace Kestrune.Game.UI.Shop;

/// <summary>Picks a position of a list at random, by the weights in it.</summary>
public static class WeightedPick
{
    /// <summary>For weights of any sum.</summary>
    public static int GetPrizeProbability(IReadOnlyList<float> weights)
    {
        var rest = Rng.Value * FloatUnix(weights.Sum(FloatUnix));
        for (var i = 0; i < weights.Count; i++)
        {
            if (rest < weights[i])
                return i;
            rest -= weights[i];
        }

        return weights.Count - 1;
    }

    /// <summary>For percentages that add up to 100.</summary>
    public static int GetPrizeProbability1(IReadOnlyList<int> percentages)
    {
        var rest = 100f;
        for (var i = 0; i < percentages.Count; i++)
        {
            if (Rng.Range(0, rest) <= percentages[i])
                return i;
            rest -= percentages[i];
        }

        return 0;
    }

    /// <summary>To the nearest hundredth.</summary>
    private static float FloatUnix(float value) => Maths.RoundToInt(value * 100) / 100f;
}

namespace Kestrune.Baker.Worlds;

/// <summary>A colour in each of the three looks, from nearly unlit to ablaze.</summary>
/// <param name="Looks">The three colours.</param>
/// <param name="IsLight">A light is hardly shaded, and on a surface it adds to what lies under it.</param>
internal sealed record Paint(Color[] Looks, bool IsLight)
{
    public const int LookCount = 3;

    /// <summary>Matt things start in blue moonlight, and warm up as the lights come on.</summary>
    private static readonly Color[] MattRamp = [new(0.42f, 0.46f, 0.66f), new(0.62f, 0.63f, 0.78f), new(0.88f, 0.82f, 0.88f)];

    private static readonly Color[] LightRamp = Greys(0.68f, 0.86f, 1);
    private static readonly Color[] SecondLookRamp = Greys(0.18f, 0.72f, 1);
    private static readonly Color[] LastLookRamp = Greys(0.04f, 0.14f, 1);

    /// <summary>Reads three colours, or the brightest alone; "from=1" or "from=2" keeps that dark until a later look.</summary>
    public static Paint Read(SourceLine line, int firstWord)
    {
        var isLight = line.Keyword != "paint";
        Color[] looks = line.Words[Math.Min(firstWord, line.Words.Length)..] switch
        {
            [var only] => Ramp(only, isLight ? LightRamp : MattRamp),
            [var only, "from=1"] => Ramp(only, SecondLookRamp),
            [var only, "from=2"] => Ramp(only, LastLookRamp),
            [var low, var middle, var high] => [line.ToColor(low), line.ToColor(middle), line.ToColor(high)],
            _ => throw line.Fault("give one colour, perhaps with from=1 or from=2, or three colours"),
        };
        return new(looks, isLight);

        Color[] Ramp(string word, Color[] factors) => Array.ConvertAll(factors, factor => line.ToColor(word) * factor);
    }

    private static Color[] Greys(params float[] levels) => Array.ConvertAll(levels, level => Color.White.Times(level));
}

namespace Kestrune.Baker.Worlds;

/// <summary>A colour in each of the three looks, from nearly unlit to ablaze.</summary>
/// <param name="Looks">The three colours.</param>
/// <param name="IsLight">A light is hardly shaded, and on a surface it adds to what lies under it.</param>
internal sealed record Paint(Color[] Looks, bool IsLight)
{
    public const int LookCount = 3;

    private static readonly float[] MattRamp = [0.68f, 0.84f, 1];
    private static readonly float[] LightRamp = [0.52f, 0.76f, 1];
    private static readonly float[] SecondLookRamp = [0.12f, 0.7f, 1];
    private static readonly float[] LastLookRamp = [0.06f, 0.16f, 1];

    /// <summary>Reads three colours, or the brightest alone; "from=1" or "from=2" keeps that dark until a later look.</summary>
    public static Paint Read(SourceLine line, int firstWord)
    {
        var isLight = line.Keyword != "paint";
        Color[] looks = line.Words[Math.Min(firstWord, line.Words.Length)..] switch
        {
            [var only] => Ramp(only, isLight ? LightRamp : MattRamp),
            [var only, "from=1"] => Ramp(only, SecondLookRamp),
            [var only, "from=2"] => Ramp(only, LastLookRamp),
            [var low, var middle, var high] => [Parse(low), Parse(middle), Parse(high)],
            _ => throw line.Fault("give one colour, perhaps with from=1 or from=2, or three colours"),
        };
        return new(looks, isLight);

        Color Parse(string word) => Color.TryHex(word, out var color) ? color : throw line.Fault($"\"{word}\" is not a colour");

        Color[] Ramp(string word, float[] factors) => Array.ConvertAll(factors, factor => Parse(word).Times(factor));
    }
}

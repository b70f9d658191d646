namespace Kestrune.Baker.Models;

/// <summary>What a piece of a model is made of.</summary>
internal sealed record Finish(Coat Coat, Color Color)
{
    /// <summary>The alpha at which a stripe has enough light of its own to keep its colour on a shaded flank.</summary>
    private const float HalfLit = 0.6f;

    public static Finish Hole { get; } = new(Coat.Trim, Color.Hex("04060A"));

    /// <summary>Reads a name such as "lamp", or one with a colour of its own such as "lamp:FFC233".</summary>
    public static Finish Read(SourceLine line, string word, Color accent)
    {
        var pieces = word.Split(':');
        var finish = pieces[0] switch
        {
            "paint" => new Finish(Coat.Body, Color.White),
            "shade" => new(Coat.Body, Color.Hex("4A5260")),
            "trim" => new(Coat.Trim, Color.Hex("262E3C")),
            "hole" => Hole,
            "stripe" => new(Coat.Trim, accent.WithAlpha(HalfLit)),
            "glass" => new(Coat.Gloss, Color.Hex("0A2438")),
            "chrome" => new(Coat.Gloss, Color.Hex("9FB0C4")),
            "lamp" => new(Coat.Lamp, Color.Hex("FF2450")),
            "beam" => new(Coat.Lamp, Color.Hex("DFFBFF")),
            "neon" => new(Coat.Lamp, accent),
            var unknown => throw line.Fault($"there is no finish \"{unknown}\""),
        };
        return pieces is [_, var hex] ? finish with { Color = line.ToColor(hex) } : finish;
    }
}

namespace Kestrune.Game.Data;

/// <summary>What the store grants for each pack. The baker holds the catalogue's amounts to these.</summary>
public static class PackSizes
{
    public static IReadOnlyDictionary<string, int> DicGem { get; } = new Dictionary<string, int>
    {
        ["gem1"] = 100,
        ["gem2"] = 200,
        ["gem3"] = 500,
        ["gem4"] = 1200,
        ["gem5"] = 2500,
        ["gem6"] = 5000,
    };

    public static IReadOnlyDictionary<string, int> DicItemGold { get; } = new Dictionary<string, int>
    {
        ["rush"] = 5,
        ["shield"] = 10,
        ["magnetic"] = 15,
        ["noEnemy"] = 5,
    };
}

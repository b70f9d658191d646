namespace Kestrune.Game.Data;

/// <summary>A bonus amount and its weight in the draw.</summary>
public sealed class JSONDataRandomBonus
{
    public float percentage;
    public int amount;
}

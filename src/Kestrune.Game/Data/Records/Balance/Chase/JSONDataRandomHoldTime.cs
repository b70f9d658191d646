namespace Kestrune.Game.Data;

/// <summary>A time for which the enemy keeps its lane, and its weight in the draw.</summary>
public sealed class JSONDataRandomHoldTime
{
    public float second;
    public int percentage;
}

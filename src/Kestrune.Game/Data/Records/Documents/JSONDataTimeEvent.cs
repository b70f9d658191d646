namespace Kestrune.Game.Data;

/// <summary>A rule that applies after some time away.</summary>
public sealed class JSONDataTimeEvent
{
    public bool enable;
    public int period; // minutes
}

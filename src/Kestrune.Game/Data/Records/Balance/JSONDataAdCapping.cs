namespace Kestrune.Game.Data;

/// <summary>The limit on rewarded videos.</summary>
public sealed class JSONDataAdCapping
{
    public bool enable;
    public int maxPerDay;
    public int period; // minutes
}

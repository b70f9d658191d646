namespace Kestrune.Game.Data;

/// <summary>How notes wander over the lanes, and how their bursts grow.</summary>
public sealed class JSONDataBeat
{
    public float variationSeed;
    public float noiseAmount;
    public int effectComboStep;
}

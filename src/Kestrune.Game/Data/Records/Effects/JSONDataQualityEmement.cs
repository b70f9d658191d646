namespace Kestrune.Game.Data;

/// <summary>How long and how fast bursts play at one visual quality.</summary>
public sealed class JSONDataQualityEmement
{
    public string id = "";
    public float palybackSpeedWeight;
    public float minimumLifeTime;
    public float defaultLifeTime;
    public float reductionLifeTimeWeight;
}

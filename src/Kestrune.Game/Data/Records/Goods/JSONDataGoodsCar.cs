namespace Kestrune.Game.Data;

/// <summary>A car in the catalogue.</summary>
[RequiredKeys]
public sealed class JSONDataGoodsCar : JSONDataGoodsBasic
{
    public string type = "";
    public string title = "";
    public int defaultLevel;
    public float defaultBeatAmountWeight;
    public string spec = "";
    public int incentive; // score bonus in percent
}

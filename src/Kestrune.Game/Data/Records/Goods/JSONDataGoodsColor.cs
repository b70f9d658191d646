namespace Kestrune.Game.Data;

/// <summary>A paint. Its texture has the entry's id as name.</summary>
[RequiredKeys]
public sealed class JSONDataGoodsColor : JSONDataGoodsBasic
{
    public string color = ""; // RRGGBB
}

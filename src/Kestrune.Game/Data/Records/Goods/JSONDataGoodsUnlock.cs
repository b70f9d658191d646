namespace Kestrune.Game.Data;

/// <summary>The unlock of a world or a stage.</summary>
public sealed class JSONDataGoodsUnlock : JSONDataGoodsBasic
{
    public string music = ""; // the song's id; empty for a world
}

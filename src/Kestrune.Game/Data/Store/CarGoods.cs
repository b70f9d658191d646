namespace Kestrune.Game.Data;

/// <summary>A car, with its own copy of every paint.</summary>
public sealed class CarGoods : Goods
{
    public List<Goods> colors = [];
    public int defaultLevel;
    public float defaultBeatAmountWeight;
}

namespace Kestrune.Game.Data;

/// <summary>The saved document of what the player owns and has chosen.</summary>
public sealed class GoodsGroup
{
    public string name = "";
    public Goods continuePlay = new();
    public Goods gemN = new(); // its price is that of one gem, in coins
    public Goods stagePlay = new();
    public Goods worldPlay = new(); // a challenge
    public Goods upgradeLevel = new();
    public List<Goods> world = []; // by the world's index
    public List<Goods> stage = []; // by the stage's accumulated index less 1
    public List<CarGoods> cars = []; // by the position in the carousel
    public List<Goods> gems = [];
    public List<Goods> golds = [];
    public List<Goods> items = [];
}

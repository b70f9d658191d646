/*
 * Gathers what the game sells into one list for each kind of goods, with single entries for the
 * prices that stand alone.
 */
namespace Kestrune.Game.Data;

/// <summary>The document "goods": the catalogue.</summary>
public sealed class JSONDataGoods : JSONDataDocument
{
    /// <summary>
    /// The amounts have to agree with PackSizes.DicGem, for example 100 for "gem1".
    /// </summary>
    public List<JSONDataGoodsCurrency> gems = [];
    public List<JSONDataGoodsCurrency> golds = [];
    public List<JSONDataMusic> music = [];
    /// <summary>
    /// Order matters: world i of the document "level" belongs to entry i here, so an insertion
    /// shifts every later pair.
    /// </summary>
    public List<JSONDataGoodsUnlock> world = [];
    public List<JSONDataGoodsUnlock> stage = [];
    public JSONDataGoodsBasic continuePlay = new();
    public JSONDataGoodsBasic stagePlay = new();
    public JSONDataGoodsBasic worldPlay = new(); // a challenge
    public JSONDataGoodsCurrency gemN = new(); // the coin price of one gem
    public JSONDataGoodsBasic upgradeLevel = new();
    public List<JSONDataGoodsColor> colors = [];
    public List<JSONDataGoodsCar> cars = [];
    public List<JSONDataGoodsCurrency> items = [];
}

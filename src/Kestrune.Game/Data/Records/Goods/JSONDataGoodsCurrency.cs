namespace Kestrune.Game.Data;

/// <summary>A pack of coins, gems or items.</summary>
[RequiredKeys]
public sealed class JSONDataGoodsCurrency : JSONDataGoodsBasic
{
    public ObscuredInt amount;
}

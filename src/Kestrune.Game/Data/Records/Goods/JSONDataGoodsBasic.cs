/*
 * Gives priced goods their shared fields, and serves alone where a price is enough, as for
 * continuePlay.
 */
namespace Kestrune.Game.Data;

/// <summary>A catalogue entry.</summary>
[RequiredKeys]
public class JSONDataGoodsBasic
{
    public string id = "";
    public string category = "";
    public string currencyId = "";
    public ObscuredFloat price;
}

namespace Kestrune.Game.Data;

/// <summary>Something that the player can own or choose, with its price.</summary>
public class Goods
{
    public string id = "";
    public bool isPurchased;
    public bool isEquipped;
    public float price;
    public string currencyId = "";
}

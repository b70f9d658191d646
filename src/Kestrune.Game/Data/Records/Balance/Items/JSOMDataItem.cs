namespace Kestrune.Game.Data;

/// <summary>The powers of the attack and the items.</summary>
public sealed class JSOMDataItem
{
    public JSONDataItemNomal nomal = new();
    public JSONDataItemRush rush = new();
    public JSONDataItemShield shield = new();
    public JSONDataItemMagnetic magnetic = new();
}

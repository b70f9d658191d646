namespace Kestrune.Game.Data;

/// <summary>The plain attack.</summary>
public sealed class JSONDataItemNomal
{
    public float attackPower;
}

namespace Kestrune.Game.Data;

/// <summary>The saved document of every car's upgrades.</summary>
public sealed class CarUpgradeGroup
{
    public string name = "";
    public List<CarUpgrade> list = [];
}

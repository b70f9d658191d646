namespace Kestrune.Game.Data;

public sealed class UpgradeManager : Element
{
}

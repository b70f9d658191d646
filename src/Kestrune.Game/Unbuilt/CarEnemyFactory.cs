namespace Kestrune.Game.Run;

public sealed class CarEnemyFactory : Element
{
}

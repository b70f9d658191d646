namespace Kestrune.Game.Run;

public sealed class CarHeroFactory : Element
{
}

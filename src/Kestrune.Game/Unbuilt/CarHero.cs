namespace Kestrune.Game.Run;

public sealed class CarHero : Element
{
}

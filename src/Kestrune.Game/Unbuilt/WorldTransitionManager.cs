namespace Kestrune.Game.Run;

public sealed class WorldTransitionManager : Element
{
}

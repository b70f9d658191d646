namespace Kestrune.Game.Data;

public sealed class LevelManager : Element
{
}

namespace Kestrune.Game.App;

public sealed class GameModeManager : Element
{
}

namespace Kestrune.Game.App;

public sealed class DebugConsole : Element
{
}

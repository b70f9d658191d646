/*
 * Change ignores the mode it is given and remembers none.
 */
namespace Kestrune.Game.App;

public sealed class GameModeManager : Element
{
    public void Change(GameMode mode) { }
}

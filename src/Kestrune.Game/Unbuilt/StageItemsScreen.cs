/*
 * Reset has nothing to clear, since the screen keeps no items.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class StageItemsScreen : BasicScreen
{
    public void Reset() { }
}

/*
 * LoadWorldStage loads nothing and leaves the popup as it was.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class WorldScreen2 : PopupScreen
{
    public void LoadWorldStage() { }
}

/*
 * Build registers no store screens and doesn't touch the view.
 */
namespace Kestrune.Game.Scenes;

public static class StoreScreens
{
    public static void Build(ScreenStack screens, View view) { }
}

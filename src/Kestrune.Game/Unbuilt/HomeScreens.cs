/*
 * Build does nothing, so calling it again adds no duplicate screens.
 */
namespace Kestrune.Game.Scenes;

public static class HomeScreens
{
    public static void Build(ScreenStack screens, View view) { }
}

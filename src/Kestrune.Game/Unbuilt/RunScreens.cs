/*
 * Build leaves the screen stack and the view untouched.
 */
namespace Kestrune.Game.Scenes;

public static class RunScreens
{
    public static void Build(ScreenStack screens, View view) { }
}

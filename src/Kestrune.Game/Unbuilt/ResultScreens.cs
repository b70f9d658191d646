/*
 * Build adds no screens, so View fields that are still null are left to ScreenShells.
 */
namespace Kestrune.Game.Scenes;

public static class ResultScreens
{
    public static void Build(ScreenStack screens, View view) { }
}

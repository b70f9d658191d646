/*
 * Build adds no video screens and leaves its arguments unchanged.
 */
namespace Kestrune.Game.Scenes;

public static class VideoScreens
{
    public static void Build(ScreenStack screens, View view) { }
}

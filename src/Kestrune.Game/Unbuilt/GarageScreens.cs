/*
 * Build registers no garage screens and leaves its arguments as they were.
 */
namespace Kestrune.Game.Scenes;

public static class GarageScreens
{
    public static void Build(ScreenStack screens, View view) { }
}

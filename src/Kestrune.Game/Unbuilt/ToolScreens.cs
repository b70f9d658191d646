/*
 * Build adds no tool screens and may be called in any order.
 */
namespace Kestrune.Game.Scenes;

public static class ToolScreens
{
    public static void Build(ScreenStack screens, View view) { }
}

/*
 * Build returns at once, which leaves the system screens' fields as they were.
 */
namespace Kestrune.Game.Scenes;

public static class SystemScreens
{
    public static void Build(ScreenStack screens, View view) { }
}

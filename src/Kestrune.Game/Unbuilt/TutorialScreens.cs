/*
 * Build adds no tutorial screens to the stack.
 */
namespace Kestrune.Game.Scenes;

public static class TutorialScreens
{
    public static void Build(ScreenStack screens, View view) { }
}

/*
 * Build adds no gift screens to the stack or the view.
 */
namespace Kestrune.Game.Scenes;

public static class GiftScreens
{
    public static void Build(ScreenStack screens, View view) { }
}

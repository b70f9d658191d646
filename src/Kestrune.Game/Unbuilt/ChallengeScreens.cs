/*
 * Build leaves both the screen stack and the view untouched.
 */
namespace Kestrune.Game.Scenes;

public static class ChallengeScreens
{
    public static void Build(ScreenStack screens, View view) { }
}

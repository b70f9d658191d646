/*
 * Both triggers ignore the direction, so an unknown one raises no error.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class TutorialScreen : BasicScreen
{
    public void TriggerOnAnimationFinger(string direction) { }

    public void TriggerOffAnimationFinger(string direction) { }
}

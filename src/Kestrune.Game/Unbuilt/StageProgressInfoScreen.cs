/*
 * SetStagePosition takes no argument and changes nothing on the screen.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class StageProgressInfoScreen : BasicScreen
{
    public void SetStagePosition() { }
}

/*
 * This Show hides the base one and ends at its first step.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class EndingScreen : BasicScreen
{
    public new IEnumerator Show()
    {
        yield break;
    }
}

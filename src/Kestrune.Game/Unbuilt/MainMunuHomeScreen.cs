/*
 * ChangeState yields nothing, so a coroutine waiting on it continues at once.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class MainMunuHomeScreen : BasicScreen
{
    public IEnumerator ChangeState()
    {
        yield break;
    }
}

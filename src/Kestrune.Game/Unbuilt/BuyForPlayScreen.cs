/*
 * Reports true to onClosed at once; onStarted is never run.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class BuyForPlayScreen : BasicScreen
{
    public void Show(IEnumerator? onStarted, Action<bool>? onClosed) => onClosed?.Invoke(true);
}

/*
 * Show ignores the notice data and opens at OpenSpeed, while StartNotice has no effect.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupNoticeScreen : PopupScreen
{
    public void Show(JSONDataNoticeElement data) => Show(OpenSpeed);
    public void StartNotice() { }
}

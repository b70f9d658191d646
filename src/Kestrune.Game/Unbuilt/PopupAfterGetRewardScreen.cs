namespace Kestrune.Game.UI.Screens;

public sealed class PopupAfterGetRewardScreen : PopupScreen
{
}

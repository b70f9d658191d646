namespace Kestrune.Game.UI.Screens;

public sealed class PopupPerfectRewardScreen : PopupScreen
{
}

namespace Kestrune.Game.UI.Screens;

public sealed class PopupNotEnoughGemScreen : PopupScreen
{
}

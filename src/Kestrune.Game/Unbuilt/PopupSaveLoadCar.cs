namespace Kestrune.Game.UI.Screens;

public sealed class PopupSaveLoadCar : PopupScreen
{
}

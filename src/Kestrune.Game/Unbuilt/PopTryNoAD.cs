/*
 * Takes its whole behaviour from PopupScreen and declares no callback.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopTryNoAD : PopupScreen
{
}

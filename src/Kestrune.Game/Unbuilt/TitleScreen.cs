/*
 * A popup type that ScreenShells skips on purpose through a null entry.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class TitleScreen : PopupScreen
{
}

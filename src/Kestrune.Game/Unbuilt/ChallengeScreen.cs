/*
 * Adds nothing to PopupScreen, from which all its behaviour comes.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class ChallengeScreen : PopupScreen
{
}

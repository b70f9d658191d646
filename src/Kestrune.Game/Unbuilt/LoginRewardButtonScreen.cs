/*
 * Offers no button or reward itself; BasicScreen gives its only screen behaviour.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class LoginRewardButtonScreen : BasicScreen
{
}

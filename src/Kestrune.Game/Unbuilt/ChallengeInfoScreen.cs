/*
 * Has no content of its own; BasicScreen supplies Show and Hide.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class ChallengeInfoScreen : BasicScreen
{
}

/*
 * An Element that keeps no social state and offers no calls.
 */
namespace Kestrune.Game.Services;

public sealed class SocialManager : Element
{
}

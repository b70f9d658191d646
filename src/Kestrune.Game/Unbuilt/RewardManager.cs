/*
 * An Element without members, so it holds no rewards between calls.
 */
namespace Kestrune.Game.Data;

public sealed class RewardManager : Element
{
}

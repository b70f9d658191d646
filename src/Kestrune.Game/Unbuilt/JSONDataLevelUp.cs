/*
 * Has no fields, so an instance carries no level-up values.
 */
namespace Kestrune.Game.Data;

public sealed class JSONDataLevelUp
{
}

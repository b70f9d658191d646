/*
 * Has no fields, so instances differ only by reference, not content.
 */
namespace Kestrune.Game.Data;

public sealed class JSONDataQualityEmement
{
}

/*
 * Carries the rule for coming back after time away, which stays disabled when the document lacks
 * it.
 */
namespace Kestrune.Game.Data;

/// <summary>The document "config".</summary>
public sealed class JSONDataConfig : JSONDataDocument
{
    public JSONDataTimeEvent comebackHome = new();
}

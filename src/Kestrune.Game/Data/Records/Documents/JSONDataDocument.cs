namespace Kestrune.Game.Data;

/// <summary>The header that every configuration document begins with.</summary>
/// <remarks>
/// The records' nested records and lists start out empty, not null, so a document that lacks one reads it as empty: null
/// would fail the game where the record is first used, as a damaged document can make it.
/// </remarks>
public abstract class JSONDataDocument
{
    public string name = "";
    public string version = "";
}

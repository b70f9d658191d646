namespace Kestrune.Game.Data;

/// <summary>The document "level". World i belongs to the i-th world goods.</summary>
public sealed class JSONDataLevel : JSONDataDocument
{
    public List<JSONDataWorld> worlds = [];
}

namespace Kestrune.Game.Data;

/// <summary>The progression tree: the saved document of worlds, songs and stages.</summary>
public sealed class Level
{
    public string name = "";
    public List<World> worlds = [];
}

namespace Kestrune.Game.Data;

/// <summary>The progression tree: the saved document of worlds, songs and stages.</summary>
public sealed class Level
{
    public string name = "";
    public List<World> worlds = [];

    /// <summary>The stages of world mode, in the order of the stage list.</summary>
    public IEnumerable<Stage> Stages => worlds.SelectMany(world => world.stages).Select(group => group.world);
}

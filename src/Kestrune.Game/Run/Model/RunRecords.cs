namespace Kestrune.Game.Run;

/// <summary>The bests of a stage or a world that the result screen marks a run against.</summary>
public readonly record struct RunRecords(float Distance, int Beats, int Gems, int Combo, float Score)
{
    public static RunRecords Of(Structure node) =>
        new(node.topDistance, node.topBeatPoint, node.topCrystalPoint, node.topComboPoint, node.topScore);
}

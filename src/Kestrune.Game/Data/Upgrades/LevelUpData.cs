using System.Globalization;

namespace Kestrune.Game.Data;

/// <summary>One row of a car's level table.</summary>
/// <param name="Level">From 1.</param>
/// <param name="Spec">The speed shown for the level.</param>
/// <param name="BeatAmount">Beat points from the level before to this one.</param>
/// <param name="Price">Coins that buy the level.</param>
/// <param name="AccumulatedBeatAmount">Beat points from the car's default level to this one.</param>
public sealed record LevelUpData(int Level, string Spec, int BeatAmount, int Price, int AccumulatedBeatAmount)
{
    /// <summary>The <see cref="Spec"/> as a number.</summary>
    public int Speed => int.Parse(Spec, CultureInfo.InvariantCulture);
}

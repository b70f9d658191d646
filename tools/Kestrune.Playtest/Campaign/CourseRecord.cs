namespace Kestrune.Playtest;

/// <summary>What it took to clear one stage or one challenge.</summary>
/// <param name="Mode">Which of the two it was.</param>
/// <param name="World">Its world, counted from 1.</param>
/// <param name="Number">The stage's number, or the challenge's world.</param>
/// <param name="Tries">One more than the times caught: a paid continue counts like a fresh start.</param>
/// <param name="CarLevel">The level of the car that cleared it.</param>
/// <param name="Coins">The coins left afterwards.</param>
/// <param name="Gems">The gems left afterwards.</param>
/// <param name="Played">The time since the first launch.</param>
public sealed record CourseRecord(
    GamePlayMode Mode, int World, int Number, int Tries, int CarLevel, int Coins, int Gems, TimeSpan Played);

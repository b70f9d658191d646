namespace Kestrune.Playtest;

/// <summary>How far from perfect a driver is.</summary>
/// <param name="Reaction">
/// Seconds from seeing something to acting on it: a pickup once it is in the picture, the enemy, the gauge, a move that
/// failed.
/// </param>
/// <param name="Jitter">The standard deviation, in seconds, of a press about its intended moment.</param>
/// <param name="BotchShare">The share of moves that go wrong: a turn the other way, a jump or attack not made.</param>
public sealed record Reflexes(float Reaction, float Jitter, float BotchShare);

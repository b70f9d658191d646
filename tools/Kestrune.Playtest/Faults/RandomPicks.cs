/*
 * Picks an element by random index; one listed twice comes up twice as often.
 */
namespace Kestrune.Playtest;

/// <summary>Even draws from lists.</summary>
internal static class RandomPicks
{
    public static T Pick<T>(this RandomSource random, params IReadOnlyList<T> choices) => choices[random.Range(0, choices.Count)];
}

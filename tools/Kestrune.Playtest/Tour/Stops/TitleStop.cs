/*
 * Starts a fresh game for the splash and title, pictured after 0.5, 1.05 and 2 seconds of idling,
 * and then one more for each further language.
 */
namespace Kestrune.Playtest;

/// <summary>The splash, the title with each of its logos, and the consent panel.</summary>
internal sealed class TitleStop : ITourStop
{
    public void Visit(Tour tour)
    {
        using (var game = new TestGame(tour.Options))
        {
            game.Idle(0.5);
            tour.Shot("title-splash");
            game.Idle(0.55);
            tour.Shot("title-opening");
            game.Idle(0.95);
            tour.Shot("title");
        }

        // The language is part of the options a session starts with, so each one needs its own
        // session.
        foreach (var language in new[] { SystemLanguage.Japanese, SystemLanguage.Korean, SystemLanguage.ChineseSimplified })
        {
            using var game = new TestGame(tour.Options with { Language = language });
            game.Idle(2);
            tour.Shot($"title-{language.ToString().ToLowerInvariant()}");
        }
    }
}

/*
 * Opens the settings through their button in two sessions: one with the tour's own options for the
 * list and its two pickers, and one whose build settings have all the addresses filled in.
 */
namespace Kestrune.Playtest;

/// <summary>The settings with both pickers, and again in an edition that has every address.</summary>
internal sealed class SettingsStop : ITourStop
{
    private const string Page = "https://example.org/";

    /// <summary>
    /// Nothing here follows these addresses; they are filled in so that the settings have links to
    /// show.
    /// </summary>
    private static readonly BuildSettings WithAddresses = new()
    {
        SupportEmail = "help@example.org",
        PublisherUrl = Page,
        PrivacyPolicyUrl = Page,
        ServiceTermsUrl = Page,
        AdChoicesUrl = Page,
    };

    public void Visit(Tour tour)
    {
        using (var game = TestGame.Returning(options: tour.Options))
        {
            var settings = Open(game);
            tour.Shot("settings");
            Pick("settings-quality", settings.buttonQuality);
            Pick("settings-language", settings.buttonLanguage);

            // Back closes the picker, so that the next row can be tapped.
            void Pick(string name, Button row)
            {
                game.Tap(row);
                game.Idle(1);
                tour.Shot(name);
                game.Back();
            }
        }

        // Only the build settings are replaced, so size, language and capture stay those of the
        // tour.
        using var linked = TestGame.Returning(
            profile: user => (user.isToggleSound, user.isToggleButtonControl) = (false, true),
            options: tour.Options with { Settings = WithAddresses });
        Open(linked).scrollbar.Value = 0;
        linked.Idle(0.5);
        tour.Shot("settings-links");
    }

    private static SettingScreen Open(TestGame game)
    {
        game.Tap(game.Screen<SettingButtonScreen>().menu.button);
        game.Idle(1);
        return game.View.Setting;
    }
}

/*
 * Checks the wording of the system's message boxes, which SystemTexts gives: the English must
 * equal the game's own text, the German must match word for word, and the other languages must
 * differ from English yet keep the arguments. SystemTexts.Language is static, so the test sets it
 * before each group of checks, and Dispose puts English back for whatever runs next.
 */
using Kestrune.Desktop;

namespace Kestrune.Game.Tests;

public sealed class SystemBoxTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose()
    {
        SystemTexts.Language = SystemLanguage.English;
        folder.Dispose();
    }

    [Fact]
    public void TheSystemsBoxesSpeakThePlayersLanguageAndTheirEnglishIsTheGames()
    {
        // The first store must stay open while the second is built on the same folder, since it is
        // that clash which makes the second throw and supplies a real text.
        using var running = new FolderPreferenceStore(folder.Path, _ => { });
        var refused = Assert.Throws<StorageException>(() => new FolderPreferenceStore(folder.Path, _ => { })).Text;
        // The second text has the first as its argument, so Say must translate the inner text as
        // well as the outer one.
        PlayerText[] texts =
        [
            refused,
            new("popup.system-save-failing", "Your progress cannot be saved at the moment. The game will keep trying.\n{0}", refused),
            new("popup.system-save-lost", "Your latest progress could not be saved in {0}.\n{1}", folder.Path, "Disk full."),
        ];

        SystemTexts.Language = SystemLanguage.English;
        Assert.All(texts, text => Assert.Equal(text.ToString(), SystemTexts.Say(text)));
        SystemTexts.Language = SystemLanguage.German;
        Assert.Equal($"Das Spiel läuft bereits mit den Daten in {folder.Path}.", SystemTexts.Say(refused));
        Assert.Equal(
            $"Dein Fortschritt kann gerade nicht gespeichert werden. Das Spiel versucht es weiter.\nDas Spiel läuft bereits mit den Daten in {folder.Path}.",
            SystemTexts.Say(texts[1]));
        Assert.Equal("Erneut versuchen", SystemTexts.Word("popup.system-button-retry", "Try again"));

        // English is left out because the loop demands a difference from it. The count of 12 keeps
        // the loop from passing on an empty list and fails when the enum's languages change.
        var languages = Enum.GetValues<SystemLanguage>().Where(language => language is not (
            SystemLanguage.English or SystemLanguage.Unknown or SystemLanguage.NotSet or SystemLanguage.Chinese));
        Assert.Equal(12, languages.Count());
        foreach (var language in languages)
        {
            SystemTexts.Language = language;
            var said = SystemTexts.Say(texts[2]);
            Assert.NotEqual(texts[2].ToString(), said);
            Assert.Contains(folder.Path, said);
            Assert.EndsWith("Disk full.", said);
        }
    }
}

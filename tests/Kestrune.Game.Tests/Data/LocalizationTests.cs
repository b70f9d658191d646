/*
 * Checks which language a launch settles on and how texts are looked up, split over labels, filled
 * in and put into plural forms. Most lookups run on a small document: LoadProfile swaps in a new
 * manager, gives it that document, stores the chosen language and broadcasts the loaded profile.
 * The plural test uses the texts that the game comes with and only switches the language.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Data;

public sealed class LocalizationTests
{
    /// <summary>
    /// Each oddity serves a check: English is listed twice, "lap" has no Chinese text, and "torn"
    /// has an unpaired brace and English text only. A bar separates the parts of a text.
    /// </summary>
    private const string Document = """
        {
          "supportLanguage": ["English", "ChineseSimplified", "Thai", "English"],
          "setting": [
            { "id": "language", "text": { "English": "Language|English", "ChineseSimplified": "语言|简体中文", "Thai": "ภาษา|ไทย" } }
          ],
          "game": [
            { "id": "lap", "text": { "English": "Lap {0}|<style=big>Go", "Thai": "รอบ {0}|<style=big>ไป" } },
            { "id": "torn", "text": { "English": "{ {0} {1}" } }
          ]
        }
        """;

    /// <summary>
    /// A language chosen by the player beats the edition's, which beats the device's. Korean is not
    /// in the document's list, so the second row ends in English.
    /// </summary>
    [Theory]
    [InlineData("", SystemLanguage.Thai, SystemLanguage.NotSet, SystemLanguage.Thai)]
    [InlineData("", SystemLanguage.Korean, SystemLanguage.NotSet, SystemLanguage.English)]
    [InlineData("ChineseSimplified", SystemLanguage.Thai, SystemLanguage.NotSet, SystemLanguage.ChineseSimplified)]
    [InlineData("ChineseSimplified", SystemLanguage.English, SystemLanguage.Thai, SystemLanguage.Thai)]
    public void TheLanguageIsThePlayersElseTheEditionsElseTheDevices(
        string edition, SystemLanguage device, SystemLanguage chosen, SystemLanguage expected)
    {
        using var game = TestGame.Returning(options: new() { Language = device, Settings = new() { EditionLanguage = edition } });

        LoadProfile(game, chosen);

        Assert.Equal(expected, game.Manager.Localization.GetLanguage());
        // The language settled on must also reach the stored profile, not just the running
        // manager.
        Assert.Equal(expected, (SystemLanguage)User.Parse(UserStorage.GetString()).language);
    }

    [Fact]
    public void LabelsGetTheirPartsAndFontsAndAMissingKeyIsNoted()
    {
        using var game = TestGame.Returning();
        var texts = LoadProfile(game, SystemLanguage.Thai);
        Label[] labels = [NewLabel(), NewLabel(), NewLabel()];

        // The text has two parts for three labels, so the third keeps its text. The second part
        // starts with a style tag and is expected in the light Latin font although its words are
        // Thai.
        texts.SetText(labels, LocalizationDataGroup.game, "lap");
        Assert.Equal(
            [("รอบ {0}", "thai"), ("<style=big>ไป", "latin"), ("untouched", "latin")],
            labels.Select(l => (l.Text, l.Font.Script)));
        Assert.Equal(FontWeight.Light, labels[1].Font.Weight);

        // With isReplace the values go into the text's placeholders: "3" takes the place of {0}.
        texts.SetText(labels, LocalizationDataGroup.game, "lap", ["3", "", ""], isReplace: true);
        Assert.Equal("รอบ 3", labels[0].Text);
        // Without isReplace the roles turn round: the argument is the pattern and the looked-up
        // text goes into its {0}. A single label gets the text whole, bar included.
        Assert.Equal(
            "[ภาษา|ไทย]", texts.SetText(labels[0], LocalizationDataGroup.setting, "language", "[{0}]", isReplace: false));
        // There is no Chinese entry for this key, so the English one is returned.
        Assert.StartsWith("Lap", texts.GetData(LocalizationDataGroup.game, "lap", SystemLanguage.ChineseSimplified));
        // Only {0} is filled, and the stray brace and {1} stay as they are. string.Format would
        // throw on this text.
        Assert.Equal("{ 3 {1}", texts.SetText(labels[0], LocalizationDataGroup.game, "torn", "3", isReplace: true));

        // An unknown key gives an empty text and is noted as group and key joined by a dot.
        Assert.Equal("", texts.SetText(labels[0], LocalizationDataGroup.menu, "lap"));
        Assert.Contains("menu.lap", texts.MissingKeys);

        // A group without a list of its own is looked up in the group asked for before it.
        game.Model.Assets.dataLocalization.setting[0].text.Thai = "ไทย";
        // A language name without a bar is used whole; with one, the part after it is shown.
        Assert.Equal("ไทย", texts.GetDataForSupportLanguage()[2]);

        game.ExpectError("Not Exist localization data group !!!");
        // This call makes "game" the group asked for last, so the Title lookup after it finds
        // "lap" there. In the other order there would be no such group to fall back on.
        texts.GetData(LocalizationDataGroup.game, "lap");
        Assert.StartsWith("รอบ", texts.GetData(LocalizationDataGroup.Title, "lap"));

        static Label NewLabel() => new RectObject("label").Add(new Label { Text = "untouched" });
    }

    /// <summary>
    /// Russian needs three forms: one for 1, one for 3, and one for 25, where the last digit
    /// decides and not the size of the amount. The other languages here are checked with a singular
    /// and, for English and German, a plural.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.English, 1, "GEM")]
    [InlineData(SystemLanguage.English, 30, "GEMS")]
    [InlineData(SystemLanguage.German, 1, "JUWEL")]
    [InlineData(SystemLanguage.German, 5, "JUWELEN")]
    [InlineData(SystemLanguage.Russian, 1, "АЛМАЗ")]
    [InlineData(SystemLanguage.Russian, 3, "АЛМАЗА")]
    [InlineData(SystemLanguage.Russian, 25, "АЛМАЗОВ")]
    [InlineData(SystemLanguage.French, 1, "GEMME")]
    public void An_amount_of_gems_is_followed_by_the_form_that_it_needs(SystemLanguage language, int amount, string word)
    {
        using var game = TestGame.Returning();
        game.Manager.Localization.SetLanguage(language);

        // The reward text joins amount and word with a no-break space, the store text with a plain
        // one; the word itself must be the same.
        Assert.EndsWith($"</style>\u00A0{word}", RewardText.Plain("gem", "gems", amount));
        Assert.EndsWith($"</style> {word}", game.Manager.Localization.GetDataForCount(TextGroup.store, "pack-gem", amount));
    }

    /// <summary>Loads the profile anew into a manager that knows only the small document above.</summary>
    private static LocalizationManager LoadProfile(TestGame game, SystemLanguage chosen)
    {
        // Fetched before the manager is destroyed, because the new one is added to the same owner.
        var owner = game.Manager.Localization.Owner;
        game.Manager.Localization.Destroy();
        game.Manager.Localization = owner.Add<LocalizationManager>();
        game.Model.Assets.dataLocalization = DocumentJson.Read<JSONDataLocalization>(Document);
        // The choice must be in the model and saved before the broadcast, which announces the
        // profile to the new manager.
        game.Model.User.language = (int)chosen;
        game.Manager.User.SaveDataToLocalStorage();
        EventBus.Broadcast(GameEvent.UPDATE_LOCAL_STORAGE_USER);

        // Guards the tests that build on this: the doubled English entry appears once, and each
        // name is the part after the bar.
        Assert.Equal(["English", "简体中文", "ไทย"], game.Manager.Localization.GetDataForSupportLanguage());
        return game.Manager.Localization;
    }
}

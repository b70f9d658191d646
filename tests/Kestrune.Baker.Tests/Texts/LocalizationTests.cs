/*
 * Feeds small key-and-text files to Localization.Document and checks either the JSON it returns or
 * the ContentException that stops it. The three helpers at the end pair an English file, which
 * sets the keys, placeholders and forms, with one translation, and the tests differ in the text
 * they put into that translation. Only the glyph test goes another way and hands a file straight
 * to GlyphCheck.Run. Most cases look for just a piece of the message, so rewording a message in
 * the baker can fail a test here.
 */
using System.Text.Json.Nodes;
using Kestrune.Baker.Pipeline;
using Kestrune.Baker.Tests.Music;
using Kestrune.Baker.Texts;

namespace Kestrune.Baker.Tests.Texts;

public sealed class LocalizationTests
{
    /// <summary>
    /// A raw string, so \n and \s reach the parser as a backslash and a letter. The baked text has
    /// a line break and a closing space in their place. The second "=" in result.score belongs to
    /// the text, as only the first one ends the key.
    /// </summary>
    private const string English = """
        # A comment.
        menu.play = PLAY X
        result.score = <b>{0}</b> points\nin {1}|Best = {0}\s
        """;

    [Fact]
    public void ATranslationMayReorderKeysAndPlaceholders()
    {
        // Here \r\n is a real line ending, and the expected German text ends without the \r.
        var document = Bake("result.score = In {1}: <b>{0}</b> Punkte|Rekord {0}\r\nmenu.play = X SPIELEN");

        // The languages come out in the order in which they were handed over. A key such as
        // menu.play becomes an entry with the id "play" in the array "menu".
        Assert.Equal(["English", "German"], document["supportLanguage"]!.AsArray().Select(name => (string)name!));
        Assert.Equal("X SPIELEN", (string?)document["menu"]![0]!["text"]!["German"]);
        var score = document["result"]![0]!;
        Assert.Equal("score", (string?)score["id"]);
        Assert.Equal("<b>{0}</b> points\nin {1}|Best = {0} ", (string?)score["text"]!["English"]);
        Assert.Equal("In {1}: <b>{0}</b> Punkte|Rekord {0}", (string?)score["text"]!["German"]);
    }

    /// <summary>
    /// Placeholders are compared for each "|" part: "&lt;b&gt;{0}&lt;/b&gt;|{0} {1}" has as many of
    /// each as the English, but {1} has moved to the second part. "X EXTRAS" fails because the X
    /// inside the word counts too, which makes two against the one in "PLAY X". The last case
    /// translates menu.play properly, so that the missing result.score is all that is left to
    /// report.
    /// </summary>
    [Theory]
    [InlineData("\nSPIELEN", "line 2: expected")]
    [InlineData("manu.play = SPIELEN", "manu.play: there is no group")]
    [InlineData("menu.stop = HALT", "menu.stop: en.txt has no such key")]
    [InlineData("menu.play = A\nmenu.play = B", "menu.play: given a second time in line 2")]
    [InlineData(@"menu.play = A\tB", "is not an escape")]
    [InlineData("menu.play = A {", "a brace")]
    [InlineData("result.score = <b>{0}</b> {1}", "1 \"|\" parts, the English has 2")]
    [InlineData("result.score = <b>{0}</b>|{0} {1}", "placeholders")]
    [InlineData("result.score = <b>{0} {1}|{0}", "tags")]
    [InlineData("menu.play = X EXTRAS", "number marks")]
    [InlineData("menu.play = X SPIELEN", "result.score: it is in en.txt and needs a translation")]
    public void AFaultStopsTheBakeWithFileKeyAndReason(string german, string expected)
    {
        var message = Assert.Throws<ContentException>(() => Bake(german)).Message;

        Assert.StartsWith("de.txt: error: ", message);
        Assert.Contains(expected, message);
    }

    /// <summary>
    /// The expected code point is that of the last character in each text: 龘 is U+9F98 and 確 is
    /// U+78BA.
    /// </summary>
    [Theory]
    [InlineData("sc", "OK 确定 龘", "U+9F98")]
    [InlineData("thai", "Да ตกลง 確", "U+78BA")]
    public void ACharacterThatTheLanguagesFontLacksStopsTheBake(string script, string text, string expected)
    {
        var file = new TextFile("xx.txt", $"menu.play = {text}");

        Assert.Contains(expected, Assert.Throws<ContentException>(() => GlyphCheck.Run(Songbook.Sources, file, script)).Message);
    }

    /// <summary>
    /// The English store.pack has the forms one and other, but a translation is held to its own
    /// language's set: two for German, three for Russian, none for Japanese. In the last case
    /// store.pack is right and the fault lies in menu.play, whose English "PLAY" holds no number to
    /// choose a form by.
    /// </summary>
    [Theory]
    [InlineData("German", "{0} JUWELEN", "PLAY", "needs the forms [one:…; other:…]")]
    [InlineData("German", "{0} [one:JUWEL]", "PLAY", "gives the forms [one:JUWEL], this language needs")]
    [InlineData("Russian", "{0} [one:АЛМАЗ; other:АЛМАЗОВ]", "PLAY", "needs [one:…; few:…; many:…]")]
    [InlineData("Japanese", "{0} [other:ジェム]", "PLAY", "one form for every number")]
    [InlineData("German", "{0} [one:JUWEL; other:JUWELEN]", "[one:A; other:B]", "menu.play: the game gives this text no number")]
    public void AWordAfterANumberHasTheFormsOfItsLanguage(string language, string pack, string play, string expected)
    {
        var message = Assert.Throws<ContentException>(() => BakeCounted(language, pack, play)).Message;

        Assert.Contains(expected, message);
    }

    [Fact]
    public void EachLanguageGivesTheFormsThatItHas()
    {
        var document = BakeCounted("Russian", "{0} [one:АЛМАЗ; few:АЛМАЗА; many:АЛМАЗОВ]", "ИГРАТЬ");

        // The forms stay in the baked text as they were written; the bake checks them but does not
        // pick one.
        Assert.Equal("{0} [one:АЛМАЗ; few:АЛМАЗА; many:АЛМАЗОВ]", (string?)document["store"]![0]!["text"]!["Russian"]);
        Assert.Equal("{0}ジェム", (string?)BakeCounted("Japanese", "{0}ジェム", "プレイ")["store"]![0]!["text"]!["Japanese"]);
    }

    [Theory]
    [InlineData("English", "IT'S ON", "the apostrophe ’")]
    [InlineData("English", "UP 30 %", "follows its number with no space")]
    [InlineData("French", "GAGNÉ !", "a no-break space (U+00A0) goes before !")]
    [InlineData("French", "GAGNÉ!", "\"GAGNÉ!\"")]
    [InlineData("French", "« OUI\u00A0»", "after «")]
    [InlineData("German", "LOS !", "no space goes before")]
    [InlineData("German", "30%", "after a no-break space")]
    [InlineData("German", "„Ohne Gegner”", "German quotes")]
    [InlineData("Spanish", "Bien hecho!", "opens with ¡")]
    [InlineData("Spanish", "¡Bien hecho. Vamos", "opens with ¡ and closes with !")]
    [InlineData("Spanish", "Listo?", "opens with ¿")]
    [InlineData("Russian", "ячейка — атака", "a dash takes a no-break space")]
    [InlineData("Russian", "„Да“", "Russian quotes")]
    [InlineData("Japanese", "クリア!", "full-width")]
    [InlineData("ChineseTraditional", "好,開始", "full-width")]
    [InlineData("Korean", "클리어！", "the Latin marks")]
    public void AMarkThatTheLanguageDoesNotPrintSoStopsTheBake(string language, string play, string expected)
    {
        var message = Assert.Throws<ContentException>(() => BakeIn(language, play)).Message;

        Assert.Contains("menu.play", message);
        Assert.Contains(expected, message);
    }

    [Theory]
    [InlineData("English", "UP 30%! “GO”, IT’S ON")]
    [InlineData("French", "GAGNÉ\u00A0! Prêt\u00A0? «\u00A0OUI\u00A0» 30\u00A0%")]
    [InlineData("German", "„Los“, 30\u00A0%!")]
    [InlineData("Spanish", "¡Bien hecho! ¿Listo? ¡Vamos! 30\u00A0%")]
    [InlineData("Russian", "«Да», ячейка\u00A0— атака!")]
    [InlineData("Japanese", "クリア！ 30%オフ：")]
    [InlineData("Korean", "클리어! 30% 할인")]
    public void EachLanguagesOwnMarksPass(string language, string play)
    {
        var shown = (string?)BakeIn(language, play)["menu"]![0]!["text"]![language];

        Assert.Equal(play, shown);
    }

    [Fact]
    public void JapaneseWritesANumberAndTheWordThatCountsItTogether()
    {
        var message = Assert.Throws<ContentException>(() => BakeCounted("Japanese", "{0} ジェム", "プレイ")).Message;
        Assert.Contains("store.pack: \"{0} ジェム\": a number and the word that counts it are written together", message);

        // No assertion is needed: without the space the bake must simply not throw.
        BakeCounted("Japanese", "{0}ジェム", "プレイ");
    }

    /// <summary>
    /// The English file has menu.play alone, so the translation is complete with that one key and
    /// only its marks can be at fault.
    /// </summary>
    private static JsonNode BakeIn(string language, string play) => JsonNode.Parse(Localization.Document(
        [("English", new TextFile("en.txt", "menu.play = PLAY")), (language, new TextFile("xx.txt", $"menu.play = {play}"))]))!;

    /// <summary>
    /// Both keys are needed in the translation, so a case about store.pack must also bring a
    /// menu.play that passes in its language.
    /// </summary>
    private static JsonNode BakeCounted(string language, string pack, string play) => JsonNode.Parse(Localization.Document(
    [
        ("English", new TextFile("en.txt", "store.pack = {0} [one:GEM; other:GEMS]\nmenu.play = PLAY")),
        (language, new TextFile("xx.txt", $"store.pack = {pack}\nmenu.play = {play}")),
    ]))!;

    /// <summary>
    /// The file name given here is what the fault test expects at the start of each message.
    /// </summary>
    private static JsonNode Bake(string german) => JsonNode.Parse(
        Localization.Document([("English", new TextFile("en.txt", English)), ("German", new TextFile("de.txt", german))]))!;
}

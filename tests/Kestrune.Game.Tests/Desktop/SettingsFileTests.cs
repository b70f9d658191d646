/*
 * Writes a settings text into a temporary folder and reads it through LaunchOptions.ReadSettings,
 * which must either give the player id sam or throw a LaunchException whose message contains the
 * expected fragment. The fragments hold line numbers and dotted names such as cloud.folder, so
 * rewording the messages can break the cases. xUnit builds a new instance for each case, so no
 * case meets the settings.json of another.
 */
using Kestrune.Desktop;

namespace Kestrune.Game.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    // Read: the same name in comments, in text, in two objects and in the objects of a list is no repeat.
    [InlineData("{\n  // \"playerId\": \"old\",\n  \"playerName\": \"\\\"playerId\\\": 1\",\n  \"playerId\": \"sam\",\n}", null)]
    [InlineData("""{ "playerId": "sam", "cloud": { "folder": "f", "isDebugMode": true }, "leaderboards": { "id": "x" } }""", null)]
    [InlineData("""{ "playerId": "sam", "list": [ { "a": 1 }, { "a": 2 } ] }""", "no such setting")]
    // Refused, with the repeat named where it is.
    [InlineData("{\n  \"playerId\": \"ann\",\n  \"playerId\": \"sam\"\n}", "Line 3: playerId is given twice")]
    [InlineData("{ \"playerId\": \"sam\",\n\n \"PlayerID\": \"ann\" }", "Line 3: PlayerID is given twice")]
    [InlineData("{ \"cloud\": { \"folder\": \"a\",\n \"folder\": \"b\" }, \"playerId\": \"sam\" }", "Line 2: cloud.folder is given twice")]
    [InlineData("{ \"playerId\": ", "Line 1")]
    [InlineData(null, "is a folder, not a file")]
    // A support address is a plain address, or nothing at all.
    [InlineData("""{ "playerId": "sam", "supportEmail": "help.desk+game@mail.example.org" }""", null)]
    [InlineData("""{ "playerId": "sam", "supportEmail": "help@example.org?attach=/home/sam/.ssh/id_rsa" }""", "supportEmail")]
    [InlineData("""{ "playerId": "sam", "supportEmail": "mailto:help@example.org" }""", "supportEmail")]
    [InlineData("""{ "playerId": "sam", "supportEmail": "help@example.org&cc=x@example.org" }""", "supportEmail")]
    public void ASettingsFileIsReadOrSaysWhatIsWrongWithIt(string? text, string? fault)
    {
        var path = Path.Combine(folder.Path, "settings.json");
        // A null text makes a folder at the path where the file should be, so the read fails on
        // what it finds there rather than on its content.
        if (text is null)
            Directory.CreateDirectory(path);
        else
            File.WriteAllText(path, text);
        var options = new LaunchOptions(folder.Path, path, Size: null);

        // A null fault means that the text must be accepted. In the first case sam also proves
        // that neither the id in the comment nor the one inside the player's name was taken.
        if (fault is null)
            Assert.Equal("sam", options.ReadSettings().PlayerId);
        else
            Assert.Contains(fault, Assert.Throws<LaunchException>(options.ReadSettings).Message);
    }
}

using System.CommandLine;
using Kestrune.Desktop;

ParentConsole.Attach();

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saves and logs.",
    HelpName = "FOLDER",
    DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
};
var settings = new Option<string>("--settings")
{
    Description = "A settings file to use in place of settings.json beside the program.",
    HelpName = "FILE",
};
var size = PictureSize.CreateOption("The size of the window.");
var record = new Option<bool>("--record") { Description = "Start in the chart recorder." };
var debug = new Option<bool>("--debug") { Description = "Show the buttons of the debug console." };

var play = new RootCommand("Kestrune, a rhythm racing game. Steer with the arrow keys, WASD or the mouse; Escape goes back.")
{
    dataFolder, settings, size, record, debug,
};
play.SetAction(given => Launcher.Run(
    new LaunchOptions(given.GetRequiredValue(dataFolder), given.GetValue(settings), given.GetValue(size))
    {
        IsRecording = given.GetValue(record),
        IsDebugging = given.GetValue(debug),
    }));
var parsed = play.Parse(args);

// A shortcut or a file dropped on the program may bring what the program does not take. Left to the parser, its words go
// to a console that a windowed program does not have, and the program ends without a word.
if (parsed.Errors is [_, ..] errors)
{
    SystemTexts.StartWith(null);
    return MessageBox.ShowLastWords(SystemTexts.Say(new PlayerText(
        "popup.system-arguments",
        "The game cannot start with what its command line says: {0}",
        string.Join(" ", errors.Select(error => error.Message)))));
}

return parsed.Invoke();

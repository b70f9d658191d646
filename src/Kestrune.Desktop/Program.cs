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
return play.Parse(args).Invoke();

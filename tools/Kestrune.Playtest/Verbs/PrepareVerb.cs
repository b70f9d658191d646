using System.CommandLine;

namespace Kestrune.Playtest;

/// <summary>Writes a returning player's save into a data folder, for trying the real program without the tutorials.</summary>
internal static class PrepareVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--data-dir") { Description = "An empty data folder.", HelpName = "DIR", Required = true };
        var coins = new Option<int>("--coins") { Description = "The player's coins." };
        var cleared = new Option<int>("--cleared") { Description = "How many stages are cleared." };
        var command = new Command("prepare", "Writes the save of a returning player.") { folder, coins, cleared };
        command.SetAction(given => Report.Run(report =>
            Write(given.GetRequiredValue(folder), given.GetValue(coins), given.GetValue(cleared), report)));
        return command;
    }

    /// <summary>Dates the save by today, as the real program will read it, and not by the playtest's fixed clock.</summary>
    internal static void Write(string folder, int coins, int cleared, Report report)
    {
        if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            throw new PlaytestException($"{folder} is not empty; a save in it would be lost.");

        var today = new SessionOptions { DeviceTime = TimeProvider.System.GetUtcNow() };
        using var game = TestGame.Returning(coins, clearedStages: cleared, options: today);
        game.Session.Quit();
        using var store = new FolderPreferenceStore(folder, report.Fail);
        store.Load();
        store.Save(game.Session.Store.Load());
        if (!store.Flush())
            report.Fail($"Nothing could be written to {folder}.");
    }
}

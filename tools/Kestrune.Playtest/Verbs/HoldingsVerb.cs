using System.CommandLine;
using Kestrune.Engine.Storage;

namespace Kestrune.Playtest;

/// <summary>Reads what the player has from a data folder that no game is using, after a program that ran elsewhere.</summary>
internal static class HoldingsVerb
{
    public static Command Create()
    {
        var folder = new Option<string>("--data-dir") { Description = "A data folder.", HelpName = "DIR", Required = true };
        var command = new Command("holdings", "Prints a save's coins, gems, items, goods, upgrades and runs begun.") { folder };
        command.SetAction(given => Report.Run(report => Read(given.GetRequiredValue(folder), report)));
        return command;
    }

    private static void Read(string folder, Report report)
    {
        if (!File.Exists(Path.Combine(folder, "preferences.dat")))
            throw new PlaytestException($"There is no save in {folder}.");

        // Read as it lies: the folder may be the evidence of what a program that ran elsewhere did.
        var save = FolderPreferenceStore.Peek(folder, report.Fail);
        if (!save.Encrypted.ContainsKey(UserStorage.Key))
            throw new PlaytestException($"The save in {folder} cannot be read.");
        var holdings = Holdings.In(save);
        report.Set("coins", holdings.Coins);
        report.Set("gems", holdings.Gems);
        report.Set("items", holdings.Items);
        report.Set("owned", holdings.Owned);
        report.Set("upgradePoints", holdings.UpgradePoints);
        report.Set("starts", holdings.Starts);
    }
}

/*
 * Defines the command line and runs the bake: the oven makes the bundles from the recipes, then
 * the icon is written, and a server folder is laid out if one was asked for. Content and disk
 * faults become a message on the error stream and exit code 1; other exceptions are not caught
 * here.
 */
using System.CommandLine;
using Kestrune.Baker;
using Kestrune.Baker.Brand;
using Kestrune.Baker.Config;
using Kestrune.Baker.Publishing;

var root = new Option<DirectoryInfo>("--root") { Description = "The repository.", DefaultValueFactory = _ => new(".") };
var server = new Option<DirectoryInfo>("--server-folder") { Description = "Also writes the folder for a content server here." };
var bake = new RootCommand("Bakes the sources in content/ into the game's bundles.") { root, server };
bake.SetAction(arguments =>
{
    var sources = new Sources(arguments.GetRequiredValue(root).FullName);
    try
    {
        var oven = new Oven(sources, sources.PathOf("artifacts/bake-cache"), Console.Out);
        oven.Bake(Recipes.All(sources), sources.PathOf("artifacts/bundles"),
            inspect: baked => new BakedAssets(baked).Check(document => sources.ReadText(Documents.FileOf(document))));
        ProgramIcon.Write(sources.PathOf("artifacts/icon/kestrune.ico"));
        // Has to follow the bake, because ServerFolder reads the finished bundles from
        // artifacts/bundles.
        if (arguments.GetValue(server) is { } folder)
            ServerFolder.Write(sources.PathOf("artifacts/bundles"), folder.FullName);
        return 0;
    }
    catch (Exception fault) when (fault is ContentException || AtomicFile.IsDiskFault(fault))
    {
        Console.Error.WriteLine(fault.Message);
        return 1;
    }
});
return bake.Parse(args).Invoke();

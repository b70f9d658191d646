using System.CommandLine;
using Kestrune.Baker;
using Kestrune.Baker.Config;

var root = new Option<DirectoryInfo>("--root") { Description = "The repository.", DefaultValueFactory = _ => new(".") };
var bake = new RootCommand("Bakes the sources in content/ into the game's bundles.") { root };
bake.SetAction(arguments =>
{
    var sources = new Sources(arguments.GetRequiredValue(root).FullName);
    try
    {
        var oven = new Oven(sources, sources.PathOf("artifacts/bake-cache"), Console.Out);
        oven.Bake(Recipes.All(sources), sources.PathOf("artifacts/bundles"),
            inspect: baked => new BakedAssets(baked).Check(document => sources.ReadText(Documents.FileOf(document))));
        return 0;
    }
    catch (ContentException fault)
    {
        Console.Error.WriteLine(fault.Message);
        return 1;
    }
});
return bake.Parse(args).Invoke();

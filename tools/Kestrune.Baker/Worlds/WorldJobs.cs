/*
 * Lists a bake job for each ".world" file in the content folder and turns a recipe into the assets
 * of its bundles. The gate recipe goes to Gates, while the others go through Bake, where WorldArt
 * fills a track and a texture bundle. Recipes are parsed inside the job's delegate, so a malformed
 * one does not stop the listing.
 */
using System.Globalization;

namespace Kestrune.Baker.Worlds;

/// <summary>Bakes the scenery: a job for each numbered recipe, such as "03-canyon.world", and one for the gates.</summary>
internal static class WorldJobs
{
    private const string Code = "tools/Kestrune.Baker/Worlds";
    private const string Folder = "content/worlds";
    private const string GateFile = $"{Folder}/gate.world";

    public static IEnumerable<BakeJob> All(Sources sources) =>
        from file in sources.List(Folder, "*.world")
        select new BakeJob($"world {Path.GetFileNameWithoutExtension(file)}", [Code, BundleWriter.KitFolder, file], () =>
        {
            var recipe = new WorldRecipe(file, sources.ReadText(file));
            return file == GateFile ? Gates.Bake(recipe) : Bake(recipe);
        });

    public static List<Asset> Bake(WorldRecipe recipe)
    {
        // "03-canyon.world" gives "03", which parses as 3, so the bundles are "track-module3" and
        // "textures-module3". The leading zero is lost, so "3-x.world" would get the same names.
        if (!int.TryParse(Path.GetFileName(recipe.File).Split('-')[0], CultureInfo.InvariantCulture, out var number))
            throw new ContentException(recipe.File, "file", "its name must begin with the world's number and \"-\"");

        var (track, textures) = (new BundleWriter($"track-module{number}"), new BundleWriter($"textures-module{number}"));
        new WorldArt(recipe, track, textures).Bake($"module{number}").ForEach(module => track.Template(module));
        return [.. track.Assets, .. textures.Assets];
    }
}

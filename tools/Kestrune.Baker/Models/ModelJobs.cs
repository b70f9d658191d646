/*
 * Lists the bake jobs for models and holds the work of each. All makes one job for each car file,
 * one for the paints and one for the rest of the scene, each with the paths that it draws on. The
 * work waits in a lambda, so listing the jobs reads no model. Each run fills bundle writers of its
 * own and returns their assets, so the jobs share no state here.
 */
using System.Text.Json;
using Kestrune.Baker.Effects;

namespace Kestrune.Baker.Models;

/// <summary>Bakes everything in 3D but the worlds: cars, paints, enemies, pickups, effects and the garage.</summary>
internal static class ModelJobs
{
    private const string SceneBundle = "builtin-scene";
    private const string Goods = "content/config/goods.json";
    private const string Enemies = "content/enemies", Props = "content/props";

    /// <summary>
    /// Added to the paths of each job: the baker's own code is among them, since a change there can
    /// alter the result as much as one in the content.
    /// </summary>
    private static readonly string[] Shared =
        [BundleWriter.KitFolder, "tools/Kestrune.Baker/Models", "tools/Kestrune.Baker/Effects", EffectLibrary.Folder];

    public static IEnumerable<BakeJob> All(Sources sources) =>
    [
        .. sources.List("content/cars", "*.model")
            .Select(file => new BakeJob(file, [file, .. Shared], () => Car(sources, file))),
        new("paints", [Goods, .. Shared], () => Paints(sources)),
        new("stage set", [Enemies, Props, .. Shared], () => StageSet(sources)),
    ];

    private static List<Asset> Car(Sources sources, string file)
    {
        var (car, effects) = (Model.Read(sources, file, Detail.Near), new EffectLibrary(sources));
        // The last two bundles get assets from the job of every car, so the names put into them
        // end in the car's name to stay apart.
        var (own, bursts, pictures) =
            (new BundleWriter(car.Name), new BundleWriter("effect"), new BundleWriter("builtin-interface"));
        Vehicles.AddHero(own, car, Model.Read(sources, file, Detail.Far), effects);
        bursts.Template(effects.Build("burst-beat", $"effect-explode-beat-{car.Name}", car));
        bursts.Template(effects.Build("burst-cube", $"effect-explode-cube-{car.Name}", car));
        pictures.Picture($"car-picture-{car.Name}", Portrait.Draw(car));
        return [.. own.Assets, .. bursts.Assets, .. pictures.Assets];
    }

    private static List<Asset> Paints(Sources sources)
    {
        var art = new BundleWriter("color");
        using var goods = JsonDocument.Parse(sources.ReadText(Goods));
        foreach (var paint in goods.RootElement.GetProperty("colors").EnumerateArray())
        {
            var id = paint.GetProperty("id").ToString();
            // A bad color stops the whole job, with an error that names the paint's id.
            var isColor = Color.TryHex(paint.GetProperty("color").ToString(), out var color);
            art.Picture(id, isColor ? Paint.Ball(color) : throw new ContentException(Goods, id, "its color is not RRGGBB"));
        }

        return art.Assets;
    }

    private static List<Asset> StageSet(Sources sources)
    {
        var (art, effects) = (new BundleWriter(SceneBundle), new EffectLibrary(sources));
        SpriteSheet.Add(art);
        ViewCovers.Add(art);
        Garage.Add(art);
        // Enemies here and the cars in their own bundles refer to these materials by name.
        Vehicles.AddMaterials(art);
        foreach (var file in sources.List(Enemies, "*.model"))
            Vehicles.AddEnemy(art, Model.Read(sources, file, Detail.Far), effects);
        Pickups.Add(art, name => Model.Read(sources, $"{Props}/{name}.model", Detail.Far));
        RunEffects.Add(art, effects);
        return art.Assets;
    }
}

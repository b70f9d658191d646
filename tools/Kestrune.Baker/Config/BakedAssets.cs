/*
 * Compares the names in four configuration documents with the bundles that were baked, and throws
 * a ContentException at the first one missing. Check parses each document and hands it to the
 * matching check, which derives bundle and asset names from the ids, partly through ContentNames.
 * Nearly all of these end in Require, which looks for an asset within a bundle; the asset list is
 * only compared with the bundles' file names.
 */
using Kestrune.Game.Data;

namespace Kestrune.Baker.Config;

/// <summary>Whatever the configuration names must have been baked into the bundle where the game looks for it.</summary>
/// <param name="baked">The assets' names, by their bundle's file name.</param>
internal sealed class BakedAssets(ILookup<string, string> baked)
{
    /// <param name="textOf">Gives a document's source by its name. The documents have passed their own checks.</param>
    public void Check(Func<string, string> textOf)
    {
        var goods = DocumentJson.Read<JSONDataGoods>(textOf("goods"));
        CheckSongs(goods.music);
        CheckCars(goods);
        CheckModules(DocumentJson.Read<JSONDataTrack>(textOf("track")));
        CheckEnemies(DocumentJson.Read<JSONDataBalance>(textOf("balance")));
        CheckBundles(DocumentJson.Read<JSONDataAssetBundle>(textOf("assets")));
    }

    private void CheckSongs(List<JSONDataMusic> songs)
    {
        foreach (var (i, song) in songs.Index())
        {
            Require(song.id, song.id, "goods", $"music[{i}].id");
            // The same id is wanted in two bundles: the song's own, named after it, and the shared
            // one for previews.
            Require("builtin-previews", song.id, "goods", $"music[{i}].id");
            Require("note", song.note, "goods", $"music[{i}].note");
            Require("bgm-cover", song.cover, "goods", $"music[{i}].cover");
            Require("bgm-cover", ContentNames.Cover(song.id), "goods", $"music[{i}].id");
        }
    }

    private void CheckCars(JSONDataGoods goods)
    {
        foreach (var (i, car) in goods.cars.Index())
        {
            // The three derived names are reported under the car's id too, since that is the value
            // they are built from.
            var key = $"cars[{i}].id";
            Require(car.id, car.id, "goods", key);
            Require("effect", ContentNames.BeatExplosion(car.id), "goods", key);
            Require("effect", ContentNames.CubeExplosion(car.id), "goods", key);
            Require("builtin-interface", ContentNames.CarPicture(car.id), "goods", key);
        }

        foreach (var (i, color) in goods.colors.Index())
            Require("color", color.id, "goods", $"colors[{i}].id");
    }

    private void CheckModules(JSONDataTrack track)
    {
        foreach (var (w, world) in track.worlds.Index())
        {
            foreach (var (s, stage) in world.stages.Index())
            {
                foreach (var (i, module) in stage.schedule.Index())
                {
                    // The bundle's name comes from the number in the module's id alone, so modules
                    // that share a number share a bundle, while the asset sought in it keeps the
                    // full id.
                    var bundle = $"track-{ContentNames.Module(ContentNames.ModuleNumber(module.id))}";
                    Require(bundle, module.id, "track", $"worlds[{w}].stages[{s}].schedule[{i}].id");
                }
            }
        }
    }

    private void CheckEnemies(JSONDataBalance balance)
    {
        foreach (var (i, row) in balance.death.randomHoldTimeByDifficulty.Index())
            Require("builtin-scene", ContentNames.Enemy(row.id), "balance", $"death.randomHoldTimeByDifficulty[{i}].id");
    }

    private void CheckBundles(JSONDataAssetBundle assetList)
    {
        foreach (var list in assetList.common.Concat(assetList.module).Concat(assetList.bgm))
        {
            // Contains on a lookup tests its keys, so this proves that a bundle of that file name
            // has been baked, not what is in it.
            if (list.data.Find(entry => !baked.Contains(entry.source)) is { } entry)
                throw new ContentException(Documents.FileOf("assets"), $"{list.id}/{entry.id}", $"nothing bakes {entry.source}");
        }
    }

    private void Require(string bundle, string asset, string document, string key)
    {
        // The lookup is keyed by file name with its extension. A key it lacks gives an empty
        // sequence, so a missing bundle fails in the same way as a missing asset.
        var file = bundle + Oven.BundleExtension;
        if (!baked[file].Contains(asset))
            throw new ContentException(Documents.FileOf(document), key, $"nothing bakes \"{asset}\" into {file}");
    }
}

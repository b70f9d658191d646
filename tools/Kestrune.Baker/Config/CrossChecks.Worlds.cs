/*
 * Checks that the level, track and asset documents agree with the goods and with each other,
 * mostly by position. Counts and id sequences are compared first, because the loops that follow
 * use an index from one document to read another. The levels come before the tracks, which are
 * matched against them, and the bundles are then checked against the cars, the songs and the asset
 * list's own modules.
 */
using Kestrune.Game.Data;

namespace Kestrune.Baker.Config;

internal sealed partial class CrossChecks
{
    private const int GroupsInWorld = 4;

    private void CheckLevels()
    {
        // With both counts right, the index into goods.stage below stays in range. As the
        // catalogue has at least one world, it also follows that worlds[0] exists.
        Require(worlds.Count == goods.world.Count, "level", "worlds", $"there are {goods.world.Count} world goods");
        Require(worlds.Count * GroupsInWorld == goods.stage.Count, "goods", "stage", "each stage group needs exactly one entry");
        foreach (var (w, world) in worlds.Index())
        {
            var key = $"worlds[{w}].stages";
            Require(world.stages.Count == GroupsInWorld, "level", key, $"a world has {GroupsInWorld} stage groups");
            // The numbering starts again in each world, so every world has "stage1" to "stage4",
            // unlike the stage goods, which count on across worlds.
            RequireNumbered(world.stages.Select(group => group.id), "stage", "level", key);
            foreach (var (g, group) in world.stages.Index())
            {
                // Stage goods lie in one flat list, four to a world: group 2 of world 1, both
                // counted from 0, gives 1 * 4 + 2 = 6, the entry "stage7".
                var unlock = goods.stage[w * GroupsInWorld + g].id;
                Require(group.connectedGoodsId == unlock, "level", $"{key}[{g}].connectedGoodsId", $"it must be \"{unlock}\"");

                // A saved stage keeps its id, and a restore refuses a copy with a stage that has none.
                Require(group.world.id != "" && group.challenge.id != "", "level", $"{key}[{g}]", "both stages need an id");
            }

            // A missing list is treated as an empty one, so it fails with the same message. Only
            // the world stage of the last group is looked at, not its challenge.
            var bonus = world.stages[^1].world.rewardByClear ?? [];
            Require(bonus.Exists(reward => reward.type is RewardType.Coin or RewardType.Gem),
                "level", $"{key}[3].world.rewardByClear", "a world's last stage needs coins or gems");
        }

        var first = worlds[0].stages[0].world;
        Require(first.id == "1", "level", "worlds[0].stages[0].world.id", "the first stage must have the id \"1\"");
        Require(first.isOpen && worlds[0].isOpen, "level", "worlds[0]", "the first world and its first stage must be open");
    }

    private void CheckTracks()
    {
        var tracks = assets.dataTrack.worlds;
        // This also makes both lists equally long, so worlds[w] can be read in the loop below.
        Require(tracks.Select(track => track.id).SequenceEqual(worlds.Select(world => world.id)),
            "track", "worlds", "the ids must be those of the level document, in its order");
        foreach (var (w, track) in tracks.Index())
        {
            Require(track.stages.Select(stage => stage.id).SequenceEqual(worlds[w].stages.Select(group => group.id)),
                "track", $"worlds[{w}].stages", "the ids must be those of the world's stage groups, in their order");
            foreach (var (s, stage) in track.stages.Index())
                CheckSchedule(stage.schedule, $"worlds[{w}].stages[{s}].schedule");
        }
    }

    private void CheckSchedule(List<JSONDataTrackObject> schedule, string key)
    {
        // Repeats count: one module with a loop of 2 is enough, and so are two with a loop of 1.
        // An empty schedule sums to 0 and fails.
        Require(schedule.Sum(module => module.loop) >= 2, "track", key, "two modules are on the road at a time");
        foreach (var (i, module) in schedule.Index())
        {
            Require(module.loop > 0, "track", $"{key}[{i}].loop", "it must be at least 1");
            // The hyphen keeps numbers apart: "module1-a" belongs to "module1", while "module10-a"
            // does not.
            Require(bundles.module.Exists(list => module.id.StartsWith($"{list.id}-", StringComparison.Ordinal)),
                "track", $"{key}[{i}].id", "it must be a module of the asset list, \"-\" and a suffix");
        }
    }

    private void CheckBundles()
    {
        RequireBundle(bundles.common, "common", "text", "text");
        RequireBundle(bundles.common, "common", "text", "note");
        // Colours and effects are entries of the "car" list, beside one entry for each car.
        foreach (var entry in goods.cars.Select(car => car.id).Append("color").Append("effect"))
            RequireBundle(bundles.common, "common", "car", entry);

        // The loader reads a module's number, and a song's id, back from the name of its file.
        RequireNumbered(bundles.module.Select(list => list.id), "module", "assets", "module");
        foreach (var module in bundles.module)
        {
            // A module's entries are called just "track" and "textures", so the bundle's name,
            // which holds the module's id, has to be passed along.
            RequireBundle(bundles.module, "module", module.id, "track", $"track-{module.id}");
            RequireBundle(bundles.module, "module", module.id, "textures", $"textures-{module.id}");
        }

        RequireBundle(bundles.bgm, "bgm", "cover", "bgm-cover");
        foreach (var song in goods.music)
            RequireBundle(bundles.bgm, "bgm", "sound", song.id);
    }

    /// <summary>
    /// Looks up an entry by part, list and id and compares its source with the expected file.
    /// Without a bundle name, the entry's own id serves as one: "note" must name the file "note"
    /// plus the bundle extension.
    /// </summary>
    private static void RequireBundle(List<JSONDataList> part, string partName, string list, string entry, string? bundle = null)
    {
        var file = (bundle ?? entry) + Oven.BundleExtension;
        // A missing list or entry leaves this null, and the comparison below then fails just as it
        // does for a wrong file name.
        var found = part.Find(other => other.id == list)?.data.Find(other => other.id == entry);
        Require(found?.source == file, "assets", $"{partName}/{list}/{entry}", $"it must name the bundle \"{file}\"");
    }
}

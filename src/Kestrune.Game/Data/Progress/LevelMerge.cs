namespace Kestrune.Game.Data;

/// <summary>Rebuilds the progression tree in the configuration's order, matching saved nodes by their goods.</summary>
/// <remarks>
/// A saved world or group that the configuration no longer names is dropped, and no other. Cutting the saved lists to the
/// configured counts instead would, once a world or a song is taken out of the middle, drop the last one and hand the
/// progress of each removed node to none: the player would lose the progress of a song that is still there.
/// </remarks>
internal static class LevelMerge
{
    public static void Apply(Level level, JSONDataLevel configured, JSONDataGoods goods)
    {
        var savedWorlds = level.worlds;
        var runningNumber = 0;

        level.name = configured.name;
        level.worlds = [];
        foreach (var (worldIndex, worldData) in configured.worlds.Index())
        {
            var world = MergeWorld(savedWorlds, worldData, goods.world[worldIndex].id, worldIndex);
            level.worlds.Add(world);
            var savedGroups = world.stages;
            world.stages = [];
            foreach (var data in worldData.stages)
            {
                var group = savedGroups.Find(saved => saved.world.connectedGoodsId == data.connectedGoodsId)
                    ?? new StageGroup
                    {
                        world = NewStage(data.world, GamePlayMode.World),
                        challenge = NewStage(data.challenge, GamePlayMode.Challenge),
                    };

                // A group's id is its place in the world, so it moves on when an earlier group is removed.
                group.id = data.id;
                group.connectedGoodsId = data.connectedGoodsId;
                group.accumulatedIndex = ++runningNumber;
                var song = SongOf(data.connectedGoodsId, goods);
                Refresh(group.world, data.world, world, group, song);
                Refresh(group.challenge, data.challenge, world, group, song);
                world.stages.Add(group);
            }
        }
    }

    private static World MergeWorld(List<World> saved, JSONDataWorld data, string goodsId, int index)
    {
        var world = saved.Find(other => other.connectedGoodsId == goodsId)
            ?? new World { connectedGoodsId = goodsId, isOpen = data.isOpen, rewardByClear = [.. data.rewardByClear ?? []] };
        world.id = data.id;
        world.index = index;
        world.difficulty = data.difficulty;
        world.isHasBonus = HasBonus(world.rewardByClear);
        world.isHasTrophy = false;
        return world;
    }

    private static Stage NewStage(JSONDataStageObject data, GamePlayMode mode) =>
        new() { id = data.id, isOpen = data.isOpen, mode = mode };

    private static void Refresh(
        Stage stage, JSONDataStageObject data, World world, StageGroup group, JSONDataMusic song)
    {
        stage.difficulty = data.difficulty;
        stage.index = world.stages.Count; // the group joins the world next
        stage.parentIndex = world.index;
        stage.accumulatedIndex = group.accumulatedIndex;
        stage.connectedGoodsId = group.connectedGoodsId;
        stage.trackId = $"{world.id}-{group.id}";
        stage.music = song;
        stage.rewardByClear = [.. data.rewardByClear ?? []];
        if (data.rewardByClear is { } rewards)
        {
            stage.isHasBonus = HasBonus(rewards);
            stage.isHasTrophy = rewards.Exists(reward => reward.type == RewardType.Trophy);
        }
    }

    private static JSONDataMusic SongOf(string stageGoodsId, JSONDataGoods goods)
    {
        var musicId = goods.stage.Find(unlock => unlock.id == stageGoodsId)?.music;
        return goods.music.Find(song => song.id == musicId) ?? new JSONDataMusic();
    }

    private static bool HasBonus(List<JSONDataReward> rewards) =>
        rewards.Exists(reward => reward.type is RewardType.Coin or RewardType.Gem);
}

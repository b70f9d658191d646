/*
 * Merges saved levels, upgrades and goods with a configuration in which entries were removed,
 * renamed, reordered or repriced. The tests share one pattern: a first merge fills an empty state,
 * progress is marked in it, the configuration is changed, and a second merge must keep the
 * progress with the right entry. Reloaded passes the state through its written form in between, so
 * that the merge meets what a save really holds.
 */
namespace Kestrune.Game.Tests.Data;

/// <summary>A save meets a configuration that has changed since.</summary>
public sealed class MergeTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so the changes made to these copies stay within
    /// one test.
    /// </summary>
    private readonly JSONDataGoods goods = Shipped.Goods();
    private readonly JSONDataLevel levels = Shipped.Levels();

    [Fact]
    public void RemovingAWorldOrASongFromTheMiddleKeepsTheProgressOfAllOthers()
    {
        var level = new Level();
        LevelMerge.Apply(level, levels, goods);
        level.worlds[^1].topBeatPoint = 99;
        // Marks each stage with its own running number, so that after the merge the number tells
        // which stage the progress came from.
        foreach (var group in level.worlds.SelectMany(world => world.stages))
            group.world.topBeatPoint = group.accumulatedIndex;

        // The second world held stages 5 to 8, so those numbers must be missing afterwards. It is
        // taken out of both documents, which have to list the same worlds.
        levels.worlds.RemoveAt(1);
        goods.world.RemoveAt(1);
        // The stages behind the removed one move up and take over its id and the next. An id now
        // names another song than in the save, so matching by id would give the progress to the
        // wrong one.
        levels.worlds[0].stages.RemoveAt(1);
        (levels.worlds[0].stages[1].id, levels.worlds[0].stages[2].id) = ("stage2", "stage3");
        LevelMerge.Apply(level = Reloaded(level), levels, goods);

        var stages = level.worlds.SelectMany(world => world.stages).Select(group => group.world).ToList();
        // Of 56 stages, number 2 and numbers 5 to 8 are gone, which leaves 51; the running numbers
        // below close up to 1 to 51.
        Assert.Equal([1, 3, 4, .. Enumerable.Range(9, 48)], stages.Select(stage => stage.topBeatPoint));
        Assert.Equal(Enumerable.Range(1, 51), stages.Select(stage => stage.accumulatedIndex));
        Assert.Equal((12, 99), (level.worlds[^1].index, level.worlds[^1].topBeatPoint));
        Assert.Equal("stage3", level.worlds[0].stages[2].id);
        // The song that was fourth is now third: its index, track id and stage id follow the new
        // place, while its progress of 4 came along.
        Assert.Equal((2, "world1-stage3", "bgm4"), (stages[2].index, stages[2].trackId, stages[2].music.id));
        // The first stage of the world that moved up from third to second place.
        Assert.Equal((1, 0), (stages[3].parentIndex, stages[3].index));
    }

    [Fact]
    public void TheConfigurationRefreshesRewardsButOpensOnlyNewStages()
    {
        var level = new Level();
        var lastWorld = levels.worlds[^1];
        levels.worlds.Remove(lastWorld);
        // The last world is left out of this merge, so the next one sees it as new.
        LevelMerge.Apply(level, levels, goods);

        levels.worlds.Add(lastWorld);
        var second = levels.worlds[0].stages[1].world;
        // Opens one stage that the save already knows and one that it does not, to tell the two
        // cases apart.
        second.isOpen = lastWorld.stages[0].world.isOpen = true;
        second.rewardByClear = [new JSONDataReward { type = RewardType.Trophy }];
        LevelMerge.Apply(level, levels, goods);

        // The known stage stays closed, as the save decides that, but takes the new trophy in
        // place of its earlier rewards.
        Assert.True(level.worlds[0].stages[1].world is { isOpen: false, isHasTrophy: true, isHasBonus: false });
        Assert.True(level.worlds[^1].stages[0] is { world.isOpen: true, challenge.isOpen: false });
    }

    [Fact]
    public void RemovingACarFromTheMiddleKeepsTheUpgradesOfAllOthers()
    {
        var upgrades = new CarUpgradeGroup();
        upgrades.Merge(goods.cars);
        // Beats are the index plus one, so the car at index 2 has 3, the number that must vanish
        // when it is removed.
        upgrades.list.ForEach(car => car.IncrementBeatPointByPlaying(car.index + 1));

        goods.cars.RemoveAt(2);
        (upgrades = Reloaded(upgrades)).Merge(goods.cars);

        Assert.Equal([1, 2, 4, 5, 6, 7, 8], upgrades.list.Select(car => car.totalBeatAmount));
        Assert.Equal(Enumerable.Range(0, 7), upgrades.list.Select(car => car.index));
    }

    [Fact]
    public void GoodsTakeNewPricesAndKeepTheirOwners()
    {
        var state = new GoodsGroup();
        (goods.world[1].price, goods.world[1].currencyId) = (0f, CurrencyId.Ad);
        GoodsMerge.Apply(state, goods, isRecordMode: false);
        // The second world costs nothing but is paid for by an ad, so a price of zero alone must
        // not make it owned.
        Assert.Equal(["world1", "stage1", "car1", "color1"], Owned(state));
        // Three purchases with different fates: the tenth stage is repriced, the last one is
        // removed, and a paint belongs to a car that changes its place.
        state.stage[9].isPurchased = state.stage[55].isPurchased = state.cars[1].colors[2].isPurchased = true;

        goods.stage[9].price = 123f;
        goods.stage.RemoveAt(55);
        goods.stage.Reverse();
        goods.gems.Reverse();
        goods.cars.Reverse();
        GoodsMerge.Apply(state = Reloaded(state), goods, isRecordMode: false);

        Assert.Equal(["world1", "stage1", "stage10", "car1", "color1"], Owned(state));
        // Stages and gem packs are back in their numbered order although the configuration was
        // reversed, while the cars follow the configuration's order.
        Assert.Equal(("stage10", 123f, "gem1"), (state.stage[9].id, state.stage[9].price, state.gems[0].id));
        Assert.Equal(goods.cars.Select(car => car.id), state.cars.Select(car => car.id));
        Assert.True(state.cars.Single(car => car.id == "car2").colors[2].isPurchased);

        GoodsMerge.Apply(state, goods, isRecordMode: true);
        // Record mode owns all 14 worlds and the 55 remaining stages. The other two are the first
        // car and a paint, so cars are not given away.
        Assert.Equal(14 + 55 + 2, Owned(state).Count());
    }

    /// <summary>
    /// Looks at the paints of the first listed car only, and needs at least one car in the state.
    /// </summary>
    private static IEnumerable<string> Owned(GoodsGroup state) =>
        state.world.Concat(state.stage).Concat(state.cars).Concat(state.cars[0].colors)
            .Where(one => one.isPurchased)
            .Select(one => one.id);

    private static T Reloaded<T>(T document) where T : class => DocumentJson.Read<T>(DocumentJson.Write(document));
}

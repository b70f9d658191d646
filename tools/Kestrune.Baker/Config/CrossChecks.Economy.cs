/*
 * Checks prices, packs, rewards and gifts against the numbers and ids that the game's code holds
 * fixed, and against each other. Run starts with the catalogue, and the later checks lean on it:
 * once its lists are known to be filled and numbered, they can be read by position. The notices
 * come after the upgrades because the welcome gift is measured against the upgrade curve. Each
 * failed condition throws through Require, so a check may rely on the conditions before it.
 */
using Kestrune.Game.Data;

namespace Kestrune.Baker.Config;

internal sealed partial class CrossChecks
{
    // The screens print these two numbers themselves.
    private const int StagePrice = 2000;
    private const int StoreVideoCoins = 300;

    // Paints are sorted as text, and a car's number is read from the last character of its id.
    private const int MostWithOneDigit = 9;

    /// <summary>
    /// The reward that each video placement must have in the balance document. CheckVideoRewards
    /// reads the home and store rewards without a null test because both stand in this table.
    /// </summary>
    private static readonly (string Id, string Type)[] Placements =
    [
        (RewardId.HomeVideo, RewardType.Coin),
        (RewardId.GameOverVideo, RewardType.Coin),
        (RewardId.ResultVideo, RewardType.Coin),
        (RewardId.StoreVideo, RewardType.Coin),
        (RewardId.ContinueVideo, RewardType.Continue),
        (RewardId.StageVideo, RewardType.Unlock),
        (RewardId.NotEnoughGemVideo, RewardType.Gem),
        (RewardId.GachaVideo, RewardType.Gacha),
        (RewardId.FreeCarVideo, RewardType.FreeCar),
    ];

    private void CheckCatalogue()
    {
        RequireNumbered(goods.world.Select(world => world.id), "world", "goods", "world");
        RequireNumbered(goods.stage.Select(stage => stage.id), "stage", "goods", "stage");
        RequireNumbered(goods.cars.Select(car => car.id), "car", "goods", "cars");
        RequireNumbered(goods.colors.Select(color => color.id), "color", "goods", "colors");
        RequireNumbered(goods.music.Select(song => song.id), "bgm", "goods", "music");
        Require(goods.cars.Count <= MostWithOneDigit, "goods", "cars", $"there can be {MostWithOneDigit} at most");
        Require(goods.colors.Count <= MostWithOneDigit, "goods", "colors", $"there can be {MostWithOneDigit} at most");
        // RequireNumbered has already refused empty lists, so the first car and the first paint
        // exist.
        Require(goods.cars[0].price == 0f, "goods", "cars[0].price", "the first car must be free");
        Require(goods.colors[0].price == 0f, "goods", "colors[0].price", "the first paint must be free");
        Require(goods.gemN.id == "NPack", "goods", "gemN.id", "it must be \"NPack\"");

        foreach (var (i, color) in goods.colors.Index())
            Require(IsHex(color.color, 6), "goods", $"colors[{i}].color", "it must be RRGGBB");
        // Covers follow the song's position: the song at index 2 must name "cover3".
        foreach (var (i, song) in goods.music.Index())
            Require(song.cover == $"cover{i + 1}", "goods", $"music[{i}].cover", $"it must be \"cover{i + 1}\"");
        foreach (var (i, stage) in goods.stage.Index())
        {
            Require(goods.music.Exists(song => song.id == stage.music), "goods", $"stage[{i}].music", "there is no such song");
            // The first stage is exempt from the fixed price, but like the others it must still
            // pass the whole-number test below.
            Require(i == 0 || stage.price == (float)StagePrice, "goods", $"stage[{i}].price", $"the screens show {StagePrice}");
        }

        // These lists share one space of ids, so a car and a gem pack may not have the same one.
        // Songs are left out of it.
        JSONDataGoodsBasic[] all =
        [
            .. goods.world, .. goods.stage, .. goods.cars, .. goods.colors, .. goods.gems, .. goods.golds, .. goods.items,
            goods.continuePlay, goods.stagePlay, goods.worldPlay, goods.gemN, goods.upgradeLevel,
        ];
        foreach (var entry in all)
        {
            // The count includes the entry itself, so 1 means that no other entry has its id.
            Require(entry.id != "" && all.Count(other => other.id == entry.id) == 1,
                "goods", entry.id, "every id must be unique");
            // IsInteger is false for fractions, infinity and NaN, so 0 and 2000 pass while 0.5
            // does not.
            Require(entry.price >= 0f && float.IsInteger(entry.price), "goods", entry.id, "a price is a whole number from 0");
        }
    }

    private void CheckPacks()
    {
        RequirePacks(goods.gems, PackSizes.DicGem, "gems");
        RequirePacks(goods.items, PackSizes.DicItemGold, "items");
    }

    private static void RequirePacks(List<JSONDataGoodsCurrency> packs, IReadOnlyDictionary<string, int> granted, string list)
    {
        // Equal sequences fix the number of packs and their order as well as their ids. They also
        // guarantee that the lookup by pack.id in the loop below finds its key.
        Require(packs.Select(pack => pack.id).SequenceEqual(granted.Keys),
            "goods", list, $"the store's rows are {string.Join(", ", granted.Keys)}");
        foreach (var (i, pack) in packs.Index())
            Require(pack.amount == granted[pack.id], "goods", $"{list}[{i}].amount", $"the store grants {granted[pack.id]}");
    }

    private void CheckVideoRewards()
    {
        // A missing reward gives a null type, which matches no entry of the table, so one test
        // covers both absence and a wrong type.
        foreach (var (id, type) in Placements)
            Require(VideoReward(id)?.type == type, "balance", $"rewardByAd/{id}", $"it must be there, with the type \"{type}\"");
        Require(VideoReward(RewardId.HomeVideo)!.period > 0, "balance", $"rewardByAd/{RewardId.HomeVideo}", "it needs a period");
        Require(VideoReward(RewardId.StoreVideo)!.amount == StoreVideoCoins,
            "balance", $"rewardByAd/{RewardId.StoreVideo}", $"the screens show {StoreVideoCoins} coins");

        foreach (var item in goods.items)
        {
            // This takes the first id that contains the item's, ignoring case. For an item
            // "item1", a row "item10" standing ahead of "item1" would be found instead and fail
            // the check.
            var reward = balance.rewardByAd.Find(reward => reward.id.Contains(item.id, StringComparison.OrdinalIgnoreCase));
            Require(reward?.id == item.id && IsPayable(reward),
                "balance", $"rewardByAd/{item.id}", "the first id that contains an item's must be that item's reward");
        }
    }

    private void CheckPerfectRewards()
    {
        // Only the difficulty of a group's world stage counts here, not that of its challenge. It
        // is enough that some reward's id contains the text for those stars.
        foreach (var stars in worlds.SelectMany(world => world.stages).Select(group => RewardId.Stars(group.world.difficulty)))
        {
            Require(balance.rewardByStagePerfect.Exists(reward => reward.id.Contains(stars)),
                "balance", "rewardByStagePerfect", $"no id contains \"{stars}\"");
        }

        // Worlds are counted from 1, so with three worlds the numbers 1, 2 and 3 must each occur
        // in some reward's id.
        foreach (var number in Enumerable.Range(1, worlds.Count))
        {
            Require(balance.rewardByWorldPerfect.Exists(reward => RewardId.NumberIn(reward.id) == number),
                "balance", "rewardByWorldPerfect", $"no id has the number {number}");
        }
    }

    private void CheckNotices()
    {
        var notices = assets.dataNotices;
        Require(notices.welcome.id == "welcome", "notice", "welcome.id", "it must be \"welcome\"");
        // An empty list passes. Otherwise only the first entry's id is checked.
        Require(notices.update is [] or [{ id: "update" }, ..], "notice", "update[0].id", "it must be \"update\"");
        Require(notices.dailyReward.Count > 0, "notice", "dailyReward", "it is empty");
        foreach (var (i, day) in notices.dailyReward.Index())
            RequireGifts(day, $"dailyReward[{i}]");
        RequireGifts(notices.welcome, "welcome");
        RequireGifts(notices.item, "item");

        // The guided tutorial begins with this gift and cannot end without an upgrade.
        var car = goods.cars[0];
        var curve = new UpgradeCurve(balance.upgrade, balance.conversion.beatConversionRatio);
        // This is the price of the level just above the first car's default one, worked out with
        // that car's own weight.
        var price = curve.Price(curve.BeatAmount(car.defaultLevel + 1, car.defaultBeatAmountWeight));
        // Find takes the first reward with both this id and this type. Its amount alone must cover
        // the price; coins from other rewards are not added.
        var gift = notices.welcome.rewards.Find(reward => reward is { id: RewardId.Welcome, type: RewardType.Coin });
        Require(gift is not null && gift.amount >= price,
            "notice", "welcome.rewards", $"coins with the id \"{RewardId.Welcome}\" must pay for the first upgrade ({price})");
    }

    /// <summary>
    /// TrueForAll holds for an empty list, so the count has to be tested as well.
    /// </summary>
    private static void RequireGifts(JSONDataNoticeElement notice, string key) => Require(
        notice.rewards.Count > 0 && notice.rewards.TrueForAll(IsPayable),
        "notice", $"{key}.rewards", "it needs coins, gems or items");

    /// <summary>
    /// An item must also be one of the store's packs, known by its id, while coins and gems may
    /// have any id. Other types, such as Continue, are refused whatever their amount.
    /// </summary>
    private static bool IsPayable(JSONDataReward reward) => reward.amount > 0
        && (reward.type is RewardType.Coin or RewardType.Gem
            || (reward.type == RewardType.Item && PackSizes.DicItemGold.ContainsKey(reward.id)));

    private JSONDataReward? VideoReward(string id) => balance.rewardByAd.Find(reward => reward.id == id);
}

namespace Kestrune.Game.Data;

/// <summary>Brings the goods state into line with the catalogue: prices change, the player's marks stay.</summary>
internal static class GoodsMerge
{
    /// <param name="state">The saved goods, changed in place.</param>
    /// <param name="catalogue">The goods document.</param>
    /// <param name="isRecordMode">Whoever records charts owns every world and stage.</param>
    public static void Apply(GoodsGroup state, JSONDataGoods catalogue, bool isRecordMode)
    {
        state.name = catalogue.name;
        state.world = Unlocks(state.world, catalogue.world, isRecordMode);
        state.stage = Unlocks(state.stage, catalogue.stage, isRecordMode);
        state.cars = [.. catalogue.cars.Select(entry => Car(state.cars, entry, catalogue.colors))];
        state.gems = Packs(state.gems, catalogue.gems);
        state.golds = Packs(state.golds, catalogue.golds);
        state.items = Packs(state.items, catalogue.items);
        state.continuePlay = Priced(new Goods(), catalogue.continuePlay);
        state.stagePlay = Priced(new Goods(), catalogue.stagePlay);
        state.worldPlay = Priced(new Goods(), catalogue.worldPlay);
        state.gemN = Priced(new Goods(), catalogue.gemN);
        state.upgradeLevel = Priced(new Goods(), catalogue.upgradeLevel);
    }

    private static List<Goods> Unlocks(List<Goods> saved, List<JSONDataGoodsUnlock> entries, bool isRecordMode) =>
        [.. entries.Select(entry => Unlock(saved, entry, isRecordMode)).OrderBy(goods => RewardId.NumberIn(goods.id))];

    private static Goods Unlock(List<Goods> saved, JSONDataGoodsUnlock entry, bool isRecordMode)
    {
        var goods = saved.Find(other => other.id == entry.id);
        if (goods is null)
            goods = New<Goods>(entry, isFree: entry.price == 0f && entry.currencyId != CurrencyId.Ad);
        else if (!isRecordMode)
            Priced(goods, entry);
        goods.isPurchased |= isRecordMode;
        return goods;
    }

    /// <remarks>
    /// The cars come in the catalogue's order, where the saved order with new cars at the end would do as long as a catalogue
    /// only ever adds cars at its end: a car's position is also its place in the carousel and in the catalogue, which the
    /// paints and the chosen car are looked up by, so a catalogue that reorders its cars would otherwise give each position
    /// another car's paints and marks.
    /// </remarks>
    private static CarGoods Car(List<CarGoods> saved, JSONDataGoodsCar entry, List<JSONDataGoodsColor> colors)
    {
        var car = Merged(saved, entry);
        car.defaultLevel = entry.defaultLevel;
        car.colors = [.. colors.Select(color => Merged(car.colors, color)).OrderBy(color => color.id, StringComparer.Ordinal)];
        return car;
    }

    private static List<Goods> Packs(List<Goods> saved, List<JSONDataGoodsCurrency> entries) =>
        [.. entries.Select(entry => Merged(saved, entry)).OrderBy(pack => pack.price)];

    private static T Merged<T>(List<T> saved, JSONDataGoodsBasic entry) where T : Goods, new() =>
        saved.Find(goods => goods.id == entry.id) is { } known ? Priced(known, entry) : New<T>(entry, isFree: entry.price == 0f);

    private static T New<T>(JSONDataGoodsBasic entry, bool isFree) where T : Goods, new() =>
        Priced(new T { isPurchased = isFree, isEquipped = isFree }, entry);

    private static T Priced<T>(T goods, JSONDataGoodsBasic entry) where T : Goods
    {
        goods.id = entry.id;
        goods.price = entry.price;
        goods.currencyId = entry.currencyId;
        return goods;
    }
}

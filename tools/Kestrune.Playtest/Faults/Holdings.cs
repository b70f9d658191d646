namespace Kestrune.Playtest;

/// <summary>What a player has, as figures that can be compared.</summary>
/// <param name="Items">Of all kinds together.</param>
/// <param name="Owned">Cars, paints, songs and worlds.</param>
/// <param name="UpgradePoints">Of all cars together, bought and driven.</param>
/// <param name="Starts">Runs begun.</param>
internal readonly record struct Holdings(int Coins, int Gems, int Items, int Owned, int UpgradePoints, int Starts)
{
    /// <summary>What the running game holds in memory.</summary>
    public static Holdings Live => Of(Element.App.Model.User, Element.App.Model.Goods, Element.App.Model.Upgrade, Element.App.Model.Level);

    public static bool IsAnyNegative(User user) => Balances(user).Any(balance => balance < 0);

    /// <summary>Coins, gems, then each item in stock.</summary>
    public static int[] Balances(User user) => [user.goldBalance, user.gemBalance, .. Item.Stocked.Select(id => user.ItemBalance(id).Value)];

    /// <summary>
    /// Whether a balance has gone below nothing, or further below than it was. The game loads a negative balance of a save as
    /// it stands, so such a balance is the save's and not a fault of play.
    /// </summary>
    public static bool HasAnyFallenBelowNothing(int[] before, User user) =>
        Balances(user).Where((balance, index) => balance < Math.Min(before[index], 0)).Any();

    /// <summary>What a save holds.</summary>
    public static Holdings In(PreferenceSnapshot save) => Of(
        User.Parse(save.Encrypted[UserStorage.Key]),
        DocumentJson.Read<GoodsGroup>(save.Encrypted[StoreStorage.Key]),
        DocumentJson.Read<CarUpgradeGroup>(save.Encrypted[UpgradeStorage.Key]),
        DocumentJson.Read<Level>(save.Encrypted[WorldStorage.Key]));

    /// <summary>Whether coins or gems have gone, and nothing has come for them.</summary>
    public bool HasPaidForNothingSince(Holdings before) =>
        (Coins < before.Coins || Gems < before.Gems) && Gems <= before.Gems && Items <= before.Items && Owned <= before.Owned
        && UpgradePoints <= before.UpgradePoints && Starts <= before.Starts;

    /// <summary>Whether this is what the game had saved. An item that is used up is saved only with the run's result.</summary>
    public bool IsSaveOf(Holdings live) => this == live with { Items = Math.Max(live.Items, Items) };

    /// <summary>Nothing that lasts is gone, and whatever was spent has bought something or may be a fee in gems.</summary>
    public bool IsNoWorseThan(Holdings before) =>
        Owned >= before.Owned && UpgradePoints >= before.UpgradePoints && Starts >= before.Starts
        && (Coins >= before.Coins || !HasPaidForNothingSince(before));

    private static Holdings Of(User user, GoodsGroup goods, CarUpgradeGroup upgrades, Level level) => new(
        user.goldBalance,
        user.gemBalance,
        Item.Stocked.Sum(id => user.ItemBalance(id).Value),
        goods.cars.SelectMany(car => car.colors.Append(car)).Concat(goods.stage).Concat(goods.world).Count(one => one.isPurchased),
        upgrades.list.Sum(car => car.totalBeatAmount),
        level.worlds.SelectMany(world => world.stages).Sum(song => song.world.timesStarted + song.challenge.timesStarted));
}

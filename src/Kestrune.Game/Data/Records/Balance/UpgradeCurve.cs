namespace Kestrune.Game.Data;

/// <summary>What each upgrade level takes, in beat points or in coins.</summary>
/// <param name="Upgrade">The balance document's curve.</param>
/// <param name="CoinsPerBeat">The balance document's beat conversion ratio.</param>
public sealed record UpgradeCurve(JSONDataUpgrade Upgrade, float CoinsPerBeat)
{
    public int BeatAmount(int level, float carWeight) => level switch
    {
        1 => 0,
        < 3 => Maths.RoundToInt(carWeight * Upgrade.defaultBeatAmount),
        _ => Maths.RoundToInt(
            BeatAmount(level - 1, carWeight)
            * (Upgrade.defaultLevelUpWeight - Upgrade.levelUpWeightRateOfDecrese * (level - 3))),
    };

    public int Price(int beatAmount)
    {
        var coins = MathF.Round(CoinsPerBeat * beatAmount, MidpointRounding.AwayFromZero);
        var price = (int)MathF.Floor(Upgrade.upgradePriceWeight * coins);
        var step = price < 10_000 ? 10 : 100;
        return price / step * step;
    }
}

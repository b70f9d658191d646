using System.Globalization;
using static Kestrune.Game.UI.Shop.PrizeItem;

namespace Kestrune.Game.UI.Shop;

// The draw, and handing the prize over.
public sealed partial class GachaScreen
{
    private const string OwedDrawKey = "owedWheelPrize";

    /// <summary>The names of the kinds that can be drawn. Each needs a cell, and one must be coins, gems or items.</summary>
    public List<string> L_JackpotFirstPrize = [];

    /// <summary>The weight of each kind.</summary>
    public List<float> L_JackpotFirstPrizeProbs = [];

    /// <summary>The name of the kind that was drawn last.</summary>
    public string PrizeName { get; private set; } = "";

    public int PrizeNameCount { get; private set; }

    public string ItemName { get; private set; } = "";

    public string CarName { get; private set; } = "";

    public string MusicName { get; private set; } = "";

    private PrizeMode PrizeKind => Enum.Parse<PrizeMode>(PrizeName);

    /// <summary>Draws a prize and starts the light.</summary>
    public string PizeDetectionType()
    {
        do
        {
            PrizeName = L_JackpotFirstPrize[WeightedPick.GetPrizeProbability(L_JackpotFirstPrizeProbs)];
        }
        while (!IsInStock(PrizeKind));

        switch (PrizeKind)
        {
            case PrizeMode.COINS:
                PrizeNameCount = DrawAmount(Coins);
                break;
            case PrizeMode.DIAMOND:
                PrizeNameCount = DrawAmount(Gems);
                break;
            case PrizeMode.ITEM:
                ItemName = GetItemNamePrize(Items, Pick(L_JackpotSuppliesPrizeItemNameProbs[Items]));
                PrizeNameCount = GetSuppliesPrizeCount(Items, Pick(L_JackpotSuppliesPrizeProbs[Items]));
                break;
            case PrizeMode.CAR:
                (CarName, PrizeNameCount) = DrawOne(Cars);
                break;
            case PrizeMode.MUSIC:
                (MusicName, PrizeNameCount) = DrawOne(Songs);
                break;
        }

        RotaDuration = Rng.Range(0.15f, 0.2f);
        StartGacha();
        return PrizeName;
    }

    /// <summary>
    /// Grants a prize that a video paid for and that the light did not reach before the game ended. Without it, a kill in the
    /// seconds between the draw, when the video ends, and the grant, when the light stops, would lose the prize.
    /// </summary>
    public void PayOwedDraw()
    {
        if (!Preferences.Encrypted.HasKey(OwedDrawKey))
            return;
        if (Preferences.Encrypted.GetString(OwedDrawKey).Split('|') is not [var kind, var count, var item, var car, var song]
            || !Enum.TryParse(kind, out PrizeMode _)
            || !int.TryParse(count, NumberStyles.None, CultureInfo.InvariantCulture, out var amount))
        {
            Preferences.Encrypted.DeleteKey(OwedDrawKey);
            return;
        }

        (PrizeName, PrizeNameCount, ItemName, CarName, MusicName) = (kind, amount, item, car, song);
        Log.Info($"A prize drawn before the game ended is granted: {kind} * {amount}");
        Grant();
    }

    /// <summary>Stores the prize that was just drawn as owed until <see cref="Grant"/> has handed it over.</summary>
    private void OweDraw() => Preferences.Encrypted.SetString(
        OwedDrawKey, string.Join('|', PrizeName, PrizeNameCount.ToString(CultureInfo.InvariantCulture), ItemName, CarName, MusicName));

    private static int Pick(int[] percentages) => WeightedPick.GetPrizeProbability1(percentages);

    private static int DrawAmount(int group) => GetCurrencyPrizeCount(group, Pick(L_JackpotCurrencyPrizeProbs[group]));

    /// <summary>Any of the cars or songs that are left, with equal chance.</summary>
    private (string Name, int Count) DrawOne(int group) =>
        (GetItemNamePrize(group, Rng.Range(0, L_JackpotSuppliesPrizeName[group].Count)), GetSuppliesPrizeCount(group, 0));

    private bool IsInStock(PrizeMode kind) => kind switch
    {
        PrizeMode.CAR => SuppliesCarName.Count > 0,
        PrizeMode.MUSIC => SuppliesMusicName.Count > 0,
        _ => true,
    };

    private void SendReward()
    {
        Grant();

        var (view, amount) = (App.View, PrizeNameCount.ToString(CultureInfo.InvariantCulture));
        switch (PrizeKind)
        {
            case PrizeMode.CAR:
                view.gachaCatReward.Show(GachaPanelEnum.Gacha, CarName, startGame: null);
                break;
            case PrizeMode.MUSIC:
                view.GachaReward.Show(GachaPanelEnum.Gacha, MusicName);
                break;
            case PrizeMode.ITEM:
                view.gachaCoinReward.Show(GachaPanelEnum.GachaItem, ItemName, amount);
                break;
            case PrizeMode.COINS:
                view.gachaCoinReward.Show(GachaPanelEnum.GachaGold, amount);
                break;
            case PrizeMode.DIAMOND:
                view.gachaCoinReward.Show(GachaPanelEnum.GachaGem, amount);
                break;
        }
    }

    private void Grant()
    {
        Preferences.Encrypted.DeleteKey(OwedDrawKey);
        var draw = App.Manager.GachaManager;
        switch (PrizeKind)
        {
            case PrizeMode.CAR:
                draw.AddCarRemoveList(CarName);
                BindingCurrencyData();
                App.Manager.Store.AddGachaCar(CarName);
                break;
            case PrizeMode.MUSIC:
                draw.AddMusicRemoveList(MusicName);
                BindingCurrencyData();
                draw.SaveRewardData(MusicName, PrizeNameCount);
                break;
            case PrizeMode.ITEM:
                App.Manager.Store.AddGachaItem(ItemName, PrizeNameCount);
                break;
            default:
                draw.AddGachaGold(PrizeKind == PrizeMode.COINS ? CurrencyId.Gold : CurrencyId.Gem, PrizeNameCount);
                break;
        }
    }
}

using System.Globalization;
using static Kestrune.Game.UI.Shop.PrizeItem;

namespace Kestrune.Game.UI.Shop;

// What can be won, the draw, and handing the prize over.
public sealed partial class GachaScreen
{
    private static readonly int[] CoinNumber = [200, 500, 1000, 1500];
    private static readonly int[] CoineProba = [45, 35, 15, 5];
    private static readonly int[] DiamondNumber = [20, 50, 100, 150];
    private static readonly int[] DiamondProba = [45, 35, 15, 5];
    private static readonly string[] SuppliesItemName = [Item.RUSH, Item.SHIELD, Item.MAGNETIC];
    private static readonly int[] SuppliesItemNameProba = [33, 33, 34];
    private static readonly int[] SuppliesItemNumber = [1, 3, 5, 8];
    private static readonly int[] SuppliesItemProba = [40, 30, 20, 10];

    /// <summary>The names of the kinds that can be drawn. Each needs a cell, and one must be coins, gems or items.</summary>
    public List<string> L_JackpotFirstPrize = [];

    /// <summary>The weight of each kind.</summary>
    public List<float> L_JackpotFirstPrizeProbs = [];

    private readonly List<string> SuppliesCarName = ["car2", "car3", "car4", "car5", "car6", "car7", "car8"];
    private readonly List<string> SuppliesMusicName = [];

    /// <summary>The name of the kind that was drawn last.</summary>
    public string PrizeName { get; private set; } = "";

    public int PrizeNameCount { get; private set; }

    public string ItemName { get; private set; } = "";

    public string CarName { get; private set; } = "";

    public string MusicName { get; private set; } = "";

    private PrizeMode PrizeKind => Enum.Parse<PrizeMode>(PrizeName);

    /// <summary>The chance of a kind in the next draw. A kind that has run out leaves its share to the others.</summary>
    public float ChanceOf(PrizeMode kind)
    {
        var weights = L_JackpotFirstPrize.Select(Enum.Parse<PrizeMode>).Zip(L_JackpotFirstPrizeProbs).ToList();
        weights.RemoveAll(row => !IsInStock(row.First));
        return weights.Where(row => row.First == kind).Sum(row => row.Second) / weights.Sum(row => row.Second);
    }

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
                PrizeNameCount = Pick(CoinNumber, CoineProba);
                break;
            case PrizeMode.DIAMOND:
                PrizeNameCount = Pick(DiamondNumber, DiamondProba);
                break;
            case PrizeMode.ITEM:
                ItemName = Pick(SuppliesItemName, SuppliesItemNameProba);
                PrizeNameCount = Pick(SuppliesItemNumber, SuppliesItemProba);
                break;
            case PrizeMode.CAR:
                (CarName, PrizeNameCount) = (PickAny(SuppliesCarName), 1);
                break;
            case PrizeMode.MUSIC:
                (MusicName, PrizeNameCount) = (PickAny(SuppliesMusicName), 1);
                break;
        }

        RotaDuration = Rng.Range(0.15f, 0.2f);
        StartGacha();
        return PrizeName;
    }

    private static T Pick<T>(T[] choices, int[] percentages) => choices[WeightedPick.GetPrizeProbability1(percentages)];

    private static string PickAny(List<string> pool) => pool[Rng.Range(0, pool.Count)];

    private bool IsInStock(PrizeMode kind) => kind switch
    {
        PrizeMode.CAR => SuppliesCarName.Count > 0,
        PrizeMode.MUSIC => SuppliesMusicName.Count > 0,
        _ => true,
    };

    /// <summary>Asks the goods and the stages too, since the lists know nothing of what a cloud copy brought.</summary>
    private void BindingCurrencyData()
    {
        SuppliesCarName.RemoveAll(car => App.Manager.Store.GetCarGoods(car) is not { isPurchased: false });
        var stages = App.Model.Level.worlds.SelectMany(world => world.stages).Select(group => group.world);
        SuppliesMusicName.Clear();
        SuppliesMusicName.AddRange(stages.Skip(1).Where(stage => !stage.isOpen).Select(WorldScreen2.SongKey));
        RefreshDeleteList();
    }

    private void RefreshDeleteList()
    {
        SuppliesCarName.RemoveAll(App.Manager.GachaManager.CarRemoveList.Contains);
        SuppliesMusicName.RemoveAll(App.Manager.GachaManager.MusicRemoveList.Contains);
    }

    private void SendReward()
    {
        Grant();
        burst.Play();
        App.Manager.Sound.PlayGUI(SoundCategory.NoticeReward);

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

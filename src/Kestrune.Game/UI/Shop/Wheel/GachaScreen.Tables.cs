/*
 * Holds the wheel's prize tables and the lists of names behind them. A group picks a row and an
 * index picks an entry in it, so an amount table and its weight table must keep the same order and
 * length: currency group 1, index 2 gives 100 at a weight of 15. InitJackpot calls
 * BindingCurrencyData while the screen registers, which narrows the cars and songs to those the
 * player still lacks.
 */
namespace Kestrune.Game.UI.Shop;

// What can be won, and how likely each amount is.
public sealed partial class GachaScreen
{
    // Positions in the currency lists, and in the supplies lists.
    private const int Coins = 0, Gems = 1;
    private const int Items = 0, Cars = 1, Songs = 2;

    private static readonly int[] CoinNumber = [200, 500, 1000, 1500];
    /// <summary>
    /// These add up to 100, as WeightedPick.GetPrizeProbability1 needs.
    /// </summary>
    private static readonly int[] CoineProba = [45, 35, 15, 5];
    private static readonly int[] DiamondNumber = [20, 50, 100, 150];
    private static readonly int[] DiamondProba = [45, 35, 15, 5];
    private static readonly string[] SuppliesItemName = [.. Item.Timed];
    private static readonly int[] SuppliesItemNameProba = [33, 33, 34];
    private static readonly int[] SuppliesItemNumber = [1, 3, 5, 8];
    private static readonly int[] SuppliesItemProba = [40, 30, 20, 10];

    private static readonly int[][] L_JackpotCurrencyPrizeNumber = [CoinNumber, DiamondNumber];
    private static readonly int[][] L_JackpotCurrencyPrizeProbs = [CoineProba, DiamondProba];
    /// <summary>
    /// Cars and songs come singly, so their rows accept index 0 alone.
    /// </summary>
    private static readonly int[][] L_JackpotSuppliesPrizeNumber = [SuppliesItemNumber, [1], [1]];
    private static readonly int[][] L_JackpotSuppliesPrizeProbs = [SuppliesItemProba, [100], [100]];
    /// <summary>
    /// Has a row for Items only; Cars or Songs as the group would be out of range.
    /// </summary>
    private static readonly int[][] L_JackpotSuppliesPrizeItemNameProbs = [SuppliesItemNameProba];

    private readonly List<string> SuppliesCarName = ["car2", "car3", "car4", "car5", "car6", "car7", "car8"];
    private readonly List<string> SuppliesMusicName = [];

    /// <summary>
    /// Built at each read, so it follows the lists as they are filtered.
    /// </summary>
    private IReadOnlyList<string>[] L_JackpotSuppliesPrizeName => [SuppliesItemName, SuppliesCarName, SuppliesMusicName];

    private static int GetCurrencyPrizeCount(int group, int index) => L_JackpotCurrencyPrizeNumber[group][index];

    private static int GetSuppliesPrizeCount(int group, int index) => L_JackpotSuppliesPrizeNumber[group][index];

    private string GetItemNamePrize(int group, int index) => L_JackpotSuppliesPrizeName[group][index];

    /// <summary>Asks the goods and the stages too, since the lists know nothing of what a cloud copy brought.</summary>
    private void BindingCurrencyData()
    {
        // A car the store does not know goes too, since null fails the pattern. Nothing puts a car
        // back.
        SuppliesCarName.RemoveAll(car => App.Manager.Store.GetCarGoods(car) is not { isPurchased: false });
        var stages = App.Model.Level.Stages;
        SuppliesMusicName.Clear();
        // The first stage is never offered, even if it is closed.
        SuppliesMusicName.AddRange(stages.Skip(1).Where(stage => !stage.isOpen).Select(WorldScreen2.SongKey));
        // Must follow the refill, or the excluded songs would be back in the list.
        RefreshDeleteList();
    }

    private void RefreshDeleteList()
    {
        SuppliesCarName.RemoveAll(App.Manager.GachaManager.CarRemoveList.Contains);
        SuppliesMusicName.RemoveAll(App.Manager.GachaManager.MusicRemoveList.Contains);
    }
}

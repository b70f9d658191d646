namespace Kestrune.Game.Data;

/// <summary>Keeps each car's beat points and works out its level. Questions without a car are about the selected one.</summary>
public sealed class UpgradeManager() : DocumentManager<CarUpgradeGroup>(UpgradeStorage.Key)
{
    private static readonly Wait UntilFirstLoad = Wait.Seconds(0.2f);

    private readonly Dictionary<string, LevelTable> levelUpTablePool = [];
    private LevelTable? levelUpTable;

    /// <summary>The levels that the last run or purchase went through, both ends included.</summary>
    public List<LevelUpData> LevelUpAllList { get; set; } = [];

    protected override ref CarUpgradeGroup Document => ref App.Model.Upgrade;

    private LevelTable Table => levelUpTable ?? TableOf(GetCarUpgradeData());

    private int TotalBeats => GetCarUpgradeData().totalBeatAmount;

    /// <summary>The catalogue always has cars, and the merge finds a car's record by its goods.</summary>
    protected override string? FlawIn(CarUpgradeGroup document) =>
        document.list.Count == 0 ? "holds no cars"
        : document.list.Exists(car => car.id == "" || car.connectedGoodsId == "") ? "holds a car without its ids"
        : null;

    public override void Generate() => Document.Merge(App.Model.Assets.dataGoods.cars);

    public void OnRefreshCarData(int index) => levelUpTable = Document.list.Count > 0 ? TableOf(GetCarUpgradeData()) : null;

    public CarUpgrade? GetCarUpgradeData(string id) => Document.list.Find(car => car.id == id);

    public CarUpgrade GetCarUpgradeData() => RecordOf(App.Manager.CarHeroFactory.GetSelected(false));

    public int GetTotalCarUpgradeCount() => Document.list.Count;

    public LevelUpData GetCurrentLevelUpData() => Table.Current(TotalBeats);

    /// <summary>The level of the car at a position of the carousel.</summary>
    public LevelUpData GetCurrentLevelUpData(int carIndex)
    {
        var car = RecordOf(App.Model.Assets.dataGoods.cars[carIndex]);
        return TableOf(car).Current(car.totalBeatAmount);
    }

    public int SpeedOf(int carIndex) => GetCurrentLevelUpData(carIndex).Speed;

    public LevelUpData GetNextLevelUpData() => Table.Next(TotalBeats);

    public int GetCurrentLevel() => GetCurrentLevelUpData().Level;

    public int GetNextLevel() => GetNextLevelUpData().Level;

    public List<LevelUpData> GetLevelUpList(int start, int end) =>
        [.. Table.Rows.Where(row => row.Level >= start && row.Level <= end)];

    public float GetLevelProgress() => Table.Progress(TotalBeats);

    public bool IsFullLevelup() => Table.IsFull(TotalBeats);

    /// <summary>Whether the last change passed two levels or more; a single level does not count.</summary>
    public bool HasLevelup() =>
        LevelUpAllList.Count > 2 || (LevelUpAllList is [var first, var second] && first.Level == second.Level);

    /// <summary>Whether any car has reached the top level.</summary>
    public bool IsHasFullLevelUp()
    {
        foreach (var car in Document.list)
        {
            if (TableOf(car).IsFull(car.totalBeatAmount))
                return true;
        }

        return false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventBus.AddListener<int>(GameEvent.REFRESH_CAR_DATA, OnRefreshCarData);
    }

    protected override void LoadFirstTime() => StartRoutine(UntilFirstLoad.Then(LoadAndGenerateAndSaveData));

    protected override void ForgetEntries() => Document.list = [];

    private CarUpgrade RecordOf(JSONDataGoodsCar goods)
    {
        foreach (var car in Document.list)
        {
            if (car.connectedGoodsId == goods.id)
                return car;
        }

        throw new InvalidOperationException($"The upgrades of \"{goods.id}\" are not loaded.");
    }

    private LevelTable TableOf(CarUpgrade car)
    {
        if (levelUpTablePool.TryGetValue(car.connectedGoodsId, out var table))
            return table;
        var balance = App.Model.Assets.dataBalance;
        var curve = new UpgradeCurve(balance.upgrade, balance.conversion.beatConversionRatio);
        return levelUpTablePool[car.connectedGoodsId] = new LevelTable(curve, car);
    }
}

namespace Kestrune.Game.Data;

/// <summary>Keeps what the player owns and has chosen. Every change of coins, gems and items goes through it.</summary>
public sealed partial class StoreManager() : DocumentManager<GoodsGroup>(StoreStorage.Key)
{
    /// <summary>The position of the car in the middle of the carousel, owned or not.</summary>
    public int SelectCarIndex { get; private set; }

    protected override ref GoodsGroup Document => ref App.Model.Goods;

    private List<Goods> Colors => Document.cars[SelectCarIndex].colors;

    private static AnalysticsManager Analytics => AnalysticsManager.Instance;

    /// <summary>
    /// The catalogue always has worlds, stages, cars, paints, gem packs and item packs, and the merge finds each entry again
    /// by its id; coin packs alone may be missing.
    /// </summary>
    protected override string? FlawIn(GoodsGroup document)
    {
        List<Goods>[] filled =
        [
            document.world, document.stage, [.. document.cars], .. document.cars.Select(car => car.colors),
            document.gems, document.items,
        ];
        if (filled.Any(list => list.Count == 0))
            return "holds an empty list of goods";
        Goods[] single = [document.continuePlay, document.gemN, document.stagePlay, document.worldPlay, document.upgradeLevel];
        return filled.SelectMany(list => list).Concat(document.golds).Concat(single).Any(goods => goods.id == "")
            ? "holds goods without their ids"
            : null;
    }

    public override void Generate() => GoodsMerge.Apply(Document, App.Model.Assets.dataGoods, App.Model.Game.isRecordMode);

    public Goods? GetGemGoods(string id) => Find(Document.gems, id);

    public CarGoods? GetCarGoods(string id) => Find(Document.cars, id);

    public Goods? GetWorldGoods(string id) => Find(Document.world, id);

    public Goods? GetStageGoods(string id) => Find(Document.stage, id);

    /// <summary>A paint of the selected car.</summary>
    public Goods? GetColorGoods(string id) => Find(Colors, id);

    public void OnChangeStartCar(int index)
    {
        Choose(Document.cars, index, onlyIfOwned: true);
        SelectCarIndex = index;
        EventBus.Broadcast(GameEvent.REFRESH_CAR_DATA, index);
    }

    public void RefreshCarData() => OnChangeStartCar(SelectCarIndex);

    public void OnChangeColor(int index)
    {
        Choose(Colors, index, onlyIfOwned: true);
        EventBus.Broadcast(GameEvent.REFRESH_COLOR_DATA, index);
    }

    public void OnChangeStartUnlockStage(Stage stage)
    {
        Choose(Document.stage, stage.accumulatedIndex - 1, onlyIfOwned: false);
        EventBus.Broadcast(GameEvent.REFRESH_UNLOCK_STAGE_DATA, stage);
    }

    public void OnChangeStartUnlockWorld(World world)
    {
        Choose(Document.world, world.index, onlyIfOwned: false);
        EventBus.Broadcast(GameEvent.REFRESH_UNLOCK_WORLD_DATA, world);
    }

    /// <summary>Gives a car back to a player who had it before.</summary>
    public void LockCar(string id)
    {
        if (GetCarGoods(id) is { } car)
            EventBus.Broadcast(GameEvent.BUY_CAR, Own(car));
    }

    /// <summary>Nothing ever lists cars to restore all at once, so there is nothing to do.</summary>
    public void LockCarAll() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventBus.AddListener<int>(GameEvent.CHANGE_START_CAR, OnChangeStartCar);
        EventBus.AddListener<int>(GameEvent.CHANGE_COLOR, OnChangeColor);
        EventBus.AddListener<Stage>(GameEvent.CHANGE_START_STAGE, OnChangeStartUnlockStage);
        EventBus.AddListener<World>(GameEvent.CHANGE_START_WORLD, OnChangeStartUnlockWorld);
    }

    protected override void OnFirstFrame() => GachaManager.OnAddGachaGold += AddGachaGold;

    protected override void ForgetEntries() => Document.cars = [];

    private static T? Find<T>(List<T> list, string id) where T : Goods => list.Find(goods => goods.id == id);

    /// <summary>Makes a car owned and chosen, and gives its position.</summary>
    private int Own(CarGoods car)
    {
        var position = Document.cars.IndexOf(car);
        car.isPurchased = true;
        OnChangeStartCar(position);
        return position;
    }

    /// <summary>Takes the mark from every other entry, not only from the one chosen before in this launch.</summary>
    /// <remarks>
    /// The choice starts at the first entry at every launch while the saved mark may lie anywhere: taken from that entry alone,
    /// the mark of the last launch would stay beside the new one, and the lists and the carousel, which go to the first mark,
    /// would come back to the stage or car of the last launch instead of the one just chosen.
    /// </remarks>
    private void Choose(IReadOnlyList<Goods> list, int position, bool onlyIfOwned)
    {
        var chosen = list[position];
        foreach (var goods in list)
            goods.isEquipped = goods == chosen && (goods.isPurchased || !onlyIfOwned);
        SaveDataToLocalStorage();
    }
}

using System.Globalization;

namespace Kestrune.Game.Run;

/// <summary>Owns the car models: the garage's carousel at home, and the one selected car in a run.</summary>
public sealed partial class CarHeroFactory : Element, IBasicActor
{
    /// <summary>The preference that holds the chosen car's place in the catalogue.</summary>
    public const string SelectIndexKey = "CarSelectIndex";

    private const float ModelScale = 0.3f;
    private const float BaseTrackSpeed = 20;

    /// <summary>Between neighbours along the row, and how far the side cars stand back or forward.</summary>
    private static readonly Vector2 _carSpace = new(1.5f, 1.4f);

    private static readonly Vector3 _carOffset = new(0, 0.1f, 0);

    public SceneObject container = null!;

    /// <summary>Draws the displayed car above the interface.</summary>
    public Camera carCamera = null!;

    // By place in the catalogue, so that a model that is missing leaves a gap and shifts no other.
    private readonly SortedList<int, CarModel> _carList = [];
    private int _scrollIndex;

    private static GameModel Game => App.Model.Game;

    private static List<JSONDataGoodsCar> Catalogue => App.Model.Assets.dataGoods.cars;

    /// <summary>The only model, or the one in the middle.</summary>
    private CarModel? Displayed => _carList.Count == 1 ? _carList.Values[0] : _carList.GetValueOrDefault(_scrollIndex);

    public static float TrackSpeedOf(JSONDataCarUpgrade spec) =>
        spec.speedWeight * BaseTrackSpeed * spec.trackSpeedWeight + BaseTrackSpeed;

    public void Initialize() { }

    /// <summary>The catalogue's record of the car in the middle.</summary>
    public JSONDataGoodsCar GetSelected(bool cached = false) => Catalogue[_scrollIndex];

    public JSONDataGoodsCar GetSelected(int GachaIndex) => Catalogue[GachaIndex];

    /// <summary>Builds the whole carousel, or only the chosen car.</summary>
    public void Generate(bool isAll)
    {
        _carList.Clear();
        var controller = GameController.Instance;
        if (App.Model.Goods.cars.Find(car => car.isEquipped) is { } equipped)
        {
            _scrollIndex = controller.FreeADCar
                ? controller.FreeScrollCarIndex
                : StoredIndex() ?? Catalogue.FindIndex(car => car.id == equipped.id);
            controller.GachaRewadCar = false;
        }

        _scrollIndex = WithinCatalogue(_scrollIndex);
        container.LocalPosition = container.LocalPosition with { X = -_carSpace.X * _scrollIndex };
        if (!isAll)
        {
            Generate(_scrollIndex);
            return;
        }

        for (var index = 0; index < Catalogue.Count; index++)
            Generate(index);
        Scroll(firstCar: false);
    }

    /// <summary>Picks the car for a run, clears the others away and hands its handling to the hero and the run model.</summary>
    public SceneObject? Select()
    {
        _lowering?.Stop();
        var controller = GameController.Instance;
        _scrollIndex = WithinCatalogue(controller.FreeADCar ? controller.FreeScrollCarIndex : controller.scrollCarIndex);

        var selected = _carList.Count > 0 ? SelectFromCarousel() : SelectAlone();
        var level = App.Manager.Upgrade.GetCurrentLevel();
        var hero = App.Manager.CarHero;
        Game.SelectedCarSpec = hero.spec = SpecAt(level);
        Game.TrackSpeed = TrackSpeedOf(hero.spec);
        hero.trail = selected?.Trail;
        return selected?.Object;
    }

    public void Reset()
    {
        StopEffects();
        Tween.Stop(container);
        foreach (var model in _carList.Values)
            model.StopLights();
        _carList.Clear();

        // Also the cars that are still driving away.
        foreach (var car in container.Children.ToArray())
            Return(car);
        container.LocalPosition = container.LocalEuler = Vector3.Zero;
    }

    protected override void OnCreate()
    {
        // No car is equipped after a quit in front of one that is not owned; the stored choice holds then too.
        var controller = GameController.Instance;
        _scrollIndex = controller.scrollCarIndex = Math.Clamp(StoredIndex() ?? 0, 0, controller.CarList.Count - 1);
        carCamera.Owner.SetActive(false);

        EventBus.AddListener(GameEvent.SHOW_COLOR_PALLATE, OnShowColorPallate);
        EventBus.AddListener(GameEvent.HIDE_COLOR_PALLATE, OnHideColorPallate);
        EventBus.AddListener<int>(GameEvent.REFRESH_COLOR_DATA, OnRefreshColorData);
        EventBus.AddListener<int>(GameEvent.BUY_CAR, OnBuyCar);
        EventBus.AddListener<bool>(GameEvent.TRIGGER_UPGRADE_START, OnTriggerUpgradeStart);
        EventBus.AddListener(GameEvent.TRIGGER_UPGRADE_COMPLETE, OnTriggerUpgradeComplete);
    }

    protected override void OnQuit() =>
        Preferences.Plain.SetString(
            SelectIndexKey, GameController.Instance.scrollCarIndex.ToString(CultureInfo.InvariantCulture));

    private static int? StoredIndex() =>
        int.TryParse(Preferences.Plain.GetString(SelectIndexKey), CultureInfo.InvariantCulture, out var index) ? index : null;

    private static int WithinCatalogue(int index) => Math.Clamp(index, 0, Math.Max(Catalogue.Count - 1, 0));

    private static JSONDataCarUpgrade SpecAt(int level)
    {
        var nearest = Game.level.MinBy(row => Math.Abs(row.level - level));
        if (nearest?.level != level)
            Log.Warning($"The level table has no row for level {level}; the nearest one is used.");
        return nearest?.upgrade ?? new();
    }

    private static void Return(SceneObject car)
    {
        Tween.Stop(car);
        car.SetLayerRecursively(Layers.Default);
        App.Manager.Pooling.PoolDynamicExtensionObject(car);
    }

    private void Generate(int index)
    {
        var id = Catalogue[index].id;
        if (App.Manager.Pooling.GetDynamicExtensionObjectForType(id, autoNewPooled: true) is not { } car)
        {
            Log.Error($"The car \"{id}\" has no model.");
            return;
        }

        car.SetParent(container);
        car.LocalPosition = new Vector3(_carSpace.X * index, 0, DepthOf(index)) + _carOffset;
        (car.LocalScale, car.LocalEuler) = (new(ModelScale), new(0, -90, 0));
        var model = _carList[index] = new CarModel(car);
        model.Trail?.Stop();

        if (EquippedColorOf(index) is { } color)
            ChangeColor(model, color, isGenerating: true);
    }

    private float DepthOf(int index) => Math.Sign(index - _scrollIndex) * _carSpace.Y;

    private CarModel? SelectAlone()
    {
        Generate(isAll: false);
        var selected = Displayed;
        Centre(selected);
        ResetColor(selected, StandardRim, pass: true);
        SetInitColor(selected);
        EventBus.Broadcast(GameEvent.CHANGE_START_CAR, _scrollIndex);
        return selected;
    }

    private CarModel? SelectFromCarousel()
    {
        var selected = Displayed;
        ResetColor(selected, StandardRim, pass: true);
        foreach (var (index, other) in _carList.Where(entry => entry.Value != selected).ToArray())
        {
            _carList.Remove(index);
            if (other.Object.IsActive)
                DriveAway(other.Object, selected);
            else
                Return(other.Object);
        }

        return selected;
    }

    private void DriveAway(SceneObject car, CarModel? selected) =>
        car.TweenLocalZ(-50, 1.5f + Rng.Range(0, 0.7f), Ease.InOutCubic).OnComplete(() =>
        {
            Return(car);
            Centre(selected);
        });

    private void Centre(CarModel? model)
    {
        model?.Object.LocalPosition = new(0, model.Object.LocalPosition.Y, 0);
        container.LocalPosition = Vector3.Zero;
    }
}

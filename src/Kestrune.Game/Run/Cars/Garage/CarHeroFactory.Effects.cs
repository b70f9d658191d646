namespace Kestrune.Game.Run;

public sealed partial class CarHeroFactory
{
    private const float RestingRimMin = 0.9f;
    private const float FlashSeconds = 0.6f;
    private const float GlowSeconds = 0.8f;
    private const int DefaultColorIndex = 3;

    private static readonly Color StandardRim = Color.FromBytes(255, 255, 255, 190);

    private readonly TransitionData _upgradeDataForTween = new();
    private Sequence? _sequence;
    private bool _isUpdating;

    /// <summary>The car is turning for a purchase or an upgrade; the garage takes no input meanwhile.</summary>
    public bool IsUpdating => _isUpdating;

    /// <summary>Flashes the car while it cannot be hurt after a continue.</summary>
    public void SetInvincibleMode() =>
        ChangeColor(
            Displayed, EquippedColorOf(_scrollIndex) ?? DefaultColorIndex, isGenerating: false, loopCount: 10, timeScale: 5);

    /// <summary>Paints a car: at once when it is being generated, otherwise under a flash of its rim.</summary>
    public void ChangeColor(CarModel? car, int index, bool isGenerating, int loopCount = 1, float timeScale = 1)
    {
        if (car is null)
            return;

        var paint = ColorTexture(index);
        void Paint() => car.Body.SetTexture(CarModel.MatCap, paint ?? car.Body.GetTexture(CarModel.MatCap));
        if (isGenerating)
        {
            Paint();
            car.SetRim(RestingRimMin, 1);
            return;
        }

        _sequence?.Kill();
        var flash = new TransitionData();
        _sequence = new Sequence { TimeScale = timeScale }
            .Append(flash.TweenValue(1, FlashSeconds, Ease.InCubic))
            .Append(flash.TweenValue(0, FlashSeconds, Ease.OutCubic).OnStart(Paint))
            .Loops(loopCount, LoopType.BackAndForth)
            .OnUpdate(() => car.SetRim(float.Lerp(RestingRimMin, 0, flash.value), float.Lerp(1, 0.3f, flash.value)));
        _sequence.Play();
    }

    /// <summary>
    /// Ends the upgrade glow and sets the rim's colour; with <paramref name="pass"/> the level-up sparks end too.
    /// </summary>
    public Material? ResetColor(CarModel? car, Color col, bool pass)
    {
        Tween.Stop(_upgradeDataForTween);
        _upgradeDataForTween.value = RestingRimMin;
        car?.Body.SetColor(CarModel.RimColor, col);
        car?.Body.SetFloat(CarModel.RimMin, RestingRimMin);
        if (pass)
            App.Manager.Particle.ClearLevelupEffect();
        return car?.Body;
    }

    /// <summary>
    /// Spins the displayed car once round. A positive <paramref name="delay"/> marks an upgrade, which also glows.
    /// </summary>
    public void GenerateBuyEffect(float time, float delay)
    {
        if (Displayed is not { Object: var car } model)
            return;

        // From the resting pose, so that a turn or hop that is cut short does not leave the car askew or in the air.
        _isUpdating = true;
        Tween.Stop(car);
        (car.LocalEuler, car.LocalPosition) = (new(0, -90, 0), new(car.LocalPosition.X, _carOffset.Y, 0));
        car.TweenLocalRotation(new(0, 360, 0), time, Ease.InOutQuad).Relative().OnComplete(() => _isUpdating = false);
        car.TweenLocalY(0.3f, 0.1f, Ease.OutCubic).Delay(0.15f).Loops(2, LoopType.BackAndForth);
        App.Manager.Sound.PlayGUI(SoundCategory.GetItem);
        if (delay <= 0)
            return;

        ResetColor(model, Game.gemColor, pass: false);
        Glow(model, 0.2f, loops: 2).OnComplete(() => Glow(model, 0.5f, Timeline.Forever));
        App.Manager.Sound.PlayHero(SoundCategory.Levelup);
    }

    /// <summary>Switches a car's lamps and its ground light fully on.</summary>
    public void SetInitColor(CarModel? car) => car?.SetLights(1);

    private static int? EquippedColorOf(int index)
    {
        var goods = App.Model.Goods.cars.Find(car => car.id == Catalogue[index].id);
        return goods?.colors.FindIndex(color => color.isEquipped) is >= 0 and var equipped ? equipped : null;
    }

    private static Texture? ColorTexture(int index)
    {
        var bundle = App.Manager.Asset.GetAssetBundleNameForCommon(DataAssetBundleCategory.CAR, DataAssetBundleCategory.COLOR);
        return AssetBundleManager.GetLoadedAsset<Texture>(bundle.source, $"color{index + 1}");
    }

    private Tween Glow(CarModel car, float rimMin, int loops) => _upgradeDataForTween
        .TweenValue(rimMin, GlowSeconds, Ease.OutCubic)
        .Loops(loops, LoopType.BackAndForth)
        .OnUpdate(() => car.Body.SetFloat(CarModel.RimMin, _upgradeDataForTween.value));

    private void StopEffects()
    {
        Tween.Stop(_upgradeDataForTween);
        _sequence?.Kill();
        _lowering?.Stop();
        _isUpdating = false;
    }

    private void OnRefreshColorData(int index) => ChangeColor(Displayed, index, isGenerating: false);

    private void OnBuyCar(int index) => GenerateBuyEffect(1.5f, delay: 0);

    private void OnTriggerUpgradeStart(bool isLastStep)
    {
        _isUpdating = true;
        GenerateBuyEffect(isLastStep ? 1.5f : 1, delay: 0.5f);
    }

    private void OnTriggerUpgradeComplete()
    {
        _isUpdating = false;
        Log.Info(nameof(OnTriggerUpgradeComplete));
        App.Manager.TutorialManager.Tutorial_4(true);
    }
}

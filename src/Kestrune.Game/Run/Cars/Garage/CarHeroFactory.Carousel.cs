/*
 * Lets the player swipe through the garage's cars. A swipe that passes CanSwipe and stays in the
 * catalogue changes _scrollIndex, then Scroll slides the container and has Arrange set each car's
 * depth, light and visibility from its distance to that index. _scrollIndex must therefore be set
 * before Scroll is called. When the middle car's slide ends, HideFarCars switches off the cars
 * that were still shown on their way out.
 */
namespace Kestrune.Game.Run;

public sealed partial class CarHeroFactory
{
    private const string FirstScrollKey = "firstCar";
    private const float ScrollSeconds = 0.5f;
    private const float LightSeconds = 0.3f;

    // Not under the prize draw either: the carousel does not scroll then, and a swipe would move the selection away
    // from the car in the middle, which the garage would then sell, upgrade or drive in its stead.
    private bool CanSwipe =>
        Game.IsHome && !Game.IsGach && Game.CurrentGameMode is not (GameMode.WorldHome or GameMode.ChallengeHome) &&
        !_isUpdating && !ButtonHandler.IsPressed && !IsCovered(App.View) && !IsTouchOnInterface();

    /// <summary>Slides the carousel to the current index and moves the light to the car there.</summary>
    public void Scroll(bool firstCar)
    {
        if (Game.IsGach)
            return;
        // Happens once, as the key is saved, and before the check for an empty list, so the index
        // is handed over even with no cars.
        if (Preferences.Plain.GetInt(FirstScrollKey) == 0)
        {
            GameController.Instance.scrollCarIndex = _scrollIndex;
            Preferences.Plain.SetInt(FirstScrollKey, 1);
        }

        if (_carList.Count == 0)
            return;

        Tween.Stop(container);
        Tween.Stop(_upgradeDataForTween);
        // Index 2 puts the container at minus two car spaces. The callbacks read _scrollIndex when
        // they run, so a broadcast carries the index of that moment.
        container.TweenLocalX(-_carSpace.X * _scrollIndex, ScrollSeconds, Ease.OutCubic)
            .OnStart(() => EventBus.Broadcast(GameEvent.CHANGE_START_CAR, _scrollIndex))
            .OnComplete(() => EventBus.Broadcast(GameEvent.CHANGE_END_CAR, _scrollIndex));
        foreach (var (index, model) in _carList)
            Arrange(index, model);
    }

    protected override void OnEnable()
    {
        ControlManager.OnSwipeLeft += OnSwipeLeft;
        ControlManager.OnSwipeRight += OnSwipeRight;
    }

    protected override void OnDisable()
    {
        ControlManager.OnSwipeLeft -= OnSwipeLeft;
        ControlManager.OnSwipeRight -= OnSwipeRight;
    }

    private static bool IsCovered(View view) =>
        view.CarColor.IsView || view.Upgrade.IsView || view.Setting.IsView || view.Status.IsView;

    /// <summary>A key touches the middle of the screen: a popup stops it, a pointer resting on a button does not.</summary>
    private static bool IsTouchOnInterface() => Pointer.IsHeld || Pointer.WentUp
        ? EventSystem.Current.IsPointerOverInterface
        : HitTest.At(new Vector2(Display.Width, Display.Height) / 2) is not null;

    private static void LightUp(CarModel model)
    {
        model.Bottom?.SetActive(true);
        // The wait of 0.3 s is as long as the fade in Dim, so the old car goes dark first. At low
        // quality the lamps come on in one step after 0.6 s; otherwise they fade in with the
        // ground light by 0.8 s.
        App.Manager.Quality
            .Low(() => model.GroundLight.TweenAlpha(1, LightSeconds, Ease.InCubic).Delay(LightSeconds)
                .OnComplete(() => model.SetLights(1)))
            .MediumOrHigh(() =>
            {
                model.GroundLight.TweenAlpha(1, ScrollSeconds, Ease.InOutBounce).Delay(LightSeconds);
                model.TweenLamps(1, ScrollSeconds, Ease.InOutBounce).Delay(LightSeconds);
            });
    }

    private void OnSwipeLeft() => Swipe(_scrollIndex + 1);

    private void OnSwipeRight() => Swipe(_scrollIndex - 1);

    private void Swipe(int index)
    {
        // An index that WithinCatalogue would change is past an end: the swipe is dropped without
        // sound or slide.
        if (!CanSwipe || index != WithinCatalogue(index))
            return;
        _scrollIndex = index;
        App.Manager.Sound.PlayGUI(SoundCategory.SwipeCar);
        Scroll(firstCar: false);
    }

    private void Arrange(int index, CarModel model)
    {
        var placesAway = Math.Abs(index - _scrollIndex);
        // Comes before LightUp and Dim, whose new fades it would otherwise stop.
        model.StopLights();
        model.Object.SetActive(placesAway <= 1);
        if (placesAway > 1)
        {
            model.Bottom?.SetActive(false);
            // Above low quality, cars two places away are turned back on so that they are seen
            // sliding out: with index 3, cars 1 and 5 stay until the slide ends.
            App.Manager.Quality.MediumOrHigh(() => model.Object.SetActive(placesAway == 2));
            return;
        }

        var slide = model.Object.TweenLocalZ(DepthOf(index), ScrollSeconds, Ease.OutCubic);
        if (placesAway == 1)
        {
            Dim(model);
            return;
        }

        // Only one car can be in the middle, so this runs once per scroll.
        slide.OnComplete(HideFarCars);
        LightUp(model);
    }

    private void Dim(CarModel model)
    {
        // A dark car needs no fade, while a light caught halfway is still above 0 and is faded
        // out.
        if (model.GroundLight.Color.A == 0)
        {
            model.Bottom?.SetActive(false);
            return;
        }

        App.Manager.Quality.Low(() => model.SetLights(0)).MediumOrHigh(() =>
        {
            model.TweenLamps(0, LightSeconds, Ease.OutCubic);
            model.GroundLight.TweenAlpha(0, LightSeconds, Ease.OutCubic).OnComplete(() => model.SetLights(0));
        });
        ResetColor(model, StandardRim, pass: true);
    }

    private void HideFarCars()
    {
        foreach (var (index, model) in _carList)
        {
            if (Math.Abs(index - _scrollIndex) > 1)
                model.Object.SetActive(false);
        }
    }
}

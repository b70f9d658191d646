/*
 * Returns the game to the garage. Initialize passes on the last run's restart and continue counts,
 * resets the model and clears the tutorial flags; ProcessIn then stops what is left of the run,
 * generates the hero car, starts the home effects and brings the menu up ahead of the other
 * screens. ProcessOut hides the screens, stops the controls and clears the effects.
 */
namespace Kestrune.Game.App;

/// <summary>The garage: the car carousel, the home menu, the side buttons and the notices.</summary>
public sealed class HomeGameModeState : HomeSideGameModeState, IBackKey
{
    private const float NoticeDelay = 0.4f;
    private const float MenuToScreens = 0.5f;

    public bool StaysOnStack => true;

    protected override Type[] Screens { get; } =
    [
        typeof(CurrencyStatusScreen), typeof(MainMunuHomeScreen), typeof(CarInfoScreen), typeof(SettingButtonScreen),
        typeof(StatusButtonScreen), typeof(ADButtonScreen), typeof(GachaButtonScreen), typeof(LoginRewardButtonScreen),
    ];

    public override void Initialize()
    {
        // Taken before base.Initialize(), which runs Game.Reset(). Two restarts and one continue,
        // for example, give the notices a count of 3.
        Managers.Notice.countContinuousPlay = Game.countRestart + Game.countContinue;
        base.Initialize();
        ForgetLastRun();
        // EndPlay sends a world run to TutorialEnd while IsTutorial is set, so a leftover flag
        // would keep the next crash from reaching the continue offer.
        Game.IsTutorial = Game.IsTutorialStart = false;
    }

    public override void ProcessIn()
    {
        StopRunModel();
        Managers.Control.Reset();
        StartControl();
        Managers.Item.StopProcess();
        Managers.WorldTransition.Reset();
        Managers.Camera.StartRender(false);
        Managers.Camera.SetHomeMode();
        Managers.Track.Reset();
        StartHomeEffects(Managers.Particle);
        Managers.PlayerNote.Reset();
        Managers.PickupItem.Clear();
        Managers.CarHeroFactory.Reset();
        Managers.CarHeroFactory.Initialize();
        Managers.CarHeroFactory.Generate(true);
        Managers.CarHero.Reset();
        Managers.Sound.PlayIdleBgmOn();
        Managers.Notice.StartRoutine(Managers.Notice.Open(NoticeDelay));
        StartRoutine(ShowScreens());
        Managers.BackKey.Push(this);
        CloseMenuPopups();
    }

    public override void ProcessOut()
    {
        Managers.Screen.HideAll();
        StopControl();
        ClearHomeEffects(Managers.Particle);
    }

    public bool PressBackKey() => OfferToQuit();

    private static void StartHomeEffects(ParticleManager particles)
    {
        particles.Reset();
        particles.GenerateDustEffect();
        particles.GenerateSeasonalEffects();
    }

    private static void ClearHomeEffects(ParticleManager particles)
    {
        particles.ClearDustEffect();
        particles.ClearSeasonalEffects();
    }

    private static IEnumerator ShowScreens()
    {
        App.View.MainHomeMenu.Show();
        yield return Wait.Seconds(MenuToScreens);
        Managers.Screen.ShowAll();
    }
}

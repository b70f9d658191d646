/*
 * Shows the title in two settings, told apart by App.HasRegistries. Without registries only the
 * screen is set and shown, and everything that touches the run is skipped; with them, entering
 * also forgets the last run, resets the world, turns the idle music off, closes the menu popups
 * and takes over the back key.
 */
namespace Kestrune.Game.App;

/// <summary>The title screen: at start-up in the loader scene, and in the main scene while a cloud copy is restored.</summary>
public sealed class TitleGameModeState : HomeSideGameModeState, IBackKey
{
    protected override Type[] Screens { get; } = [typeof(TitleScreen)];

    public override void Initialize()
    {
        base.Initialize();
        if (App.HasRegistries)
            ForgetLastRun();
    }

    public override void ProcessIn()
    {
        Managers.Screen.ShowAll();
        if (!App.HasRegistries)
            return;

        StopRunModel();
        Managers.Control.Reset();
        Managers.WorldTransition.Reset();
        Managers.Track.Reset();
        Managers.Particle.Reset();
        Managers.PlayerNote.Reset();
        Managers.PickupItem.Clear();
        Managers.CarHeroFactory.Reset();
        Managers.CarHero.Reset();
        Managers.Sound.PlayIdleBgmOff();
        Managers.BackKey.Push(this);
        CloseMenuPopups();
    }

    public override void ProcessOut() => Managers.Screen.HideAll();

    public bool PressBackKey() => OfferToQuit();
}

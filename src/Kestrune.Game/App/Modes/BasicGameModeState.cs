namespace Kestrune.Game.App;

/// <summary>The base of the game modes. The order in which a mode calls the managers is what they rely on.</summary>
public abstract class BasicGameModeState : Element, IBasicActor, IGameModeState
{
    private const float DrivingRoll = 0.2f;

    public GameMode mode;
    public IGameModeContext context = null!;

    protected static GameModel Game => App.Model.Game;

    protected static Manager Managers => App.Manager;

    /// <summary>The mode's screens, in the order in which they are shown.</summary>
    protected abstract Type[] Screens { get; }

    /// <summary>Runs before <see cref="ProcessIn"/>: hands over the screens, then sets the run model's flags.</summary>
    public abstract void Initialize();

    public virtual void SetScreen() => Managers.Screen.SetScreens(Managers.Screen.GetScreens(Screens));

    public abstract void ProcessIn();

    public abstract void ProcessOut();

    public void Reset() => throw new NotSupportedException("A mode is entered afresh, never reset.");

    protected static void StartControl()
    {
        Managers.Control.RegisterControlAll();
        Managers.Control.StartProcess();
    }

    protected static void StopControl()
    {
        Managers.Control.UnregisterControlAll();
        Managers.Control.StopProcess();
    }

    protected static void StartHero()
    {
        Managers.CarHero.StartProcess();
        Managers.CarHero.SetRolling(DrivingRoll);
        Managers.CarHero.Go();
    }

    /// <summary>The back key where there is nowhere to go back to.</summary>
    protected static bool OfferToQuit()
    {
        if (!GlobalManagers.QuitGame)
            App.View.Exit.Show();
        return true;
    }
}

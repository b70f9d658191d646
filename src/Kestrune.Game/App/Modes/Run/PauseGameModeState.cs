namespace Kestrune.Game.App;

/// <summary>Freezes the run under the pause screen.</summary>
public sealed class PauseGameModeState : BasicGameModeState
{
    private const float FreezeDelay = 0.05f;

    private Routine? freeze;

    protected override Type[] Screens { get; } = [typeof(PointStatusScreen), typeof(PauseScreen)];

    public override void Initialize()
    {
        SetScreen();
        Game.IsPause = true;
        freeze = StartRoutine(Wait.Seconds(FreezeDelay).Then(FreezeUnlessCharging));
        Game.LastPlayedStage = Game.CurrentStage;
    }

    /// <summary>
    /// A restart pressed before the freeze has set the clock going for its charge. Freezing it then would stop the charge
    /// half way, with every button blocked under it for good.
    /// </summary>
    private static void FreezeUnlessCharging()
    {
        if (!App.View.BuyForPlay.IsView)
            GameTime.Scale = 0;
    }

    public override void ProcessIn()
    {
        Managers.Screen.ShowAll();
        Game.StopProcess();
        Game.PauseTimeSequence();
        Managers.Sound.PauseSkill();
        Managers.Sound.PauseItem();
        Managers.Camera.StopProcess();
        Managers.Particle.Pause();
        Managers.PickupItem.StopProcess();
        Managers.PlayerNote.Pause();
        Managers.CarHero.Stop();
        Managers.CarHero.SetRolling(0);
        Managers.CarEnemy.PauseProcess();
        Managers.Item.PauseProcess();
    }

    public override void ProcessOut()
    {
        freeze?.Stop();
        Managers.Screen.HideAll();
        ButtonHandler.IsBlockButtonClick = false;
    }
}

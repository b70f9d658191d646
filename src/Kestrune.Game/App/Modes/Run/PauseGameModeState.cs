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
        freeze = StartRoutine(Wait.Seconds(FreezeDelay).Then(() => GameTime.Scale = 0));
        Game.LastPlayedStage = Game.CurrentStage;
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

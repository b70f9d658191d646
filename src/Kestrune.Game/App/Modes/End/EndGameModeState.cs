namespace Kestrune.Game.App;

/// <summary>A mode in which a run is over. The result screen saves the result and leads on from here.</summary>
public abstract class EndGameModeState : BasicGameModeState
{
    protected override Type[] Screens { get; } =
        [typeof(CurrencyStatusScreen), typeof(GameOverScreen), typeof(StageProgressbarResultScreen)];

    public override void Initialize()
    {
        SetScreen();
        Game.IsHome = Game.IsPause = false;
        Game.IsEnd = true;
        Game.LastPlayedStage = Game.CurrentStage;
    }

    public override void ProcessOut()
    {
        Managers.Screen.HideAll();
        Managers.CarHeroFactory.Reset();
        Managers.CarEnemyFactory.Reset();
    }

    protected static void StopRun()
    {
        Game.StopProcess();
        Managers.Item.StopProcess();
        Managers.Item.RefreshBalance(Item.NO_ENEMY);
        Managers.Particle.Pause();
        Managers.PlayerNote.Stop();
        Managers.PickupItem.Clear();
    }
}

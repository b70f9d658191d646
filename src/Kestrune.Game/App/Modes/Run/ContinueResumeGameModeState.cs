namespace Kestrune.Game.App;

/// <summary>Takes the chase up again after a continue, with the enemy far behind and the car briefly invincible.</summary>
public sealed class ContinueResumeGameModeState : ResumeGameModeState
{
    public override void ProcessIn()
    {
        StartRoutine(Game.ResetForContinue());
        Game.countContinue++;
        Managers.PickupItem.StartProcess();
        Managers.Camera.Reset();
        Managers.CarHero.Show();
        Managers.CarEnemy.Show();
        Managers.CarEnemy.SetBackPosition();
        Game.CalculateEnemyAppearTime(true);
        base.ProcessIn();
        Managers.CarHeroFactory.SetInvincibleMode();
    }
}

namespace Kestrune.Game.App;

/// <summary>A world's stage was given up.</summary>
public sealed class EndFailWorldGameModeState : EndFailGameModeState
{
    public override void ProcessIn()
    {
        base.ProcessIn();
        Managers.Sound.PlayIdleBgmOn();
    }
}

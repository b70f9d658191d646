/*
 * Adapts the stage list to the chart recorder: it sets the play mode itself, stops the camera's
 * rendering after the shared entry steps, and holds the back key from entry to exit.
 */
namespace Kestrune.Game.App;

/// <summary>The chart recorder's list of songs.</summary>
public sealed class RecordChallengeHomeGameModeState : StageListGameModeState, IBackKey
{
    protected override Type[] Screens { get; } = [typeof(RecordSongsScreen), typeof(RecordButtonScreen)];

    /// <summary>
    /// Leaves out the base call, which would also start the home menu's state change.
    /// </summary>
    public override void SetScreen() => Managers.Screen.SetScreens(Managers.Screen.GetScreens(Screens));

    public override void ProcessIn()
    {
        Game.CurrentPlayMode = GamePlayMode.World;
        base.ProcessIn();
        Managers.Camera.StopRender(true);
        Managers.BackKey.Push(this);
    }

    public override void ProcessOut()
    {
        base.ProcessOut();
        Managers.BackKey.Pop(this);
    }

    public bool PressBackKey() => OfferToQuit();

    protected override void ResetCarSelection()
    {
        Managers.CarHeroFactory.Initialize();
        base.ResetCarSelection();
    }
}

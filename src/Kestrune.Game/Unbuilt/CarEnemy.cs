/*
 * Accepts the commands for an enemy car but keeps no state, so pausing, unpausing or resetting it
 * changes nothing.
 */
namespace Kestrune.Game.Run;

public sealed class CarEnemy : Element
{
    public void Reset() { }
    public void Initialize() { }
    public void Show() { }
    public void SetBackPosition() { }
    public void StopProcess() { }
    public void PauseProcess() { }
    public void UnpauseProcess() { }
    public void TriggerPushAnimation() { }
}

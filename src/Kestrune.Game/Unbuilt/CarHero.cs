/*
 * Accepts the hero car's commands without acting on them; SetRolling drops its value, so no call
 * affects a later one.
 */
namespace Kestrune.Game.Run;

public sealed class CarHero : Element
{
    public void Reset() { }
    public void StartProcess() { }
    public void StopProcess() { }
    public void Go() { }
    public void Stop() { }
    public void Show() { }
    public void Explode() { }
    public void SetRolling(float value) { }
    public void TriggerPushAnimation() { }
    public void ClearPushAnimation() { }
}

/*
 * Takes camera commands without acting on them or keeping state, so the order of calls, such as
 * StartProcess before StopProcess, has no effect.
 */
namespace Kestrune.Game.Run;

public sealed class CameraManager : Element
{
    public void Reset() { }
    public void StartProcess() { }
    public void StopProcess() { }
    public void StartRender(bool isCullingUICamera) { }
    public void SetHomeMode() { }
    public void SetPlayMode() { }
    public void HideCoverGradation(bool isImmediate) { }
    public void MoveToEnd() { }
    public void ClearWarning() { }
}

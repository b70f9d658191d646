namespace Kestrune.Game.Run;

public sealed partial class ControlManager
{
    private Vector2 _currentPos;

    public bool IsControlByButton { get; set; }

    public void StartProcess() => _ = _currentPos;

    public void StopProcess() { }

    public void Toggle(bool isOn) => IsControlByButton = !isOn;
}

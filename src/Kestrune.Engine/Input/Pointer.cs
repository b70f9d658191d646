namespace Kestrune.Engine.Input;

/// <summary>The finger or mouse in this step. A press and its release never share a step.</summary>
public static class Pointer
{
    /// <summary>Pixels from the bottom left corner of the display.</summary>
    public static Vector2 Position => Queue.Position;

    public static bool WentDown => Queue.WentDown;

    /// <summary>True from the step of the press up to, but not in, the step of the release.</summary>
    public static bool IsHeld => Queue.IsHeld;

    public static bool WentUp => Queue.WentUp;

    /// <summary>Notches that the wheel turned; positive is up.</summary>
    public static float Wheel => Queue.Wheel;

    private static InputQueue Queue => Runtime.Local<InputQueue>();
}

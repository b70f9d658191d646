namespace Kestrune.Engine.Input;

/// <summary>The key that went down in this step. Presses that came together arrive in their order, a step apart.</summary>
public static class Keyboard
{
    public static bool AnyWentDown => Runtime.Local<InputQueue>().PressedKey is not null;

    public static bool WentDown(Key key) => Runtime.Local<InputQueue>().PressedKey == key;
}

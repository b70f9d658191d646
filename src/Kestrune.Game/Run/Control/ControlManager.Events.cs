namespace Kestrune.Game.Run;

public sealed partial class ControlManager
{
    /// <summary>The player moved one lane to the left; the argument is the new lane.</summary>
    public static event Action<Direction>? OnLeft
    {
        add => Heard.Left = With(Heard.Left, value);
        remove => Heard.Left -= value;
    }

    /// <summary>The player moved one lane to the right; the argument is the new lane.</summary>
    public static event Action<Direction>? OnRight
    {
        add => Heard.Right = With(Heard.Right, value);
        remove => Heard.Right -= value;
    }

    /// <summary>The jump gesture, with the current lane.</summary>
    public static event Action<Direction>? OnUp
    {
        add => Heard.Up = With(Heard.Up, value);
        remove => Heard.Up -= value;
    }

    /// <summary>The gesture that uses the skill and hurries a jump, with the current lane.</summary>
    public static event Action<Direction>? OnDown
    {
        add => Heard.Down = With(Heard.Down, value);
        remove => Heard.Down -= value;
    }

    /// <summary>A move was refused because the road ends there.</summary>
    public static event Action<Direction>? OnEdge
    {
        add => Heard.Edge = With(Heard.Edge, value);
        remove => Heard.Edge -= value;
    }

    /// <summary>Every accepted left gesture, whether or not there is a lane to move to.</summary>
    public static event Action? OnSwipeLeft
    {
        add => Heard.SwipeLeft = With(Heard.SwipeLeft, value);
        remove => Heard.SwipeLeft -= value;
    }

    /// <summary>Every accepted right gesture, whether or not there is a lane to move to.</summary>
    public static event Action? OnSwipeRight
    {
        add => Heard.SwipeRight = With(Heard.SwipeRight, value);
        remove => Heard.SwipeRight -= value;
    }

    private static Listeners Heard => Runtime.Local<Listeners>();

    private static T? With<T>(T? listeners, T? added) where T : Delegate => (T?)Delegate.Combine(listeners, added);

    private sealed class Listeners
    {
        public Action<Direction>? Left, Right, Up, Down, Edge;
        public Action? SwipeLeft, SwipeRight;
    }
}

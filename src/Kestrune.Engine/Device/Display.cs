namespace Kestrune.Engine.Device;

/// <summary>The portrait picture that the game draws into, in real pixels.</summary>
public static class Display
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    // As if the picture filled a phone five inches tall.
    private const float HeightInInches = 5;

    public static int Width => Runtime.Local<State>().Width;

    public static int Height => Runtime.Local<State>().Height;

    public static Vector2 Size => new(Width, Height);

    public static float Dpi => Height / HeightInInches;

    /// <summary>For the host: the picture has a new size.</summary>
    public static void Resize(int width, int height)
    {
        var state = Runtime.Local<State>();
        (state.Width, state.Height) = (width, height);
    }

    /// <summary>Only logged: the window is the player's, and is always drawn at its real density.</summary>
    public static void RequestResolution(int width, int height, bool fullScreen) =>
        Log.Info($"The game asked for {width}x{height}{(fullScreen ? " full screen" : "")}; the display stays {Width}x{Height}.");

    private sealed class State
    {
        public int Width = DefaultWidth;
        public int Height = DefaultHeight;
    }
}

using Kestrune.Desktop.Graphics;
using Silk.NET.OpenGL;

namespace Kestrune.Desktop;

/// <summary>A window with an OpenGL context, into which the running game is drawn, letterboxed and pixel for pixel.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Kestrune";

    // The title bar and a little air must fit on the screen too.
    private const float LargestShareOfScreen = 0.92f;

    private readonly SDL_GLContextState* context;
    private readonly GL gl;
    private readonly GlRenderer renderer;
    private readonly DrawList list = new();
    private readonly Action<DrawList> startDrawing;
    private double aspect = PictureSize.UsualAspect;
    private int left;
    private int bottom;
    private int pixelHeight;

    private GameWindow(PictureSize size, SDL_WindowFlags flags, bool forceMultisampling = false)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);

        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new LaunchException($"Kestrune needs OpenGL 3.3, which the graphics driver lacks ({SDL_GetError()}).");

        gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        renderer = new GlRenderer(gl, forceMultisampling);
        startDrawing = built => renderer.Start(built, left, bottom);
    }

    public string DriverName => $"{gl.GetStringS(StringName.Renderer)} on {SDL_GetCurrentVideoDriver()}";

    /// <inheritdoc cref="GlRenderer.Multisampled"/>
    public bool Multisampled => renderer.Multisampled;

    /// <summary>Draw calls of the latest frame.</summary>
    public int DrawCalls => renderer.DrawCalls;

    internal SDL_Window* Handle { get; }

    /// <summary>The player's window. Without a size, it takes one that fits the screen.</summary>
    /// <exception cref="LaunchException">There is no display, or no OpenGL 3.3.</exception>
    public static GameWindow Open(PictureSize? size)
    {
        StartVideo();
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw NoDisplay();

        var window = new GameWindow(
            size ?? FittingSize(), SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        window.aspect = size?.Aspect ?? PictureSize.UsualAspect;
        SDL_SetWindowMinimumSize(window.Handle, PictureSize.Smallest.Width, PictureSize.Smallest.Height);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A window that is never shown, for <see cref="Capture"/> and <see cref="DrawUnseen"/> at any size.</summary>
    /// <param name="forceMultisampling">Smooths edges by multisampling even on a driver that draws on the processor.</param>
    /// <exception cref="LaunchException">There is no OpenGL 3.3, or no multisampling that was forced.</exception>
    public static GameWindow OpenHidden(bool forceMultisampling = false)
    {
        StartVideo();
        return new GameWindow(PictureSize.Smallest, SDL_WindowFlags.SDL_WINDOW_HIDDEN, forceMultisampling);
    }

    /// <summary>Draws the running game off screen, and returns when the picture is finished.</summary>
    public void DrawUnseen()
    {
        Drawing.Build(list);
        renderer.DrawOffscreen(list);
        gl.Finish();
    }

    /// <summary>Shows the running game without waiting for the monitor, and returns when the picture is finished.</summary>
    public void PresentAtOnce()
    {
        SDL_GL_SetSwapInterval(0);
        Present();
        gl.Finish();
    }

    /// <summary>The running game as a PNG.</summary>
    public byte[] Capture()
    {
        DrawUnseen();
        return renderer.ReadPixels().ToPng();
    }

    public void SetTitle(string title) => SDL_SetWindowTitle(Handle, title);

    /// <summary>Takes the system's events and lets them go, so that a window that waits is not taken for one that hangs.</summary>
    public void PumpEvents()
    {
        SDL_PumpEvents();
        SDL_FlushEvents((uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST);
    }

    public void Dispose()
    {
        renderer.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>The refreshes a second of the display that the window is on, or the steps' rate where it does not say.</summary>
    internal double RefreshRate { get; private set; } = Runtime.StepsPerSecond;

    /// <summary>Gives the game's display the size that the window has room for now, and learns its refresh rate.</summary>
    internal void FitDisplay()
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
        RefreshRate = mode is not null && mode->refresh_rate > 1 ? mode->refresh_rate : Runtime.StepsPerSecond;

        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        var picture = new PictureSize(width, height).Letterboxed(aspect);
        (left, bottom, pixelHeight) = ((width - picture.Width) / 2, (height - picture.Height) / 2, height);
        Display.Resize(picture.Width, picture.Height);
    }

    /// <summary>From the window's coordinates, y down, to the display's pixels, y up.</summary>
    internal Vector2 ToDisplay(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(Handle);
        return new Vector2(x * density - left, pixelHeight - y * density - bottom);
    }

    /// <summary>Draws the running game into the window, and shows it at the display's next refresh.</summary>
    /// <param name="fraction">Where the picture stands between the last two steps, as <see cref="Drawing.Build"/> takes it.</param>
    internal void Present(float fraction = 1)
    {
        Drawing.Build(list, fraction, startDrawing);
        renderer.Draw(list, left, bottom);
        SDL_GL_SwapWindow(Handle);
    }

    private static void StartVideo()
    {
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_APP_NAME, Title);

        // Under a window manager that grabs clicks, XInput2 reports a quick tap twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // A click on the window while another has the focus both brings it forward and presses what it lands on, as in
        // any desktop program. By default SDL drops that click on X11, Windows and macOS, so the button did nothing.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        // Looking for a Wayland that is not there takes time and prints an error.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,offscreen");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw NoDisplay();
    }

    private static LaunchException NoDisplay() => new("Kestrune needs a display to open its window on, and found none.");

    private static PictureSize FittingSize()
    {
        SDL_Rect screen;
        var display = SDL_GetPrimaryDisplay();
        if (!SDL_GetDisplayUsableBounds(display, &screen))
            return PictureSize.Default;

        var wanted = PictureSize.Default.Height * Math.Max(1, SDL_GetDisplayContentScale(display));
        return new PictureSize(screen.w, (int)Math.Min(wanted, screen.h * LargestShareOfScreen)).Letterboxed();
    }
}

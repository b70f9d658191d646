namespace Kestrune.Desktop;

/// <summary>Gives the window the game's emblem, for the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    public static void Set(GameWindow window)
    {
        if (Find() is not { } icon)
            return;

        // A texture's rows run upwards, a surface's downwards.
        var pitch = icon.Width * 4;
        byte[] rows = [.. icon.Pixels.Chunk(pitch).Reverse().SelectMany(row => row)];
        fixed (byte* pixels = rows)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, pitch);
            SDL_SetWindowIcon(window.Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    private static Texture? Find()
    {
        try
        {
            return Resources.Find<Texture>("window-icon");
        }
        catch (BundleException)
        {
            // The game itself tells the player about damaged content.
            return null;
        }
    }
}

namespace Kestrune.Game.UI.Framework;

/// <summary>A class of screen shape, with the canvas width that suits it.</summary>
public sealed record ScreenShape(AspectRatio AspectRatio, float Ratio, string Name, int CanvasWidth, bool IsWide = false)
{
    private static readonly ScreenShape[] Known =
    [
        new(AspectRatio._9By16, 0.5625f, "9:16", 800),
        new(AspectRatio._600By1024, 0.5859f, "600:1024", 833),
        new(AspectRatio._3By5, 0.6f, "3:5", 850),
        new(AspectRatio._10By16, 0.625f, "10:16", 887),
        new(AspectRatio._2By3, 0.66666f, "2:3", 948, IsWide: true),
        new(AspectRatio._3By4, 0.75f, "3:4", 1067, IsWide: true),
        new(AspectRatio._9By18, 0.5f, "9:18", 800),
        new(AspectRatio._9By18_5, 0.486f, "9:18.5", 800),
    ];

    /// <summary>The class of a width divided by a height, if there is one.</summary>
    public static ScreenShape? Of(float ratio) => Array.Find(Known, shape => MathF.Abs(ratio - shape.Ratio) < 0.001f);

    /// <summary>The resolution to ask for on a screen, and the quality to start with where it should not be the usual.</summary>
    public static (int Width, int Height, VisualQuality? Quality) Budget(AspectRatio shape, int width, int height)
    {
        (int Width, int Height, float Divisor, VisualQuality? Quality) row = shape switch
        {
            AspectRatio._9By16 when width > 720 => (720, 1280, 1.1f, null),
            AspectRatio._9By16 => (width, height, 1.3f, width > 480 ? VisualQuality.medium : VisualQuality.low),
            AspectRatio._10By16 when width > 800 => (800, 1280, 1, null),
            AspectRatio._10By16 => (width, height, 1.2f, VisualQuality.medium),
            AspectRatio._3By5 when width > 480 => (480, 800, 1, VisualQuality.medium),
            AspectRatio._3By5 => (width, height, 1.1f, VisualQuality.low),
            AspectRatio._3By4 => (768, 1024, 1, width > 768 ? VisualQuality.high : VisualQuality.medium),
            AspectRatio._600By1024 when width > 600 => (600, 1024, 1.2f, VisualQuality.medium),
            AspectRatio._600By1024 => (width, height, 1.2f, VisualQuality.low),
            AspectRatio._9By18 => (720, 1440, 1, VisualQuality.high),
            AspectRatio._9By18_5 => (720, 1480, 1, VisualQuality.high),
            _ => (width, height, 1, null),
        };
        return (Maths.RoundToInt(row.Width / row.Divisor), Maths.RoundToInt(row.Height / row.Divisor), row.Quality);
    }
}

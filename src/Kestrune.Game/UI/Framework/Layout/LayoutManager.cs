/*
 * Measures the screen, stores the result in a State shared through Runtime.Local, and sets the
 * canvases' reference widths from it. FitCanvases runs for each LayoutManager created, because
 * each has its own canvases. Configure runs only while the shared IsInit is false and turns the
 * shape that was found into a resolution and perhaps a quality. The static members read the same
 * State, so before any fitting they give its initial values.
 */
namespace Kestrune.Game.UI.Framework;

/// <summary>Fits the canvases to the screen's shape, and once a launch chooses the resolution and default quality.</summary>
public sealed class LayoutManager : Element
{
    private const float ReferenceRatio = 0.56257f;

    public CanvasRoot? bottomCanvasScaler;
    public CanvasRoot? topCanvasScaler;

    public static bool IsWide => Shared.IsWide;

    public static AspectRatio ScreenAspectRatio => Shared._aspectRatio;

    /// <summary>How much narrower than 9:16 the screen is.</summary>
    public float OffsetByScreenSize => ReferenceRatio - Shared._ratio;

    private static State Shared => Runtime.Local<State>();

    /// <summary>Width divided by height.</summary>
    public static float GetScreenRatio() => Shared._ratio;

    /// <summary>The next class above the screen's density; 0 beyond the last.</summary>
    public static DPI GetDPI() => Enum.GetValues<DPI>().FirstOrDefault(dpi => (int)dpi > Display.Dpi);

    protected override void OnCreate()
    {
        // Must come before Configure, which picks its resolution by the aspect ratio stored here.
        FitCanvases();
        if (!Shared.IsInit)
            Configure();
        Shared.IsInit = true;
    }

    private static void Configure()
    {
        // A 1080 by 1920 screen is _9By16 and wider than 720, so 720 by 1280 divided by 1.1 gives
        // 655 by 1164, and the null quality leaves the current one alone.
        var (width, height, quality) = ScreenShape.Budget(ScreenAspectRatio, Display.Width, Display.Height);
        if (quality is { } chosen)
            QualityManager.SetPredefinedQuality(chosen);
        Log.Info($"SetResolution ==>  {width} : {height}");
        Display.RequestResolution(width, height, true);
    }

    private void FitCanvases()
    {
        // Without the cast this would be integer division, giving 0 for any portrait screen.
        Shared._ratio = (float)Display.Width / Display.Height;
        Log.Info($"width : {Display.Width}  height : {Display.Height}");
        Log.Info($"ratio : {Shared._ratio}");
        Log.Info($"dpi : {Display.Dpi}");
        // A ratio not within 0.001 of a known one keeps the stored shape, at first _9By16, the
        // enum's zero value.
        if (ScreenShape.Of(Shared._ratio) is not { } shape)
            return;

        Log.Info(shape.Name);
        (Shared._aspectRatio, Shared.IsWide) = (shape.AspectRatio, shape.IsWide);
        bottomCanvasScaler?.ReferenceWidth = shape.CanvasWidth;
        topCanvasScaler?.ReferenceWidth = shape.CanvasWidth;
        EventSystem.Current.DragThreshold = DragThresholds.Usual;
    }

    private sealed class State
    {
        public float _ratio = 9f / 16;
        public AspectRatio _aspectRatio;
        public bool IsWide;
        public bool IsInit;
    }
}

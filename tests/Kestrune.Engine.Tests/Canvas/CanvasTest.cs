/*
 * Sets up a canvas for derived test classes and drives it through the pointer queue and the step
 * loop. The constructor sizes the display and provides the fonts before it makes the root; tests
 * then place rectangles, send gestures and draw.
 */
namespace Kestrune.Engine.Tests.Canvas;

/// <summary>An 800 by 1200 canvas on a screen of half as many pixels, with the real fonts and a pointer.</summary>
public abstract class CanvasTest : EngineTest
{
    private readonly DrawList list = new();

    protected CanvasTest()
    {
        Display.Resize(400, 600);
        var fonts = Path.Combine(AppContext.BaseDirectory, "fonts");
        Runtime.Provide(new FontLibrary(name => File.ReadAllBytes(Directory.GetFiles(fonts, $"{name}.*").Single())));
        Root = Scene.Add(CanvasRoot.Create("canvas", null, depth: 0).RectObject);
    }

    protected RectObject Root { get; }

    protected static InputQueue Queue => Runtime.Local<InputQueue>();

    /// <summary>
    /// Canvas units count from the centre, pixels from the lower left: on 400 by 600 pixels, (100,
    /// 0) becomes (250, 300). The division by 2 holds only for that display size.
    /// </summary>
    protected static Vector2 Pixel(float x, float y) => new Vector2(x, y) / 2 + Display.Size / 2;

    protected RectObject Place(float width, float height, float x = 0, float y = 0, SceneObject? parent = null) =>
        new RectObject("rect", parent ?? Root).Place(Anchor.Center, new(x, y), new(width, height));

    protected void Tap(float x, float y) => Drag(Pixel(x, y), Pixel(x, y), steps: 1);

    /// <summary>
    /// Rest steps hold the pointer still before the release, so that a drag can end without a
    /// fling.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to, int steps = 10, int restSteps = 0)
    {
        Queue.PointerDown(from);
        Steps(1);
        for (var i = 1; i <= steps; i++)
        {
            Queue.PointerMove(Vector2.Lerp(from, to, (float)i / steps));
            Steps(1);
        }

        Steps(restSteps);
        Queue.PointerUp(to);
        Steps(1);
    }

    protected DrawList Draw()
    {
        Drawing.Build(list);
        return list;
    }
}

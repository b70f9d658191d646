namespace Kestrune.Game.Scenes;

/// <summary>Puts screens and popups on the two canvases, in the order of their layers.</summary>
public sealed class ScreenStack(CanvasRoot lower, CanvasRoot upper)
{
    private readonly Dictionary<SceneObject, ScreenLayer> layers = [];

    /// <summary>A screen as large as the canvas. Its object stays active; the builder hides what should start hidden.</summary>
    public T Screen<T>(ScreenLayer layer, Action<T, RectObject> build) where T : BasicScreen, new()
    {
        var canvas = (layer < ScreenLayer.Store ? lower : upper).RectObject;
        var root = canvas.Group(typeof(T).Name);
        layers[root] = layer;
        root.SiblingIndex = canvas.Children.Count(other => other != root && layers[other] <= layer);

        var screen = root.Add<T>();
        build(screen, root);
        return screen;
    }

    /// <summary>A popup in the slanted window, over a backdrop.</summary>
    /// <param name="layer">Where it lies.</param>
    /// <param name="height">The height of the upright space for its contents, which is 680 wide; at most about 620.</param>
    /// <param name="build">Fills the window.</param>
    public T Popup<T>(ScreenLayer layer, float height, Action<T, PopupWindow> build) where T : PopupScreen, new() =>
        Screen<T>(layer, (screen, root) => build(screen, new PopupWindow(screen, root, height)));

    /// <summary>A popup whose window covers the whole screen; its contents are as large as the canvas.</summary>
    public T Page<T>(ScreenLayer layer, Action<T, PopupWindow> build) where T : PopupScreen, new() =>
        Screen<T>(layer, (screen, root) => build(screen, new PopupWindow(screen, root, height: null)));
}

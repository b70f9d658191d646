namespace Kestrune.Engine.Canvas;

/// <summary>The top of a tree of <see cref="RectObject"/>s. It fills the screen, with its origin in the middle.</summary>
public sealed class CanvasRoot : CanvasComponent, IOverlay
{
    private readonly CanvasPainter painter = new();

    /// <summary>Canvases and cameras of greater depth are drawn later; the pointer meets the greatest first.</summary>
    public float Depth { get; set; }

    /// <summary>Canvas units across the screen. The height follows from the screen's shape.</summary>
    public float ReferenceWidth
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                FitScreen();
        }
    } = 800;

    /// <summary>When false, the canvas is not drawn, although its objects run on and take the pointer.</summary>
    public bool IsDrawn { get; set; } = true;

    /// <summary>Pixels to a canvas unit.</summary>
    public float Scale => Display.Width / ReferenceWidth;

    internal Matrix4x4 WorldToScreen
    {
        get
        {
            Matrix4x4.Invert(Owner.WorldMatrix, out var toCanvas);
            return toCanvas * Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateTranslation(new Vector3(Display.Size / 2, 0));
        }
    }

    /// <summary>A new, empty canvas on the interface layer.</summary>
    public static CanvasRoot Create(string name, SceneObject? parent, float depth)
    {
        var canvas = new RectObject(name, parent) { Layer = Layers.UI }.Add(new CanvasRoot { Depth = depth });
        canvas.FitScreen();
        return canvas;
    }

    void IOverlay.Draw(DrawList list)
    {
        FitScreen();
        if (IsDrawn)
            painter.Paint(this, list);
    }

    internal static List<CanvasRoot> BackToFront()
    {
        var state = Runtime.Local<State>();
        var sorted = state.Sorted;
        sorted.Clear();
        foreach (var canvas in state.Enabled)
        {
            var index = sorted.Count;
            while (index > 0 && sorted[index - 1].Depth > canvas.Depth)
                index--;
            sorted.Insert(index, canvas);
        }

        return sorted;
    }

    protected internal override void OnCreate() => FitScreen();

    protected internal override void OnEnable()
    {
        Runtime.Local<State>().Enabled.Add(this);
        Drawing.Add(this);
    }

    protected internal override void OnDisable()
    {
        Runtime.Local<State>().Enabled.Remove(this);
        Drawing.Remove(this);
    }

    protected internal override void OnFrame() => FitScreen();

    private void FitScreen() => RectObject.Size = Display.Size / Scale;

    private sealed class State
    {
        public readonly List<CanvasRoot> Enabled = [];
        public readonly List<CanvasRoot> Sorted = [];
    }
}

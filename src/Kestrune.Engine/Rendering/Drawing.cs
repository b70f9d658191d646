namespace Kestrune.Engine.Rendering;

/// <summary>Turns the running game's cameras and overlays into a <see cref="DrawList"/>.</summary>
public static class Drawing
{
    public static DrawQuality Quality
    {
        get => Current.Quality;
        set => Current.Quality = value;
    }

    internal static List<Camera> Cameras => Current.Cameras;

    internal static List<Renderer> Renderers => Current.Renderers;

    private static State Current => Runtime.Local<State>();

    public static void Add(IOverlay overlay) => Current.Overlays.Add(overlay);

    public static void Remove(IOverlay overlay) => Current.Overlays.Remove(overlay);

    /// <summary>
    /// Asks the renderer to hold these textures ready from the next frame on, drawn or not, in place of those asked for before,
    /// so that the frame that first shows one does not wait for it.
    /// </summary>
    public static void KeepReady(Texture[] textures) => Current.Ready = textures;

    /// <summary>Fills a list with the frame. At equal depths a camera comes before an overlay.</summary>
    /// <param name="list">Emptied first.</param>
    /// <param name="fraction">
    /// The moment that the picture stands for, from 0 at the end of the step before the latest to 1 at the end of the latest,
    /// where things stand now.
    /// </param>
    /// <param name="viewsBuilt">
    /// Called once, as soon as the cameras that come before the first overlay are in the list, and before any overlay is:
    /// a renderer can start on their scenes while the overlays are built.
    /// </param>
    public static void Build(DrawList list, float fraction = 1, Action<DrawList>? viewsBuilt = null)
    {
        using var moment = Motion.Between(fraction);
        var state = Current;
        list.Reset(Display.Size, state.Quality);
        list.Ready = state.Ready;

        var sequence = state.Sequence;
        sequence.Clear();
        foreach (var camera in state.Cameras)
            sequence.Add((camera.Depth, sequence.Count, camera));
        foreach (var overlay in state.Overlays)
            sequence.Add((overlay.Depth, sequence.Count, overlay));
        sequence.Sort(static (a, b) => (a.Depth, a.Arrival).CompareTo((b.Depth, b.Arrival)));

        foreach (var (_, _, source) in sequence)
        {
            if (source is Camera camera)
            {
                Draw(camera, list);
                continue;
            }

            viewsBuilt?.Invoke(list);
            viewsBuilt = null;
            list.BeginPass();
            ((IOverlay)source).Draw(list);
        }

        viewsBuilt?.Invoke(list);
    }

    private static void Draw(Camera camera, DrawList list)
    {
        // The interface layer is drawn by the canvases, in their own order.
        var layers = camera.Sees & ~Layers.UI;
        if (layers == Layers.None || camera.PixelViewport is not { Width: >= 1, Height: >= 1 })
            return;
        var view = camera.DrawnViewpoint;
        list.BeginPass(view);
        Current.Order.Draw(Renderers, layers, view, list);
    }

    private sealed class State
    {
        public readonly List<Camera> Cameras = [];
        public readonly List<IOverlay> Overlays = [];
        public readonly List<Renderer> Renderers = [];
        public readonly List<(float Depth, int Arrival, object Source)> Sequence = [];
        public readonly DrawOrder Order = new();
        public DrawQuality Quality = DrawQuality.High;
        public Texture[] Ready = [];
    }
}

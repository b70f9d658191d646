/*
 * Draws a canvas tree depth first, each object before its children, so that later ones cover
 * earlier ones. Paint stores the view for the pass, Visit carries opacity and clip down the tree,
 * and Draw passes meshes to the batcher. Batches reach the draw list only on a flush, so Paint
 * ends with one.
 */
namespace Kestrune.Engine.Canvas;

/// <summary>Walks a canvas and hands what can be seen of it to the draw list.</summary>
internal sealed class CanvasPainter
{
    /// <summary>Canvas units by which a child of a layout row may reach out of its rectangle and still be drawn whole.</summary>
    private const float RowOverhang = 100;

    private readonly CanvasBatcher batcher = new();
    private DrawList list = null!;
    private Matrix4x4 worldToScreen;
    private Rect screen;
    private float scale;

    public void Paint(CanvasRoot canvas, DrawList target)
    {
        (list, worldToScreen, scale) = (target, canvas.WorldToScreen, canvas.Scale);
        screen = Rect.FromSize(Vector2.Zero, Display.Size);
        Visit(canvas.Owner, 1, null);
        batcher.Flush(list);
    }

    private void Visit(SceneObject target, float alpha, Rect? clip)
    {
        // Opacity and clip are settled before anything is drawn, so the order of the components
        // does not matter for them. Both parameters are copies: a change reaches this object and
        // its descendants, not its siblings. A null clip stands for the whole screen.
        var isRow = false;
        for (var i = 0; i < target.Components.Count; i++)
        {
            var component = target.Components[i];
            isRow |= component is LayoutRow;
            if (component is CanvasGroup { Enabled: true } group)
                alpha *= group.Alpha;
            else if (component is RectMask { Enabled: true } mask)
                clip = OnScreen(mask.RectObject).Intersect(clip ?? screen);
        }

        if (alpha <= 0 || target.LocalScale.X == 0 || target.LocalScale.Y == 0 || clip is { Width: <= 0 } or { Height: <= 0 })
            return;
        for (var i = 0; i < target.Components.Count; i++)
            Draw(target.Components[i], alpha, clip);
        for (var i = 0; i < target.Children.Count; i++)
        {
            if (target.Children[i] is { IsActive: true } child && !(isRow && IsOutOfSight(child, clip)))
                Visit(child, alpha, clip);
        }
    }

    /// <summary>
    /// The overhang is turned into pixels, as the rectangle is on screen: 200 at a scale of 2.
    /// </summary>
    private bool IsOutOfSight(SceneObject item, Rect? clip) =>
        item is RectObject rect && !OnScreen(rect).Grown(RowOverhang * scale).Overlaps(clip ?? screen);

    private Rect OnScreen(RectObject target) => target.Rect.Transformed(HitTest.ToScreen(target, worldToScreen, asDrawn: true));

    private void Draw(Component component, float alpha, Rect? clip)
    {
        if (component is Graphic { Enabled: true } graphic)
        {
            Draw(graphic, alpha * graphic.Alpha * graphic.Color.A, clip);
        }
        else if (component is Renderer { Enabled: true } renderer)
        {
            // The renderer writes straight to the list, so what was batched before it must go in
            // first, or it would end up on top.
            batcher.Flush(list);
            renderer.DrawFlat(list, worldToScreen, alpha, clip);
        }
    }

    private void Draw(Graphic graphic, float alpha, Rect? clip)
    {
        if (alpha <= 0)
            return;
        var mesh = graphic.MeshAt(1 / scale);
        var toScreen = HitTest.ToScreen(graphic.Owner, worldToScreen, asDrawn: true);
        var bounds = mesh.Bounds.Transformed(toScreen);
        if (mesh.VertexCount == 0 || !bounds.Overlaps(clip ?? screen))
            return;

        // Each part carries the bounds of the whole mesh, so parts with different brushes overlap
        // in the batcher and keep their order.
        foreach (var part in mesh.Parts)
        {
            var brush = graphic.Material is { } material && part.Brush.Shader != Shader.Text
                ? Brush.Of(material, part.Brush.Texture)
                : part.Brush;
            // The product already holds the colour's own alpha, so it replaces that alpha instead
            // of multiplying it again.
            batcher.Add(brush with { Clip = clip }, bounds, mesh, part, toScreen, graphic.Color.WithAlpha(alpha));
        }
    }
}

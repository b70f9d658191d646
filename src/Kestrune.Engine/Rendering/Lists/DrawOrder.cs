namespace Kestrune.Engine.Rendering;

/// <summary>Puts what a camera sees into the order that blends correctly and needs the fewest draw calls.</summary>
internal sealed class DrawOrder
{
    private readonly List<Item> items = [];

    public void Draw(List<Renderer> renderers, Layers layers, in Viewpoint view, DrawList list)
    {
        var frustum = new Frustum(view.View * view.Projection);
        foreach (var renderer in renderers)
        {
            if ((renderer.Owner.Layer & layers) != 0 && renderer.IsVisible(frustum))
                Collect(renderer, view);
        }

        items.Sort(Compare);
        foreach (var item in items)
            item.Renderer.Draw(list, view, item.Part);
        items.Clear();
    }

    private static int Compare(Item a, Item b) => a.Key.CompareTo(b.Key);

    private void Collect(Renderer renderer, in Viewpoint view)
    {
        for (var part = 0; part < renderer.PartCount; part++)
        {
            if (renderer.IsBatched(part))
                continue;

            // Only alpha blending depends on the order: farthest first. The rest is grouped by what it is drawn with.
            var material = renderer.SharedMaterials[part];
            var nearness = material.Blend == Blend.Alpha ? -view.DepthOf(renderer.Bounds.Center) : float.MinValue;
            var key = (material.RenderQueue, nearness, material.SortKey, renderer.SortKey + part, items.Count);
            items.Add(new Item(renderer, part, key));
        }
    }

    private readonly record struct Item(
        Renderer Renderer, int Part, (int Queue, float Nearness, int Material, int Shape, int Arrival) Key);
}

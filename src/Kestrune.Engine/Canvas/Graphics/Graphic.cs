namespace Kestrune.Engine.Canvas;

/// <summary>Something drawn on a canvas. Its mesh is built when first seen, and kept until it changes.</summary>
public abstract class Graphic : CanvasComponent, ITinted
{
    private MeshBuilder? mesh;
    private (Rect Rect, float Pixel)? builtFor;

    /// <summary>Multiplies the mesh's own colours; changing it builds nothing.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>A second opacity, for fades that must leave <see cref="Color"/> alone.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether its rectangle stops the pointer. Controls do so by themselves; set it on backdrops.</summary>
    public bool RaycastTarget { get; set; }

    /// <summary>Replaces plain alpha blending, with a transition or added light for example. Glyphs ignore it.</summary>
    public Material? Material { get; set => Change(ref field, value); }

    /// <summary>Has the mesh built again before it is next drawn. A change of size does so by itself.</summary>
    public void SetDirty() => builtFor = null;

    internal MeshBuilder MeshAt(float pixel)
    {
        mesh ??= new MeshBuilder();
        var rect = RectObject.Rect;
        if (builtFor == (rect, pixel))
            return mesh;

        builtFor = (rect, pixel);
        mesh.Begin(rect, pixel);
        BuildMesh(mesh, rect);
        mesh.End();
        return mesh;
    }

    /// <summary>Adds the graphic's triangles to an empty mesh; white takes the graphic's colour.</summary>
    protected abstract void BuildMesh(MeshBuilder mesh, Rect rect);

    /// <summary>Sets a field on which the mesh depends.</summary>
    protected void Change<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;
        target = value;
        SetDirty();
    }
}

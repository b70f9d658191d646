namespace Kestrune.Engine.Rendering;

/// <summary>A component that cameras draw, with one material for each of its parts.</summary>
public abstract class Renderer : Component
{
    private bool ownsMaterials;
    private bool isShown;
    private bool isListed;

    /// <summary>The materials as they are drawn. A change to one shows on every object that shares it.</summary>
    public Material[] SharedMaterials
    {
        get;
        set
        {
            field = value;
            ownsMaterials = false;
            StaticBatch.Changed(this);
        }
    } = [];

    /// <summary>The first of <see cref="SharedMaterials"/>.</summary>
    public Material SharedMaterial
    {
        get => SharedMaterials.Length > 0 ? SharedMaterials[0] : throw new InvalidOperationException($"{this} has no material.");
        set => SharedMaterials = [value, .. SharedMaterials.Skip(1)];
    }

    /// <summary>This renderer's own materials: the first use replaces the shared ones with copies.</summary>
    public Material[] Materials
    {
        get
        {
            if (!ownsMaterials)
                SharedMaterials = Array.ConvertAll(SharedMaterials, static shared => shared.Copy());
            ownsMaterials = true;
            return SharedMaterials;
        }
    }

    /// <summary>The first of <see cref="Materials"/>.</summary>
    public Material Material => Materials.Length > 0 ? Materials[0] : SharedMaterial;

    /// <summary>Whether a static batch stands in for any of its parts (<see cref="StaticBatching"/>).</summary>
    public bool IsStaticBatched => Batches is not null;

    /// <summary>The space that it takes up in the world; just its position unless it knows better.</summary>
    public virtual Bounds Bounds => new(Owner.Position, Vector3.Zero);

    internal virtual int PartCount => Math.Min(SharedMaterials.Length, 1);

    /// <summary>Equal for renderers of one material that can share a draw call.</summary>
    internal virtual int SortKey => 0;

    /// <summary>For each part, the static batch that holds it, if any.</summary>
    internal StaticBatch?[]? Batches { get; set; }

    /// <summary>Between <see cref="OnEnable"/> and <see cref="OnDisable"/>, whoever draws it.</summary>
    internal bool IsShown => isShown;

    /// <summary>Draws it as part of a canvas. Renderers that need depth draw nothing.</summary>
    public virtual void DrawFlat(DrawList list, in Matrix4x4 worldToPixels, float alpha = 1, Rect? clip = null) { }

    /// <summary>Adds one part to a camera's pass, in world space.</summary>
    protected internal abstract void Draw(DrawList list, in Viewpoint view, int part);

    protected internal override void OnEnable() => Show(true);

    protected internal override void OnDisable() => Show(false);

    internal virtual bool IsVisible(in Frustum frustum) => true;

    /// <summary>Whether a static batch draws this part in its place.</summary>
    internal bool IsBatched(int part) => Batches is { } batches && part < batches.Length && batches[part]?.IsDrawn == true;

    /// <summary>Puts it on the cameras' list while it is shown and something of it is left for it to draw itself.</summary>
    internal void Relist()
    {
        var listed = isShown && HasOwnDraws();
        if (listed == isListed)
            return;
        isListed = listed;
        if (listed)
            Drawing.Renderers.Add(this);
        else
            Drawing.Renderers.Remove(this);
    }

    /// <summary>False when batches draw every part in its place.</summary>
    private protected virtual bool HasOwnDraws()
    {
        if (Batches is null)
            return true;
        for (var part = 0; part < PartCount; part++)
        {
            if (!IsBatched(part))
                return true;
        }

        return false;
    }

    private void Show(bool shown)
    {
        isShown = shown;
        Relist();
        StaticBatch.Changed(this);
    }
}

namespace Kestrune.Engine.Rendering;

/// <summary>Draws a mesh. All uses of one mesh with one material take a single draw call.</summary>
public sealed class MeshRenderer : Renderer
{
    private const float FarDistance = 35;

    public Mesh? Mesh
    {
        get;
        set
        {
            field = value;
            StaticBatch.Changed(this);
        }
    }

    /// <summary>A simpler mesh with the same parts, for a camera that is too far away to tell them apart.</summary>
    public Mesh? FarMesh { get; set; }

    public override Bounds Bounds => Mesh?.Bounds.Transform(Owner.WorldMatrix) ?? base.Bounds;

    internal override int PartCount => Math.Min(SharedMaterials.Length, Mesh?.Parts.Length ?? 0);

    internal override int SortKey => Mesh!.SortKey;

    protected internal override void Draw(DrawList list, in Viewpoint view, int part) =>
        list.AddMesh(SharedMaterials[part], MeshSeenFrom(view.Eye), part, Owner.DrawnMatrix);

    internal override bool IsVisible(in Frustum frustum) =>
        frustum.MaySee(Mesh?.Bounds.Transform(Owner.DrawnMatrix) ?? new(Owner.DrawnMatrix.Translation, Vector3.Zero));

    private Mesh MeshSeenFrom(Vector3 eye) =>
        FarMesh is not null && Vector3.Distance(eye, Owner.DrawnMatrix.Translation) > FarDistance ? FarMesh : Mesh!;
}

namespace Kestrune.Engine.Rendering;

/// <summary>Draws a mesh. All uses of one mesh with one material take a single draw call.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    public override Bounds Bounds => Mesh?.Bounds.Transform(Owner.WorldMatrix) ?? base.Bounds;

    internal override int PartCount => Math.Min(SharedMaterials.Length, Mesh?.Parts.Length ?? 0);

    internal override int SortKey => Mesh!.SortKey;

    protected internal override void Draw(DrawList list, in Viewpoint view, int part) =>
        list.AddMesh(SharedMaterials[part], Mesh!, part, Owner.WorldMatrix);

    internal override bool IsVisible(in Frustum frustum) => frustum.MaySee(Bounds);
}

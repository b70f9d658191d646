namespace Kestrune.Engine.Rendering;

/// <summary>
/// Draws the parts of several mesh renderers that share a material as one mesh, in the space of the object above them.
/// </summary>
/// <remarks>
/// It stands in for them only while every one of them is shown with the mesh and material it was made from; otherwise they
/// draw themselves again, so hiding, tinting or replacing one piece never changes the picture.
/// </remarks>
internal sealed class StaticBatch : Renderer
{
    private readonly Mesh mesh;
    private readonly Member[] members;

    public StaticBatch(Mesh mesh, Material material, Member[] members)
    {
        (this.mesh, this.members) = (mesh, members);
        SharedMaterials = [material];
        foreach (var member in members)
        {
            var batches = member.Renderer.Batches ??= new StaticBatch?[member.Renderer.PartCount];
            batches[member.Part] = this;
        }
    }

    /// <summary>True while it draws in its members' place.</summary>
    public bool IsDrawn { get; private set; }

    public Mesh Mesh => mesh;

    public override Bounds Bounds => mesh.Bounds.Transform(Owner.WorldMatrix);

    internal override int SortKey => mesh.SortKey;

    /// <summary>Tells the batches of a renderer that it was shown, hidden or given another mesh or material.</summary>
    public static void Changed(Renderer renderer)
    {
        if (renderer.Batches is not { } batches)
            return;
        foreach (var batch in batches)
            batch?.Refresh();
    }

    internal override bool IsVisible(in Frustum frustum) => frustum.MaySee(mesh.Bounds.Transform(Owner.DrawnMatrix));

    protected internal override void Draw(DrawList list, in Viewpoint view, int part) =>
        list.AddMesh(SharedMaterials[0], mesh, 0, Owner.DrawnMatrix);

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Refresh();
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Refresh();
    }

    private protected override bool HasOwnDraws() => IsDrawn;

    private void Refresh()
    {
        var drawn = IsShown && Array.TrueForAll(members, static member => member.IsAsMade);
        if (drawn == IsDrawn)
            return;
        IsDrawn = drawn;
        Relist();
        foreach (var member in members)
            member.Renderer.Relist();
    }

    /// <summary>One part of a renderer, as it was when it was combined.</summary>
    public readonly record struct Member(MeshRenderer Renderer, int Part, Mesh Mesh, Material Material)
    {
        public bool IsAsMade =>
            Renderer.IsShown && Renderer.Mesh == Mesh && Part < Renderer.PartCount && Renderer.SharedMaterials[Part] == Material;
    }
}

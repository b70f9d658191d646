namespace Kestrune.Engine.Canvas;

/// <summary>Any part of a texture; one that repeats can be scrolled by moving <see cref="UvRect"/>.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    public Rect UvRect { get; set => Change(ref field, value); } = Rect.Unit;

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        mesh.UseTexture(Texture);
        mesh.AddRect(rect, UvRect, Color.White);
    }
}

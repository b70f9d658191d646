namespace Kestrune.Engine.Canvas;

/// <summary>A texture that repeats, unless it is set to clamp, and is scrolled by moving <see cref="UvRect"/>.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set => Change(ref field, value); }

    public Rect UvRect { get; set => Change(ref field, value); } = Rect.Unit;

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        if (Texture is { Wrap: TextureWrap.Automatic } && (UvRect.X < 0 || UvRect.Y < 0 || UvRect.XMax > 1 || UvRect.YMax > 1))
            Texture.Wrap = TextureWrap.Repeat;
        mesh.UseTexture(Texture);
        mesh.AddRect(rect, UvRect, Color.White);
    }
}

/*
 * Draws a sprite as one tinted quad, sized in world units around its pivot. Area gives the
 * rectangle in the object's own plane; Bounds places it by the world matrix, while IsVisible and
 * the corners that Draw adds use the drawn matrix. SortKey and Draw need a sprite, which IsVisible
 * checks for.
 */
namespace Kestrune.Engine.Rendering;

/// <summary>Draws a sprite in its object's xy plane, alpha-blended unless it is given another material.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public override Bounds Bounds =>
        new Bounds(new Vector3(Area.Center, 0), new Vector3(Area.Size / 2, 0)).Transform(Owner.WorldMatrix);

    internal override int SortKey => Sprite!.Texture.GetHashCode();

    private Rect Area
    {
        get
        {
            if (Sprite is null)
                return default;
            // A 64 by 32 sprite at 32 pixels per unit with pivot (0.5, 0) measures 2 by 1 and
            // spans (-1, 0) to (1, 1), so the pivot falls on the object's origin.
            var size = Sprite.Rect.Size / Sprite.PixelsPerUnit;
            return Rect.FromMinMax(-Sprite.Pivot * size, (Vector2.One - Sprite.Pivot) * size);
        }
    }

    protected internal override void OnCreate()
    {
        if (SharedMaterials.Length == 0)
            SharedMaterial = Runtime.Local<Defaults>().Material;
    }

    protected internal override void Draw(DrawList list, in Viewpoint view, int part) =>
        list.AddQuads(Brush.Of(SharedMaterial, Sprite!.Texture), [Corner(0, 0), Corner(0, 1), Corner(1, 1), Corner(1, 0)]);

    internal override bool IsVisible(in Frustum frustum) => Sprite is not null && Color.A > 0 &&
        frustum.MaySee(new Bounds(new Vector3(Area.Center, 0), new Vector3(Area.Size / 2, 0)).Transform(Owner.DrawnMatrix));

    private Vertex Corner(float x, float y)
    {
        var (area, uv, at) = (Area, Sprite!.Uv, new Vector2(x, y));
        return new(Vector3.Transform(new Vector3(area.Min + area.Size * at, 0), Owner.DrawnMatrix), uv.Min + uv.Size * at, Color);
    }

    private sealed class Defaults
    {
        public readonly Material Material = new("sprite", Shader.Unlit, Blend.Alpha);
    }
}

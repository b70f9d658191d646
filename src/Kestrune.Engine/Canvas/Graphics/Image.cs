namespace Kestrune.Engine.Canvas;

/// <summary>A sprite, or without one a plain rectangle. A sprite with borders is sliced, one canvas unit to its pixel.</summary>
public class Image : Graphic
{
    private const int RadialSectors = 8;

    // Texels kept around what shows, for the filtering that reads a neighbour.
    private const float FilterReach = 2;

    public Sprite? Sprite { get; set => Change(ref field, value); }

    /// <summary>Keeps the sprite's shape, centred in the rectangle.</summary>
    public bool PreservesAspect { get; set => Change(ref field, value); }

    public ImageFill Fill { get; set => Change(ref field, value); }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => Change(ref field, Maths.Clamp01(value)); } = 1;

    protected override void BuildMesh(MeshBuilder mesh, Rect rect)
    {
        if (FillAmount <= 0 || rect is not { Width: > 0, Height: > 0 })
            return;
        if (PreservesAspect && Sprite?.Rect.Size is { } size)
            rect = Rect.Around(rect.Center, size * Math.Min(rect.Width / size.X, rect.Height / size.Y));

        mesh.UseTexture(Sprite?.Texture);
        var uv = Sprite?.Uv ?? Rect.Unit;
        if (FillAmount < 1 && Fill == ImageFill.Radial)
        {
            AddSectors(mesh, rect, uv);
        }
        else if (FillAmount == 1 && Sprite is not null && Sprite.Border != Vector4.Zero)
        {
            AddSlices(mesh, rect, Sprite);
        }
        else if (FillAmount == 1 && Sprite is not null)
        {
            AddShown(mesh, rect, Sprite);
        }
        else
        {
            var share = Fill == ImageFill.FromBottom ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
            mesh.AddRect(Rect.FromSize(rect.Min, rect.Size * share), Rect.FromSize(uv.Min, uv.Size * share), Color.White);
        }
    }

    private static void AddSlices(MeshBuilder mesh, Rect rect, Sprite sprite)
    {
        var (near, far) = (new Vector2(sprite.Border.X, sprite.Border.Y), new Vector2(sprite.Border.Z, sprite.Border.W));
        var squeeze = Vector2.Min(rect.Size / (near + far), Vector2.One);
        var (uv, texel) = (sprite.Uv, sprite.Uv.Size / sprite.Rect.Size);
        ReadOnlySpan<Vector2> points = [rect.Min, rect.Min + near * squeeze, rect.Max - far * squeeze, rect.Max];
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Min + near * texel, uv.Max - far * texel, uv.Max];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
                mesh.AddRect(Cell(points, x, y), Cell(uvs, x, y), Color.White);
        }
    }

    /// <summary>
    /// Leaves out the clear margins of a stretched sprite, such as a cover over the whole view that is a haze at its top
    /// only: blending nothing costs as much as blending something. Only a plain sprite that is magnified is trimmed, so
    /// that it is read from the full-size texture, and the texels that filtering reads around what shows are kept.
    /// </summary>
    private void AddShown(MeshBuilder mesh, Rect rect, Sprite sprite)
    {
        var uv = sprite.Uv;
        var texelsPerPixel = sprite.Rect.Size * mesh.Pixel / rect.Size;
        if (Material is not null || sprite.Texture.Wrap == TextureWrap.Repeat || texelsPerPixel.X > 1 || texelsPerPixel.Y > 1)
        {
            mesh.AddRect(rect, uv, Color.White);
            return;
        }

        var shown = sprite.Texture.ShownPixels.Intersect(sprite.Rect);
        if (shown is not { Width: > 0, Height: > 0 })
            return;
        var reach = new Vector2(FilterReach);
        var kept = Rect.FromMinMax(shown.Min - reach, shown.Max + reach).Intersect(sprite.Rect);
        var (from, to) = ((kept.Min - sprite.Rect.Min) / sprite.Rect.Size, (kept.Max - sprite.Rect.Min) / sprite.Rect.Size);
        mesh.AddRect(Rect.FromMinMax(rect.At(from), rect.At(to)), Rect.FromMinMax(uv.At(from), uv.At(to)), Color.White);
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int x, int y) =>
        Rect.FromMinMax(new Vector2(lines[x].X, lines[y].Y), new Vector2(lines[x + 1].X, lines[y + 1].Y));

    private void AddSectors(MeshBuilder mesh, Rect rect, Rect uv)
    {
        var center = mesh.AddVertex(rect.Center, Color.White, uv.Center);
        for (var i = 0; i <= MathF.Ceiling(FillAmount * RadialSectors); i++)
        {
            var direction = Outlines.Direction(90 - 360 * Math.Min((float)i / RadialSectors, FillAmount));
            var onEdge = Anchor.Center + direction / Math.Max(Math.Abs(direction.X), Math.Abs(direction.Y)) / 2;
            var vertex = mesh.AddVertex(rect.At(onEdge), Color.White, uv.At(onEdge));
            if (i > 0)
                mesh.AddTriangle(center, vertex - 1, vertex);
        }
    }
}

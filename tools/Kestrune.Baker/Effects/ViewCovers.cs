namespace Kestrune.Baker.Effects;

/// <summary>The pictures that are stretched over the whole 3D view. They leave the road and the car clear.</summary>
internal static class ViewCovers
{
    private const int Width = 90, Height = 160;

    public static void Add(BundleWriter art)
    {
        art.Picture("cover-gradation", Picture.Paint(2, Height * 2, uv => Color.White.WithAlpha(Haze(uv.Y))));
        art.Picture("cover-blink", Picture.Paint(Width, Height, uv => Color.White.WithAlpha(Edge(uv, 0.5f))));
        art.Picture("cover-vignette", Picture.Paint(Width, Height, uv => Color.Hex("010A0E").WithAlpha(0.8f * Edge(uv, 0.58f))));
    }

    private static float Haze(float height) => 0.26f * MathF.Pow(Picture.Step(0.5f, 1.1f, height), 1.5f);

    private static float Edge(Vector2 uv, float middleHeight) =>
        Picture.Step(0.6f, 1.4f, (uv - new Vector2(0.5f, middleHeight)).Length() * 2);
}

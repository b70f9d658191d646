namespace Kestrune.Baker.Models;

/// <summary>Metallic paint, as a picture of a ball that wears it under the garage's lights.</summary>
internal static class Paint
{
    private const int Size = 192;

    // As the camera sees them: x right, y up, z toward the viewer. It looks down, so the sky is above and in front.
    private static readonly Vector3 Sky = Vector3.Normalize(new(0, 0.88f, 0.47f));
    private static readonly Vector3 Key = Vector3.Normalize(new(-0.5f, 0.62f, 0.6f));
    private static readonly Vector3 Fill = Vector3.Normalize(new(0.9f, 0.05f, 0.42f));
    private static readonly Vector3 Night = new(0.9f, 0.95f, 1.3f);
    private static readonly Vector3 Teal = new(0.1f, 0.85f, 0.8f);
    private static readonly Vector3 Rose = new(1, 0.2f, 0.5f);

    public static Texture Ball(Color color) => Picture.Paint(Size, Size, uv => At(color, uv * 2 - Vector2.One));

    /// <summary>The colour of a surface whose normal leans this far right and up from the line of sight.</summary>
    public static Color At(Color color, Vector2 lean)
    {
        var normal = Vector3.Normalize(new(lean, MathF.Sqrt(Math.Max(1 - lean.LengthSquared(), 0))));
        var pigment = ((Vector4)color).AsVector3();
        var (key, fill, height) =
            (Math.Max(Vector3.Dot(normal, Key), 0), Math.Max(Vector3.Dot(normal, Fill), 0), Vector3.Dot(normal, Sky));

        // Above the horizon the paint mirrors the sky, and below it the dark floor.
        var light = 0.27f + 0.55f * key * key + 0.42f * fill * fill + 0.24f * Picture.Step(0.12f, 0.26f, height);
        light *= float.Lerp(0.55f, 1, Picture.Step(-0.5f, 0, height));

        // Shadows deepen the hue instead of greying it.
        var shaded =
            Vector3.Lerp(pigment * Vector3.SquareRoot(pigment) * Night, pigment, Picture.Step(0.15f, 0.85f, light)) * light;
        var glints = 0.42f * MathF.Pow(key, 45) + 0.3f * MathF.Pow(fill, 40) + 0.16f * Picture.Bell(height - 0.3f, 0.07f);
        var sheen = Vector3.Lerp(pigment, Vector3.One, 0.55f) * glints;
        var edge = MathF.Pow(1 - normal.Z, 3) * 0.4f * Vector3.Lerp(Rose, Teal, Picture.Step(-0.7f, 0.3f, lean.X));
        return (Color)new Vector4(shaded + sheen + edge, 1);
    }
}

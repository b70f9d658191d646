/*
 * Paints the sprites by formula into one grid texture and tells others where each lies on it. Add
 * paints the sheet through ColorAt, which finds the cell of a pixel and asks that sprite's
 * function for its coverage; Uv gives the rectangle of the same cell. Both rely on the order of
 * Sprites, so a new entry needs no other change here. Most functions combine a distance from an
 * outline with Drawn or Filled.
 */
namespace Kestrune.Baker.Effects;

/// <summary>The white sprites of all effects, on one texture so that they are drawn together.</summary>
internal static class SpriteSheet
{
    /// <summary>The material that adds a sprite's light, and the one that lays it over what is behind.</summary>
    public const string Shining = "effect-shining", Covering = "effect-covering";

    private const int Columns = 5, Cell = 128;
    /// <summary>
    /// Width of the soft edge, in the units of a sprite's square, which is 2 wide.
    /// </summary>
    private const float Soft = 0.025f;

    // Each gives the coverage at a point of a square from -1 to 1, and is clear along its edges.
    private static readonly OrderedDictionary<string, Func<Vector2, float>> Sprites = new()
    {
        ["glow"] = p => Picture.Bell(p.Length(), 0.42f),
        ["dot"] = p => Filled(p.Length() - 0.4f, halo: 0.25f),
        ["spark"] = p => Picture.Bell(p.X, 0.3f) * Picture.Step(1, 0.3f, Math.Abs(p.Y)),
        ["flare"] = p => Ray(p.X, p.Y) + Ray(p.Y, p.X) + Picture.Bell(p.Length(), 0.22f),
        ["ring"] = p => Drawn(p.Length() - 0.8f),
        ["wave"] = p => Wave(p.Length()),
        ["underglow"] = p => MathF.Pow(Picture.Step(0.72f, -0.15f, BeyondBox(p, new(0.36f, 0.26f))), 2),
        ["smoke"] = p => Picture.Step(0.9f, 0.1f, p.Length()) * Perlin.Noise(p.X * 2.3f + 5, p.Y * 2.3f + 9) * 1.3f,
        ["shard"] = p => Filled(Polygon(p * new Vector2(1.7f, 1), 3) - 0.38f, halo: 0),
        ["cell"] = p =>
            Drawn(Polygon(p, 6) - 0.76f) + Picture.Step(Soft, 0, Polygon(p, 6) - 0.76f) * (0.12f + 0.25f * p.LengthSquared()),
        ["sight"] = p => Drawn(p.Length() - 0.8f) * Picture.Step(0.2f, 0.25f, Math.Min(Math.Abs(p.X), Math.Abs(p.Y))),
        ["cross"] = p =>
            Filled(Math.Max(Math.Abs(Math.Abs(p.X) - Math.Abs(p.Y)) * 0.7f - 0.11f, p.Length() - 0.72f), halo: 0.12f),
        ["hexagon"] = p => Drawn(Polygon(p, 6) - 0.72f),
        ["triangle"] = p => Drawn(Polygon(p, 3) - 0.42f),
        ["diamond"] = p => Drawn(Polygon(p, 4) - 0.6f),
        ["circles"] = p => Drawn(p.Length() - 0.8f) + Drawn(p.Length() - 0.55f) * 0.6f,
        ["cog"] = p => Drawn((p.Length() - 0.72f - 0.08f * Math.Clamp(MathF.Cos(Angle(p) * 8) * 3, -1, 1)) * 0.75f),
        ["star"] = p => Drawn(Math.Min(Polygon(p, 3), Polygon(-p, 3)) - 0.42f),
        ["chevron"] = p => Drawn(Math.Max(Math.Abs(p.Y + Math.Abs(p.X) * 0.9f - 0.35f) * 0.75f - 0.17f, Math.Abs(p.X) - 0.7f)),
        ["bloom"] = p => Drawn((p.Length() - 0.62f - 0.2f * Math.Abs(MathF.Cos(Angle(p) * 2.5f))) * 0.8f),
    };

    /// <summary>
    /// Rounds up, so that a part-filled row counts: 20 sprites give 4 rows, 21 would give 5.
    /// </summary>
    private static int Rows => (Sprites.Count + Columns - 1) / Columns;

    public static bool Has(string sprite) => Sprites.ContainsKey(sprite);

    /// <summary>
    /// The name must be on the sheet, because IndexOf gives -1 for others; Has tells. For
    /// "underglow", index 6, the result is row 1, column 1: a corner at (0.2, 0.25) and a size of
    /// 0.2 by 0.25.
    /// </summary>
    public static Rect Uv(string sprite)
    {
        var (row, column) = Math.DivRem(Sprites.IndexOf(sprite), Columns);
        return new((float)column / Columns, (float)row / Rows, 1f / Columns, 1f / Rows);
    }

    /// <summary>A sprite lying on the ground.</summary>
    public static Shape Plane(string sprite, float width, float length) =>
        Shapes.Plane(width, length).Mapped(corner => Uv(sprite).Min + corner.Uv * Uv(sprite).Size);

    public static void Add(BundleWriter art)
    {
        var sheet = new TextureRecord(art.Picture("effect-sprites", Picture.Paint(Columns * Cell, Rows * Cell, ColorAt)));
        art.Material(Shining, new(Shader.Unlit, Blend.Additive) { IsTwoSided = true, Textures = { ["_MainTex"] = sheet } });
        art.Material(Covering, new(Shader.Unlit, Blend.Alpha) { IsTwoSided = true, Textures = { ["_MainTex"] = sheet } });
    }

    private static Color ColorAt(Vector2 uv)
    {
        // With 4 rows, uv (0.3, 0.375) becomes place (1.5, 1.5), hence cell (1, 1), index 6 and
        // point (0, 0), the middle of that sprite.
        var place = uv * new Vector2(Columns, Rows);
        var cell = Vector2.Truncate(place);
        var (index, point) = ((int)(cell.Y * Columns + cell.X), (place - cell) * 2 - Vector2.One);
        // Fades the outer rim to nothing between 0.9 and 0.98, so that filtering does not draw
        // light in from the neighbouring cell.
        var margin = Picture.Step(0.98f, 0.9f, Math.Max(Math.Abs(point.X), Math.Abs(point.Y)));
        // Sums of several terms can exceed 1 and are clamped. Cells after the last sprite stay
        // clear.
        return Color.White.WithAlpha(index < Sprites.Count ? Maths.Clamp01(Sprites.GetAt(index).Value(point)) * margin : 0);
    }

    /// <summary>
    /// X comes first on purpose: the angle is 0 along positive Y and grows toward positive X.
    /// </summary>
    private static float Angle(Vector2 point) => MathF.Atan2(point.X, point.Y);

    /// <summary>The inner radius of the regular polygon, with a corner at the top, that passes through a point.</summary>
    private static float Polygon(Vector2 point, int sides)
    {
        // Adding a full turn keeps the angle from being negative, as the remainder would keep the
        // sign. For 4 sides, a point at distance 1 straight along Y is a corner, 45 degrees off
        // the middle of its side, and gives 0.707.
        var sector = MathF.Tau / sides;
        return point.Length() * MathF.Cos((Angle(point) + MathF.Tau) % sector - sector / 2);
    }

    /// <summary>
    /// The distance is 0 on the outline. The line is solid to 0.028 on either side, gone at 0.053,
    /// and has a faint halo around it.
    /// </summary>
    private static float Drawn(float distance) =>
        Picture.Step(0.028f + Soft, 0.028f, Math.Abs(distance)) + 0.3f * Picture.Bell(distance, 0.1f);

    /// <summary>
    /// Negative distances are inside and fully covered. A halo of 0 skips Bell, which would
    /// otherwise get a width of 0.
    /// </summary>
    private static float Filled(float distance, float halo) =>
        Picture.Step(Soft * 2, 0, distance) + (halo > 0 ? 0.35f * Picture.Bell(distance, halo) : 0);

    /// <summary>
    /// A crest at 0.85 with a haze behind it that grows from radius 0.3 and is cut off just past
    /// the crest.
    /// </summary>
    private static float Wave(float radius) =>
        Drawn(radius - 0.85f) * 0.7f + Picture.Step(0.3f, 0.85f, radius) * Picture.Step(0.87f, 0.84f, radius) * 0.35f;

    /// <summary>
    /// Zero anywhere within the box, and outside it the distance to the nearest edge or corner.
    /// </summary>
    private static float BeyondBox(Vector2 point, Vector2 half) => Vector2.Max(Vector2.Abs(point) - half, Vector2.Zero).Length();

    private static float Ray(float along, float across) => Picture.Bell(across, 0.06f) * MathF.Pow(1 - Math.Abs(along), 1.5f);
}

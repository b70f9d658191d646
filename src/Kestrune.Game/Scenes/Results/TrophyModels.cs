/*
 * Models the trophies as lists of flat, four-cornered facets. Of picks the parts for a grade, and
 * each part is a path or profile that Lathe, Bar or Wing turns into rings of corners, which Loft
 * joins. Pair adds the opposite handle or wing by negating x and z. That is a half turn about the
 * upright axis, so the corners keep their order around each facet, which negating x alone would
 * reverse.
 */
namespace Kestrune.Game.Scenes;

/// <summary>The five trophies: each grade is taller and more ornate than the one before. They stand on y = -0.5.</summary>
public static class TrophyModels
{
    private const int Sides = 12;

    private static readonly Color Stone = Color.Hex("3A6690");
    private static readonly Color Steel = Color.Hex("8FB4C4");
    private static readonly Color Bronze = Color.Hex("E88A45");
    private static readonly Color Silver = Color.Hex("DCEBF7");
    private static readonly Color Gold = Color.Hex("FFC63B");

    /// <summary>
    /// Grades without an arm of their own, undefined values included, get the small steel cup
    /// without handles.
    /// </summary>
    public static IEnumerable<Facet> Of(UserGrade grade) => grade switch
    {
        UserGrade.Bronze =>
            [.. Cup(Bronze, top: 0.3f, radius: 0.24f), .. Pair(Handle(Bronze, top: 0.23f, radius: 0.235f, reach: 0.11f))],
        UserGrade.Silver =>
            [.. Cup(Silver, top: 0.4f, radius: 0.23f), .. Pair(Handle(Silver, top: 0.33f, radius: 0.225f, reach: 0.16f))],
        UserGrade.Gold =>
        [
            .. Cup(Gold, top: 0.34f, radius: 0.27f), .. Pair(Handle(Gold, top: 0.27f, radius: 0.265f, reach: 0.17f)),
            .. Jewel(Theme.Coin, y: 0.5f, size: 0.1f),
        ],
        UserGrade.Champion =>
            [.. Cup(Gold, top: 0.3f, radius: 0.21f), .. Pair(Wing(Silver)), .. Jewel(Theme.Gem, y: 0.5f, size: 0.15f)],
        _ => Cup(Steel, top: 0.2f, radius: 0.19f),
    };

    /// <summary>
    /// A six-sided stone foot from -0.5 to -0.37, and on it a metal body that starts with the
    /// foot's last point, so no gap shows. The profile climbs the stem and the outside of the bowl,
    /// crosses the rim and goes back down inside, which gives the cup a visible hollow. For gold,
    /// with top 0.34 and radius 0.27, the inner wall ends at radius 0.189 and height 0.18.
    /// </summary>
    private static IEnumerable<Facet> Cup(Color metal, float top, float radius) =>
    [
        .. Lathe(Stone, 6, (0.25f, -0.5f), (0.25f, -0.47f), (0.22f, -0.37f), (0.15f, -0.37f)),
        .. Lathe(metal, Sides,
            (0.15f, -0.37f), (0.15f, -0.345f), (0.05f, -0.29f), (0.03f, -0.22f), (0.065f, -0.185f), (0.03f, -0.15f),
            (0.05f, -0.11f), (radius * 0.66f, -0.04f), (radius * 0.92f, top * 0.35f), (radius, top - 0.04f),
            (radius + 0.025f, top - 0.02f), (radius + 0.025f, top), (radius - 0.01f, top), (radius * 0.7f, top - 0.16f)),
    ];

    /// <summary>
    /// Ends in a radius of 0.001 in place of a true point, so the corners of a ring stay apart. At
    /// y 0.5 and size 0.1 it runs from 0.4 up to a flat top at 0.56, and is widest, 0.09, at 0.515.
    /// </summary>
    private static IEnumerable<Facet> Jewel(Color color, float y, float size) =>
        Lathe(color, 6, (0.001f, y - size), (size * 0.9f, y + size * 0.15f), (size * 0.55f, y + size * 0.6f),
            (0.001f, y + size * 0.6f));

    /// <summary>
    /// Bends from just under the rim outwards and back into the lower bowl. Callers pass a radius
    /// slightly under the cup's, so that the ends sink into the metal. For bronze the path goes out
    /// from x 0.235 to 0.345 and returns to 0.176.
    /// </summary>
    private static IEnumerable<Facet> Handle(Color metal, float top, float radius, float reach) => Bar(
        metal, 0.018f, new(radius, top - 0.02f), new(radius + reach * 0.6f, top + 0.02f), new(radius + reach, top - 0.04f),
        new(radius + reach * 0.75f, top * 0.3f), new(radius * 0.75f, -0.01f));

    /// <summary>
    /// Four feathers from top to bottom, each rooted lower and further in, flatter and shorter than
    /// the last: the angles are 52, 41, 30 and 19 degrees, the lengths 0.42, 0.36, 0.3 and 0.24.
    /// Each is thin at the root, thickest halfway and almost a point at the tip.
    /// </summary>
    private static IEnumerable<Facet> Wing(Color metal) => Enumerable.Range(0, 4).SelectMany(feather =>
    {
        var root = new Vector2(0.205f - 0.018f * feather, 0.19f - 0.065f * feather);
        var tip = root + Outlines.Direction(52 - 11 * feather) * (0.42f - 0.06f * feather);
        var along = tip - root;
        return Loft(metal, [Section(root, along, 0.01f), Section(root + along / 2, along, 0.04f), Section(tip, along, 0.001f)]);
    });

    /// <summary>A part, and the same on the other side of the cup.</summary>
    private static IEnumerable<Facet> Pair(IEnumerable<Facet> part) => part.SelectMany(facet =>
        (Facet[])[facet, new Facet(facet.Color, [.. facet.Corners.Select(corner => corner * new Vector3(-1, 1, -1))])]);

    /// <summary>
    /// Turns a profile about the y axis, one ring for each point. The ends are not closed, so a
    /// profile that should look solid has to run in to a tiny radius by itself.
    /// </summary>
    private static IEnumerable<Facet> Lathe(Color color, int sides, params (float Radius, float Y)[] profile) =>
        Loft(color,
            [.. profile.Select(point => Ring(sides, way => new Vector3(way.X * point.Radius, point.Y, way.Y * point.Radius)))]);

    private static IEnumerable<Facet> Bar(Color color, float thickness, params Vector2[] path)
    {
        return Loft(color, [.. path.Select((point, i) => Section(point, Heading(i), thickness))]);

        // The direction at a point is taken from its two neighbours, so bends are mitred evenly.
        // At the ends the index is clamped and the point itself stands in for the missing
        // neighbour. A path needs at least two points, as one alone gives a heading of zero.
        Vector2 Heading(int i) => path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
    }

    /// <summary>A diamond round a point of a path in the plane z = 0.</summary>
    private static Vector3[] Section(Vector2 point, Vector2 heading, float radius)
    {
        // Perpendicular to the heading and of length 1, so only the heading's direction matters. A
        // heading of zero cannot be normalised and would spoil the corners with NaN.
        var side = Vector2.Normalize(new Vector2(heading.Y, -heading.X));
        return Ring(4, way => new Vector3(point + side * way.X * radius, way.Y * radius));
    }

    /// <summary>
    /// Spaces the corners evenly, every 30 degrees for twelve sides. The first corner is not
    /// repeated at the end, because Loft closes the ring.
    /// </summary>
    private static Vector3[] Ring(int sides, Func<Vector2, Vector3> corner) =>
        [.. Enumerable.Range(0, sides).Select(side => corner(Outlines.Direction(360f * side / sides)))];

    /// <summary>
    /// Joins each ring to the next with one facet per side, and the modulo leads the last corner
    /// back to the first. Neighbouring rings need equally many corners in matching order, or facets
    /// twist or an index runs out of range. The cup's body has 14 rings of 12 corners, which makes
    /// 13 * 12 = 156 facets, while a single ring gives none.
    /// </summary>
    private static IEnumerable<Facet> Loft(Color color, Vector3[][] rings) => rings.Zip(rings.Skip(1)).SelectMany(pair =>
        pair.First.Select((corner, i) =>
        {
            var next = (i + 1) % pair.First.Length;
            return new Facet(color, corner, pair.Second[i], pair.Second[next], pair.First[next]);
        }));
}

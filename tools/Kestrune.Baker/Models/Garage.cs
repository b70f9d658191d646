/*
 * Builds the garage's floor and its slowly turning dial as two meshes, and adds them with their
 * materials and a template to the bundle. Light is painted into the corner colours, mostly by
 * distance from the origin, so shapes must be in place before Lit colours them. Layers lie at
 * slightly different heights, from the gaps at -0.04 up to the dial's arcs at 0.004, which keeps
 * them from coinciding.
 */
using Kestrune.Baker.Effects;

namespace Kestrune.Baker.Models;

/// <summary>The floor that the carousel stands on: a honeycomb that fades into the dark, round a lit turntable.</summary>
internal static class Garage
{
    private const float CellRadius = 0.42f;
    private const float StageRadius = 1.62f;
    /// <summary>
    /// Enough columns for the 9.5 limit in Cells: column 15 lies at x = 9.45, and column 16 would
    /// be at 10.08.
    /// </summary>
    private const int Reach = 15;

    private static readonly Color Dark = Color.FromBytes(3, 20, 26);
    private static readonly Color Pit = Color.Hex("020A10"), Steel = Color.Hex("0A2A38");
    private static readonly Color Teal = Color.Hex("2DEBD2");
    private static readonly Color Rose = Color.Hex("FF2E74");

    public static void Add(BundleWriter art)
    {
        var top = new ObjectRecord("garage");
        var flat = art.Material("garage", new() { Floats = { ["_Glow"] = 0.25f } });
        var neon = art.Material("garage-neon", new());
        // The mesh's parts and the materials share an order: floor and turntable take the flat
        // one, the lights the neon.
        top.Child("floor").WithMesh(art.Mesh("garage-floor", new Shape(Floor(), Turntable()), Lights()), flat, neon);
        top.Child("dial").WithMesh(art.Mesh("garage-dial", Dial()), neon);
        art.Template(top.WithAnimator(Spin.Of("dial", seconds: 60)));
    }

    /// <summary>Dark tiles on a lit ground, so that it is the gaps between them that shine.</summary>
    private static Shape Floor()
    {
        var floor = new Shape();
        var dice = new RandomSource(7);
        foreach (var place in Cells())
        {
            var polish = dice.Range(0.7f, 1.3f);
            // Six sides make a hexagon with a corner on the x axis, as the spacing in Cells
            // expects. The smaller radius leaves the gap.
            var tile = Shapes.Ring(0, CellRadius - 0.012f, 6).Moved(place.X, -0.03f, place.Y);
            floor.Add(tile.Painted(corner => Lit(corner.Position, 0.085f * polish)));
        }

        // The radius falls from 9 to 0 so that the sheet faces up, in steps of 0.75 because colour
        // is only set at corners.
        var gaps = Shapes.Lathe(32, [.. Enumerable.Range(0, 13).Select(ring => new Vector2((12 - ring) * 0.75f, -0.04f))]);
        return floor.Add(gaps.Painted(corner => Lit(corner.Position, 0.62f)));
    }

    /// <summary>
    /// Odd columns shift by half a row; &amp; 1 gives 1 for negative odd columns too. The second
    /// condition keeps a slanted band of the disc.
    /// </summary>
    private static IEnumerable<Vector2> Cells() =>
        from column in Enumerable.Range(-Reach, Reach * 2 + 1)
        from row in Enumerable.Range(-Reach, Reach * 2 + 1)
        let place = new Vector2(column * 1.5f, (row + (column & 1) / 2f) * MathF.Sqrt(3)) * CellRadius
        where place.Length() < 9.5f && Math.Abs(place.X + place.Y * 0.6f) < 4.6f
        select place;

    /// <summary>Teal under the car, turning to rose far ahead of it.</summary>
    private static Color Lit(Vector3 point, float strength)
    {
        // At the origin the bells add up to 1.05, so gaps of strength 0.62 go about 65% of the way
        // to teal.
        var near = Color.Lerp(
            Dark, Teal, strength * (Picture.Bell(point.Length(), 2.5f) * 0.8f + Picture.Bell(point.Length(), 5) * 0.25f));
        return Color.Lerp(near, Rose, strength * 0.6f * Picture.Bell(Vector3.Distance(point, new(-2.2f, 0, 5)), 2.2f));
    }

    /// <summary>
    /// The ring at radius 1 is flat, but gives the colour an extra stop, about a third of the way
    /// to steel.
    /// </summary>
    private static Shape Turntable() =>
        Shapes.Lathe(72, new(StageRadius + 0.2f, -0.02f), new(StageRadius, -0.01f), new(1, -0.01f), new(0, -0.01f))
            .Painted(corner => Color.Lerp(Pit, Steel, Picture.Step(0.6f, StageRadius, corner.Position.Length())));

    private static Shape Lights() => new(
        Shapes.Ring(StageRadius - 0.012f, StageRadius + 0.012f, 96).Painted(Teal),
        Shapes.Ring(StageRadius + 0.195f, StageRadius + 0.205f, 96).Painted(Teal.Times(0.4f)));

    /// <summary>
    /// A tick every 5 degrees, and three arcs of 30 degrees, midway between the two light rings.
    /// </summary>
    private static Shape Dial() => new(
        Shapes.Plane(0.06f, 0.012f).Moved(StageRadius + 0.1f, 0, 0).Around(Vector3.UnitY, 72).Painted(Teal.Times(0.45f)),
        Shapes.Strip(Shapes.Level(Outline.Arc(Vector2.Zero, StageRadius + 0.1f, 0, 30, 10), 0.004f), 0.06f)
            .Around(Vector3.UnitY, 3).Painted(Rose));
}

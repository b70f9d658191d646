/*
 * Builds one wheel's geometry from the numbers of an axle statement, falling back to defaults.
 * Parts are modelled about the y axis with the outer face at half the width, and Add tips each one
 * over so that this axis runs along z. Radius and Width are set first, as the tyre and knobs are
 * sized from them.
 */
namespace Kestrune.Baker.Models;

/// <summary>The wheel on the +z side of one axle.</summary>
internal sealed class Wheel
{
    private static readonly Finish Rubber = new(Coat.Trim, Color.Hex("20252F"));
    private static readonly Finish Barrel = Finish.Hole;

    public Wheel(Statement axle, Color accent, Detail detail)
    {
        var sides = detail.Sides;
        Radius = axle.Number("radius", 0.8f);
        Width = axle.Number("width", 0.6f);
        // The centre sits one radius up, so the tyre rests on y = 0, and half a width inward, so
        // the outer face lies at the axle's z.
        Centre = new(axle.Number("x"), Radius, axle.Number("z", 2) - Width / 2);

        var (face, rim) = (Width / 2, Radius * axle.Number("rim", 0.74f));
        var metal = Finish.Read(axle.Line, axle.Text("metal") ?? "chrome", accent);
        var spoke = Spoke(rim, face, axle.Number("spoke", 0.1f), axle.Number("sweep"));
        var fork = axle.Number("fork");
        // A positive fork splits each spoke into two blades, turned that many degrees either way.
        var spokes = fork > 0 ? new Shape(spoke.Turned(0, fork, 0), spoke.Turned(0, -fork, 0)) : spoke;

        Add(Rubber, Tyre(rim, face, sides));
        var knob = Shapes.Box(new(Radius * 0.16f, Width * 0.96f, Radius * 0.2f)).Moved(Radius * 0.96f, 0, 0);
        Add(Rubber, knob.Around(Vector3.UnitY, (int)detail.Trimming(axle.Count("knobs", 0))));
        Add(Barrel, Shapes.Lathe(sides, new(rim * 0.86f, face), new(rim * 0.8f, face - 0.2f), new(0, face - 0.2f)));
        Add(new(Coat.Lamp, accent), Shapes.Lathe(
            sides, new(rim, face - 0.02f), new(rim * 0.94f, face + 0.02f), new(rim * 0.86f, face)));
        // Capped at half the sides: 16 sides allow at most 8 spokes.
        Add(metal, spokes.Around(Vector3.UnitY, Math.Min(axle.Count("spokes", 5), sides / 2)));
        if (!detail.HasTrimmings)
            return;
        Add(metal, Shapes.Lathe(10, new(rim * 0.26f, face - 0.15f), new(rim * 0.22f, face), new(rim * 0.1f, face + 0.02f)));
        Add(new(Coat.Lamp, accent), Shapes.Ring(0, rim * 0.1f, 10).Moved(0, face + 0.02f, 0));
    }

    public Vector3 Centre { get; }

    public float Radius { get; }

    public float Width { get; }

    /// <summary>About the wheel's own centre.</summary>
    public List<(Finish Finish, Shape Shape)> Pieces { get; } = [];

    /// <summary>
    /// Lofts from 0.15 to 0.87 of the rim radius; sweep shifts only the tip sideways, so the blade
    /// leans.
    /// </summary>
    private static Shape Spoke(float rim, float face, float width, float sweep)
    {
        Vector3[] Section(float radius, float y, float z, float half) =>
        [
            new(radius, y - 0.1f, z + half), new(radius, y, z + half * 0.6f),
            new(radius, y, z - half * 0.6f), new(radius, y - 0.1f, z - half),
        ];

        var (root, tip) = (Section(rim * 0.15f, face - 0.05f, 0, width * 0.7f), Section(rim * 0.87f, face, sweep * rim, width));
        return Shapes.Loft([root, tip], isClosed: false);
    }

    /// <summary>
    /// The profile starts on the axis, closing the back, and stops at the rim, leaving the front
    /// open for the barrel.
    /// </summary>
    private Shape Tyre(float rim, float face, int sides) => Shapes.Lathe(
        sides,
        new(0, -face), new(Radius * 0.92f, -face), new(Radius, 0.1f - face), new(Radius, face - 0.12f),
        new(Radius * 0.94f, face), new(rim, face - 0.02f)).Smoothed(70);

    private void Add(Finish finish, Shape aboutY) => Pieces.Add((finish, aboutY.Turned(90, 0, 0)));
}

/*
 * Builds the meshes for shape statements. Make picks a builder by keyword, then applies the fade,
 * the roughness and last the size. Scenery calls Make first, then splits the result with Faces and
 * outlines it with Edges, both of which go by the corners' normals. Ranges and the seed for
 * roughness come from the caller's dice, so the order in which settings are read decides what each
 * one rolls.
 */
namespace Kestrune.Baker.Worlds;

/// <summary>The shapes that a recipe can name. Boxes, prisms, gears and slabs stand on their origin.</summary>
internal static class Solids
{
    private const int GlowSides = 10;

    /// <summary>A halo stands this part of its size nearer the camera, so that its lamp does not poke through it.</summary>
    private const float HaloLead = 0.12f;

    /// <summary>The light of a glow at even steps from its rim to its middle.</summary>
    private static readonly float[] GlowFalloff = [0, 0.1f, 0.42f, 1];

    public static bool IsGlow(Statement statement) => statement.Keyword is "halo" or "pool";

    public static Shape Make(Statement statement, Random dice)
    {
        var shape = statement.Keyword switch
        {
            "box" => Tapered(Outline.Rectangle(1, 1)),
            "prism" => Tapered(Outline.Regular(Sides(6), 0.5f)),
            "gear" => Tapered(Toothed(Sides(10), statement.Number("root", 0.8f))),
            "slab" => Tapered(Outline.Anticlockwise(Flat("outline"))),
            "ball" => Shapes.Sphere(0.5f, Sides(8)),
            "lathe" => Shapes.Lathe(Sides(8), Flat("profile")),
            "ring" => Shapes.Ring(statement.Number("hole", 0.9f) / 2, 0.5f, Sides(20)),
            "plane" => Shapes.Plane(1, 1),
            "tube" => Shapes.Tube(Path(), Radius(), Sides(4)),
            "strip" => Shapes.Strip(Path(), Radius() * 2),
            "hoop" => Hoop(),
            "land" => Terrain.Make(Flat("profile"), statement.Triple("relief"), statement.Count("rows", 30)),
            "pool" => Glow(),
            "halo" => Glow().Moved(0, HaloLead, 0).Turned(-45, -12, 0),
            _ => throw statement.Line.Fault($"there is no shape or prop \"{statement.Keyword}\""),
        };
        // Brightness rises from 0 at Uv.Y 0 to full at two thirds: 0.5 gives 0.75.
        if (statement.Has("fade"))
            shape = shape.Painted(corner => Color.White.Times(Math.Min(corner.Uv.Y * 1.5f, 1)));
        if (statement.Has("rough"))
            shape = Roughened(shape, statement.Number("rough", 0), dice.Next());
        // Size comes last, so it also stretches radii and roughness: a nudge of 0.05 becomes 0.2
        // at a size of 4.
        return shape.Transformed(Matrix4x4.CreateScale(statement.Triple("size", Vector3.One, dice)));

        int Sides(int usual) => statement.Count("sides", usual);

        float Radius() => statement.Number("radius", 0.1f, dice);

        Vector2[] Flat(string name) => Array.ConvertAll(statement.Points(name, 2, dice), point => new Vector2(point));

        Vector3[] Path() => Array.ConvertAll(statement.Points("path", 3, dice), point => new Vector3(point));

        Shape Tapered(Vector2[] outline)
        {
            var taper = statement.Number("taper", 1, dice);
            var top = Shapes.Level(outline.Select(point => point * taper), 1);
            var solid = Shapes.Loft([Shapes.Level(outline, 0), top], hasCaps: true);

            // Only a slab, which also serves as a sail or a wing, is ever seen from underneath.
            return statement.Keyword == "slab" ? solid : Faces(solid, normal => normal.Y > -0.99f);
        }

        Shape Hoop()
        {
            var (arc, span) = (statement.Pair("arc", new(0, 360), dice), statement.Number("span", 2, dice));
            var path = Outline.Arc(Vector2.Zero, span / 2, arc.X, arc.Y, statement.Count("steps", 16));
            return Shapes.Tube(Shapes.Level(path, 0), Radius(), Sides(4));
        }
    }

    /// <summary>Thin rods along the sharp edges of a shape, or along those of its top only.</summary>
    public static Shape Edges(Shape shape, float radius, bool isTopOnly)
    {
        // Both ends of a top edge must lie within 0.01 of the highest corner. The shape needs
        // corners, as Max throws on none.
        var top = shape.Corners.Max(corner => corner.Position.Y) - 0.01f;
        // The sum of the ends is the same in either direction, so the triangles on both sides of
        // an edge meet in one group. Rounding absorbs small differences, and adding zero turns -0
        // into 0. An edge is kept if it has only one side, or if its faces differ by more than
        // about 32 degrees: a cube's edges give a dot product of 0, the diagonal across its flat
        // side gives 1.
        var edges =
            from triangle in shape.Triangles
            from i in Enumerable.Range(0, 3)
            let ends = (From: triangle[i].Position, To: triangle[(i + 1) % 3].Position)
            where !isTopOnly || Math.Min(ends.From.Y, ends.To.Y) >= top
            group (ends.From, ends.To, triangle[i].Normal) by Vector3.Round((ends.From + ends.To) * 256) + Vector3.Zero into sides
            where sides.Count() == 1 || Vector3.Dot(sides.First().Normal, sides.Last().Normal) < 0.85f
            select sides.First();
        // The end caps of a tube face along it, with a dot product near 1 or -1, so this drops
        // them and keeps the sides.
        return new(edges.Select(edge => Faces(
            Shapes.Tube([edge.From, edge.To], radius, sides: 3),
            normal => Math.Abs(Vector3.Dot(normal, Vector3.Normalize(edge.To - edge.From))) < 0.5f)));
    }

    /// <summary>The faces whose normals pass a test.</summary>
    public static Shape Faces(Shape shape, Func<Vector3, bool> isKept) =>
        new(shape.Triangles.Where(triangle => isKept(triangle[0].Normal)).Select(triangle => new Shape().AddFace(triangle)));

    /// <summary>
    /// Each tooth takes four points, two out and two in: with a root of 0.8 the radii run 0.5, 0.5,
    /// 0.4, 0.4.
    /// </summary>
    private static Vector2[] Toothed(int teeth, float root) =>
        [.. Outline.Regular(teeth * 4, 0.5f).Select((point, i) => i % 4 < 2 ? point : point * root)];

    private static Shape Glow()
    {
        var last = GlowFalloff.Length - 1;
        // The rings have radii of 0.5, 0.33, 0.17 and 0. The lookup needs Uv.Y to run evenly from
        // 0 at the rim to 1 in the middle: 0.67 * 3 rounds to 2 and gives 0.42.
        return Shapes.Lathe(GlowSides, [.. GlowFalloff.Select((_, ring) => new Vector2(0.5f * (last - ring) / last, 0))])
            .Painted(corner => Color.White.Times(GlowFalloff[(int)MathF.Round(corner.Uv.Y * last)]));
    }

    /// <summary>Corners that meet move together, so the shape stays closed.</summary>
    private static Shape Roughened(Shape shape, float amount, int seed) => new(shape.Triangles.Select(triangle =>
        new Shape().AddFace(Array.ConvertAll(triangle, corner =>
        {
            var key = Vector3.Round(corner.Position * 97);
            // The result hangs only on the rounded place, the seed and the axis, not on the
            // triangle. X and Z are folded into one number: 97 and 97 give 97970.
            float Nudge(int axis) => Lattice.Hash((int)(key.X + key.Z * 1009), (int)key.Y, seed + axis) - 0.5f;
            var nudge = new Vector3(Nudge(0), Nudge(1), Nudge(2)) * amount;
            // The old normal no longer fits the moved face, so AddFace is given none.
            return corner with { Position = corner.Position + nudge, Normal = default };
        }))));
}

/*
 * Works on the outside of hulls that earlier statements have built: AddDecal lays patches and
 * lines on them, and AddAxle adds wheels and cuts arches. Read calls both, one statement at a
 * time, so the order in the source counts. A decal is cut from the hull's triangles as they are at
 * that moment and joins the pieces. An arch replaces the hulls but leaves the pieces alone, so it
 * does not cut decals laid before it, nor hulls read after it.
 */
namespace Kestrune.Baker.Models;

internal sealed partial class Model
{
    /// <summary>How far each layer of decals stands off the one below.</summary>
    private const float LayerLift = 0.012f;

    /// <summary>A decal on an end reaches no further into the hull than this.</summary>
    private const float EndDepth = 1.3f;

    private const float ArchGap = 0.1f;

    /// <summary>
    /// The box of each decal before it is lifted or mirrored, so that later decals can find what
    /// lies under them.
    /// </summary>
    private readonly List<(Bounds Area, int Layer)> decals = [];

    private static Vector2 FromSide(Vector3 point) => new(point.X, point.Y);

    private static bool Overlap(Bounds a, Bounds b) =>
        Vector3.LessThanAll(Vector3.Abs(a.Center - b.Center), a.Extents + b.Extents + new Vector3(0.01f));

    /// <summary>
    /// Each stretch becomes a quad of its own, which runs past both points by 0.4 of the half
    /// width, so that neighbours overlap at a bend.
    /// </summary>
    private static IEnumerable<Vector2[]> Segments(Vector2[] path, float width) =>
        from pair in path.Zip(path.Skip(1))
        let across = Outline.Inward(pair.First, pair.Second) * width / 2
        let along = new Vector2(across.Y, -across.X) * 0.4f
        let start = pair.First - along
        let end = pair.Second + along
        select new[] { start - across, end - across, end + across, start + across };

    /// <summary>
    /// Lays a patch or a line on a hull, as it is drawn in one view. Views across the car have z as their second number.
    /// </summary>
    private void AddDecal(Statement statement)
    {
        var line = statement.Line;
        var hull = line.Find(hulls, line.Word(1), "hull").Shape;
        (Vector3 Toward, Func<Vector3, Vector2> Project) view = line.Word(2) switch
        {
            "side" => (Vector3.UnitZ, FromSide),
            "top" => (Vector3.UnitY, point => new(point.X, point.Z)),
            "rear" => (-Vector3.UnitX, point => new(point.Y, point.Z)),
            "front" => (Vector3.UnitX, point => new(point.Y, point.Z)),
            var unknown => throw line.Fault($"there is no view \"{unknown}\""),
        };

        // Measured along the view: for a tail that ends at x = -2.2 this is 2.2 - 1.3 = 0.9, so a
        // triangle needs a corner at x = -0.9 or further back.
        var nearest = view.Toward.X == 0
            ? float.MinValue
            : hull.Corners.Max(corner => corner.Position.X * view.Toward.X) - EndDepth;
        // 0.12 is the cosine of about 83 degrees: triangles that are seen almost edge-on or from
        // behind take no decal.
        var facing = hull.Triangles
            .Where(triangle => Vector3.Dot(Vector3.Normalize(Shape.Cross(triangle)), view.Toward) > 0.12f)
            .Where(triangle => triangle.Any(corner => corner.Position.X * view.Toward.X >= nearest))
            .ToArray();

        var (outlines, isWhole) = Outlines(statement, isAcross: view.Toward != Vector3.UnitZ);
        var decal = new Shape(outlines.Select(outline => new Stencil(outline, view.Project).Inside(facing)));
        if (decal.Corners.Count == 0 && detail.HasTrimmings)
            throw line.Fault("it misses the hull");

        // One above the highest layer that it overlaps, or 1 on the bare hull. The lift grows with
        // the root of that: 0.012, 0.017, 0.021.
        var layer = 1 + decals.Where(earlier => Overlap(earlier.Area, decal.Bounds))
            .Select(earlier => earlier.Layer).DefaultIfEmpty().Max();
        decals.Add((decal.Bounds, layer));
        decal =
            decal.Changed(corner => corner with { Position = corner.Position + corner.Normal * LayerLift * MathF.Sqrt(layer) });
        pieces.Add((FinishOf(line, 3), isWhole ? decal : decal.MirroredInZ()));
    }

    /// <summary>A patch that starts and ends on the centre line is the half of one that crosses it.</summary>
    private (IEnumerable<Vector2[]> Outlines, bool IsWhole) Outlines(Statement statement, bool isAcross)
    {
        var points = statement.Points;
        var isPatch = statement.Line.Keyword == "patch";
        // The two centre points only mark the half and are dropped: (1,0) (1,0.5) (2,0.5) (2,0)
        // becomes (1,0.5) (2,0.5) (2,-0.5) (1,-0.5).
        var isWhole = isPatch && isAcross && points[0].Y == 0 && points[^1].Y == 0;
        if (isWhole)
            points = [.. points[1..^1], .. points[1..^1].Reverse().Select(point => point with { Y = -point.Y })];

        var outlines = isPatch
            ? [Outline.Rounded(points, statement.Number("round"), detail.Curve)]
            : Segments(points, statement.Number("width", 0.03f));
        var step = statement.Vector("step").AsVector2();
        var copies = Enumerable.Range(0, statement.Count("repeat", 1));
        var all = from copy in copies from outline in outlines select Array.ConvertAll(outline, point => point + step * copy);
        return (all, isWhole);
    }

    /// <summary>Adds a pair of wheels. With an arch, the hulls so far are cut away round them and edged with a lip.</summary>
    private void AddAxle(Statement statement)
    {
        var wheel = new Wheel(statement, Accent, detail);
        Wheels.Add(wheel);
        if (statement.Text("arch") is not { } lipFinish)
            return;

        var (hub, reach, inner) = (FromSide(wheel.Centre), wheel.Radius + ArchGap, wheel.Centre.Z - wheel.Width / 2 - 0.05f);
        var facets = Math.Min(statement.Count("facets", 14), detail.HasTrimmings ? detail.Sides : 4);
        // The corners move outward so that the middles of the flat facets still clear the wheel by
        // the gap; with 4 facets the radius grows by 1 / cos 22.5°, about 8%.
        var arch = Outline.Arc(hub, reach / MathF.Cos(MathF.PI / 2 / facets), 0, 180, facets);
        Vector2[] opening = [arch[0] with { Y = 0 }, .. arch, arch[^1] with { Y = 0 }];
        // This comes before the cut, because the lip takes its depth from the flank of the uncut
        // hulls.
        AddLip(opening, Finish.Read(statement.Line, lipFinish, Accent), statement.Number("lip", 0.06f), inner);

        var stencil = new Stencil(opening, FromSide);
        foreach (var (name, (finish, hull)) in hulls.ToArray())
        {
            // Triangles that lie wholly between the wheels stay whole, or the opening would run
            // right through the car. One corner beyond the inner plane is enough for a triangle to
            // be cut.
            var byReach = hull.Triangles.ToLookup(triangle => triangle.Any(corner => Math.Abs(corner.Position.Z) > inner));
            var middle = new Shape(byReach[false].Select(triangle => new Shape().AddFace(triangle)));
            hulls[name] = (finish, middle.Add(stencil.Outside(byReach[true])));
        }
    }

    private void AddLip(Vector2[] opening, Finish finish, float radius, float inner)
    {
        var flank = hulls.Values.SelectMany(hull => hull.Shape.Triangles)
            .Where(triangle => triangle[0].Position.Z > inner).ToArray();
        Vector2[] edge = [opening[0] with { Y = 0.45f }, .. opening[1..^1], opening[^1] with { Y = 0.45f }];
        // A tiny square cut from the flank at each point tells how far out the hull is there.
        // Points that miss the hull drop out, and the tube's centre sinks in by a fifth of its
        // radius.
        Vector3[] path =
        [
            .. from point in edge
               let spot = new Stencil([.. Outline.Rectangle(0.02f, 0.02f).Select(corner => corner + point)], FromSide)
                   .Inside(flank)
               where spot.Corners.Count > 0
               select new Vector3(point, spot.Bounds.Max.Z - radius * 0.2f),
        ];
        if (path.Length < 2)
            return;

        var back = Array.ConvertAll(path, point => point with { Z = inner });
        // The liner runs from the edge in to the inner plane and is closed there; it is added
        // facing both ways, so that it shows from either side.
        var liner = Shapes.Loft([path, back], isClosed: false).AddFace(back);
        pieces.Add((Finish.Hole, new Shape(liner, liner.InsideOut()).MirroredInZ()));
        if (detail.HasTrimmings)
            pieces.Add((finish, Shapes.Tube(path, radius).Smoothed(65).MirroredInZ()));
    }
}

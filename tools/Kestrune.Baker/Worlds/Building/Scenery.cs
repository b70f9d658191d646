/*
 * Turns recipe statements into placed, painted pieces. Build sends each statement to Place, which
 * works out a pose for every copy, leaves some out by chance and hands the rest to Make. Make
 * either sends the parts of a prop back through Place, one level deeper, or has Solids make a
 * shape and adds it to Pieces in one or more paints. Copies with a motion go to Movers instead and
 * share pieces through movingPieces. All of it draws from one Random, so a draw added, dropped or
 * moved changes what is rolled after it.
 */
namespace Kestrune.Baker.Worlds;

/// <summary>Carries out the statements of a recipe, and holds what they have built.</summary>
internal sealed class Scenery(WorldRecipe recipe, Palette palette, Random dice)
{
    /// <summary>In a prop, this paint is the one that the prop was placed with.</summary>
    private const string Accent = "accent";

    private const int DeepestNesting = 8;
    /// <summary>
    /// For paints that the palette reports as light. In Piece.Finish a face turned from the moon
    /// then gets 0.68 instead of 0.36, but no lamplight, which needs a shade of 1.
    /// </summary>
    private const float LightShade = 0.5f;
    private const float EdgeRadius = 0.075f;

    private readonly Dictionary<(Statement, string?), List<Piece>> movingPieces = [];

    public List<Piece> Pieces { get; } = [];

    public List<Mover> Movers { get; } = [];

    public Scenery Build(IEnumerable<Statement> statements)
    {
        foreach (var statement in statements)
            Place(statement, Matrix4x4.Identity, accent: null, depth: 0);
        return this;
    }

    private static Matrix4x4 Turn(Vector3 degrees) => Matrix4x4.CreateFromQuaternion(Maths.Euler(degrees));

    /// <summary>A halo faces the camera, however the prop that holds it is turned.</summary>
    private static Matrix4x4 Unturned(Matrix4x4 place) =>
        Matrix4x4.CreateScale(place.X.Length()) * Matrix4x4.CreateTranslation(place.Translation);

    private void Place(Statement statement, Matrix4x4 parent, string? accent, int depth)
    {
        // Props reach each other by name, so a loop would recurse until the stack ran out. Depths
        // 0 to 8 pass; nine props inside one another fail even without a loop.
        if (depth > DeepestNesting)
            throw statement.Line.Fault("a prop holds itself");

        // All the poses are read first, so that each setting has been asked for even if chance leaves every copy out.
        var poses = Poses(statement).ToList();
        var chance = statement.Number("chance", 1);
        foreach (var pose in poses.Where(_ => dice.NextSingle() < chance))
        {
            var paint = PaintOf(statement.Subject, accent) ?? accent;
            var place = statement.Keyword == "halo" ? Unturned(pose * parent) : pose * parent;
            if (Motion.Read(statement, dice) is { } motion)
                Movers.Add(new(statement.Line, MovingPieces(statement, paint, accent, depth), motion, place));
            else
                Make(statement, place, paint, accent, depth);
            // Comes last, as Motion.Read and Make read settings of their own.
            statement.RejectUnread();
        }
    }

    /// <summary>Every copy rolls its ranges anew.</summary>
    private IEnumerable<Matrix4x4> Poses(Statement statement)
    {
        var (around, along, step) = (statement.Count("around", 1), statement.Count("along", 1), statement.Triple("step"));
        // Copies stand in the middle of equal stretches: along 3 gives a spacing of 30 and z
        // offsets of 15, 45 and 75.
        var spacing = statement.Has("along") ? ModuleSpace.Length / along : 0;
        // The matrices apply from left to right: scale, own turn, half turn for the mirrored side,
        // move to "at", turn round the origin, move along z. Mirroring negates only the position's
        // x and turns the copy, so its faces keep their winding.
        return
            from side in statement.Has("mirror") ? [1, -1] : new[] { 1 }
            from station in Enumerable.Range(0, along)
            from spoke in Enumerable.Range(0, around)
            from copy in Enumerable.Range(0, statement.Count("row", 1))
            let at = (statement.Triple("at", dice: dice) + step * copy) * new Vector3(side, 1, 1)
            select Matrix4x4.CreateScale(statement.Number("scale", 1, dice)) * Turn(statement.Triple("turn", dice: dice)) *
                Turn(new(0, side < 0 ? 180 : 0, 0)) * Matrix4x4.CreateTranslation(at) * Turn(new(0, 360f * spoke / around, 0)) *
                Matrix4x4.CreateTranslation(0, 0, spacing * (station + 0.5f));
    }

    /// <summary>
    /// Pieces are built once for each statement and paint, at the origin, because the Mover carries
    /// the place. Ranges in the shape are therefore rolled once and shared by those copies.
    /// </summary>
    private List<Piece> MovingPieces(Statement statement, string? paint, string? accent, int depth)
    {
        if (movingPieces.TryGetValue((statement, paint), out var known))
            return known;

        var part = new Scenery(recipe, palette, dice);
        part.Make(statement, Matrix4x4.Identity, paint, accent, depth);
        return part.Movers.Count == 0
            ? movingPieces[(statement, paint)] = part.Pieces
            : throw statement.Line.Fault("a moving part cannot hold another");
    }

    private void Make(Statement statement, Matrix4x4 place, string? paint, string? accent, int depth)
    {
        // Props are looked up first, so one named like a shape hides that shape. The paint goes
        // down as the accent of its parts.
        if (recipe.Props.TryGetValue(statement.Keyword, out var prop))
        {
            prop.ForEach(part => Place(part, place, paint, depth + 1));
            return;
        }

        var shape = Solids.Make(statement, dice);
        var sheer = statement.Number("sheer", Solids.IsGlow(statement) ? 0.5f : 0);
        var (top, edge, rim) = (Extra("top"), Extra("edge"), Extra("rim"));
        var radius = statement.Number("line", EdgeRadius);
        if (top is not null)
            Add(Faces(shape, isTop: true), top, sheer);
        if (paint is null)
            throw statement.Line.Fault("the shape has no paint");
        if (paint != "none")
            Add(top is null ? shape : Faces(shape, isTop: false), paint, sheer);
        // With both set, edge wins and outlines all the sharp edges, not only those of the top.
        if ((edge ?? rim) is { } outline)
            Add(Solids.Edges(shape, radius, isTopOnly: edge is null), outline, 0, lightShade: 0);

        string? Extra(string name) => PaintOf(statement.Text(name), accent);

        void Add(Shape part, string name, float strength, float lightShade = LightShade)
        {
            var light = Solids.IsGlow(statement) ? recipe.Paints.GetValueOrDefault(name)?.Looks[1].Times(strength) : null;
            // Faces can leave nothing, and Painted would throw on that, as its Aggregate calls
            // need at least one corner.
            if (part.Corners.Count > 0)
                Pieces.Add(Painted(statement.Line, part, name, strength, lightShade) with { Place = place, Light = light });
        }
    }

    private static Shape Faces(Shape shape, bool isTop) => Solids.Faces(shape, normal => normal.Y > 0.8f == isTop);

    private string? PaintOf(string? written, string? accent) =>
        written is null ? null : Statement.Pick(written, dice).Replace(Accent, accent ?? Accent, StringComparison.Ordinal);

    private Piece Painted(SourceLine line, Shape shape, string name, float sheer, float lightShade)
    {
        var low = shape.Corners.Select(corner => corner.Position).Aggregate(Vector3.Min);
        // The least size keeps a flat shape, such as a plane, from dividing by zero.
        var size = Vector3.Max(shape.Corners.Select(corner => corner.Position).Aggregate(Vector3.Max) - low, new(0.001f));
        Vector3 Within(MeshVertex corner) => (corner.Position - low) / size;

        if (recipe.Surfaces.TryGetValue(name, out var surface))
        {
            var fitted = surface.Mapping == Mapping.Fit ? shape.Mapped(corner => new(Within(corner).X, Within(corner).Z)) : shape;
            return new(line, name, fitted, surface.Shade);
        }

        var (column, isLight) = palette.Swatch(name, line);
        // A name with ">" runs along the swatch with height: y = 1 in a shape from 0 to 4 gives
        // 0.25.
        var mapped = shape.Mapped(corner => Palette.Uv(column, name.Contains('>') ? Within(corner).Y : 0));
        // Sheer strength goes into the corner colours, and shade 0 keeps the moonlight from
        // darkening them.
        return sheer > 0
            ? new(line, Piece.Sheer, mapped.Painted(corner => corner.Color.Times(sheer)), Shade: 0)
            : new(line, Piece.Solid, mapped, isLight ? lightShade : 1);
    }
}

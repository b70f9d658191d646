namespace Kestrune.Baker.Models;

/// <summary>
/// A model as its source describes it; content/cars/README.md has the statements. It faces +x and stands on y = 0.
/// </summary>
internal sealed partial class Model
{
    private readonly List<(Finish Finish, Shape Shape)> pieces = [];
    private readonly Dictionary<string, (Finish Finish, Shape Shape)> hulls = [];
    private readonly Detail detail;

    public Model(string file, string text, Detail detail)
    {
        this.detail = detail;
        Name = Path.GetFileNameWithoutExtension(file);
        foreach (var line in SourceLine.Read(file, text))
        {
            var statement = new Statement(line);
            Read(statement);
            statement.RejectUnread();
        }
    }

    public string Name { get; }

    /// <summary>The colour of its neon, its stripes and the light under it.</summary>
    public Color Accent { get; private set; } = Color.White;

    /// <summary>The paint that it is pictured in, and that an enemy always wears.</summary>
    public Color Livery { get; private set; } = Color.White;

    /// <summary>The sprite that its bursts scatter.</summary>
    public string Emblem { get; private set; } = "hexagon";

    public List<Wheel> Wheels { get; } = [];

    public static Model Read(Sources sources, string file, Detail detail) => new(file, sources.ReadText(file), detail);

    /// <summary>One coloured shape for each <see cref="Coat"/>.</summary>
    public static Shape[] ByCoat(IEnumerable<(Finish Finish, Shape Shape)> pieces) => Array.ConvertAll(
        Enum.GetValues<Coat>(),
        coat => new Shape(from piece in pieces where piece.Finish.Coat == coat select piece.Shape.Painted(piece.Finish.Color)));

    /// <summary>The coats as one shape for the lit shader, in which the lamps glow.</summary>
    public static Shape InOneCoat(Shape[] coats) =>
        new(coats.Select((shape, coat) => (Coat)coat == Coat.Lamp ? shape.Painted(corner => corner.Color.WithAlpha(0)) : shape));

    public Shape[] Coats(bool withWheels = true) => ByCoat(
    [
        .. hulls.Values,
        .. pieces,
        .. from wheel in withWheels ? Wheels : []
           from piece in wheel.Pieces
           select (piece.Finish, piece.Shape.Moved(wheel.Centre).MirroredInZ()),
    ]);

    private Shape Extruded(Statement statement, string span)
    {
        var outline = Outline.Rounded(statement.Points, detail.Trimming(statement.Number("round")), steps: 2);
        var range = statement.Vector(span);
        return Shapes.Prism(outline, range.X, range.Y, detail.Trimming(statement.Number("bevel", 0.02f))).Smoothed();
    }

    private void Read(Statement statement)
    {
        var line = statement.Line;
        switch (line.Keyword)
        {
            case "style":
                Accent = line.ToColor(statement.Text("accent") ?? "FFFFFF");
                Livery = line.ToColor(statement.Text("livery") ?? "FFFFFF");
                Emblem = statement.Text("emblem") ?? Emblem;
                break;
            case "hull":
                var (shape, side) = (Hull.Build(statement, detail), statement.Number("z"));
                hulls[line.Word(1)] = (FinishOf(line, 2), side == 0 ? shape : shape.Moved(0, 0, side).MirroredInZ());
                break;
            case "axle":
                AddAxle(statement);
                break;
            case "patch" or "line":
                AddDecal(statement);
                break;
            case "plate":
                Add(statement, Extruded(statement, "z").Transformed(new(1, 0, 0, 0, 0, 0, 1, 0, 0, 1, 0, 0, 0, 0, 0, 1)));
                break;
            case "slab":
                Add(statement, Extruded(statement, "y"));
                break;
            case "box" when statement.Path is [var from, var to]:
                Add(statement, Shapes.Box(from, to, detail.Trimming(statement.Number("bevel"))).Smoothed());
                break;
            case "tube" when statement.Path.Length > 1:
                var tube = Shapes.Tube(statement.Path, statement.Number("radius", 0.05f), statement.Count("sides", 6));
                Add(statement, tube.Smoothed(65));
                break;
            case "pipe":
                AddPipe(statement);
                break;
            default:
                throw line.Fault($"\"{line.Keyword}\" is no statement, or has the wrong number of points");
        }
    }

    private Finish FinishOf(SourceLine line, int word) => Finish.Read(line, line.Word(word), Accent);

    /// <summary>Turns, moves and repeats a piece. One that lies wholly on the +z side gets a twin on the other.</summary>
    private void Add(Statement statement, Shape shape, Finish? finish = null)
    {
        var turn = statement.Vector("turn");
        shape = shape.Turned(turn.X, turn.Y, turn.Z).Moved(statement.Vector("at"))
            .Repeated(statement.Count("repeat", 1), statement.Vector("step"));
        var hasTwin = !statement.Flag("single") && shape.Bounds.Min.Z > 0;
        pieces.Add((finish ?? FinishOf(statement.Line, 1), hasTwin ? shape.MirroredInZ() : shape));
    }

    /// <summary>An exhaust, a jet or a round lamp: it opens toward -x, and its core shines.</summary>
    private void AddPipe(Statement statement)
    {
        var (radius, length, sides) =
            (statement.Number("radius", 0.15f), statement.Number(
                "length", 0.5f), Math.Min(statement.Count("sides", 12), detail.Sides));
        var lip = Math.Min(radius * 0.25f, 0.08f);
        var wall = Shapes.Lathe(
            sides, new(0, -length), new(radius, -length), new(radius, -lip), new(
                radius - lip, 0), new(radius - lip * 1.5f, -lip));
        Add(statement, wall.Smoothed(40).Turned(0, 0, 90));

        var core = Shapes.Ring(0, radius - lip * 1.4f, sides).Moved(0, -lip * 0.9f, 0).Turned(0, 0, 90);
        Add(statement, core, Finish.Read(statement.Line, statement.Text("core") ?? "neon", Accent));
    }
}

/*
 * Tests StaticBatching.Combine, which merges still pieces of a module into shared meshes, by
 * comparing what is drawn with and without it. Module builds the sample tree, and Drawn turns the
 * built draw list into sorted text with one entry per triangle, so two drawings are equal when the
 * same triangles appear with the same materials, whatever the calls. DrawnUncombined gets its
 * reference from the same scene by switching the batches off for a moment. The other helpers read
 * the tree for batched pieces, combined meshes and component counts.
 */
namespace Kestrune.Engine.Tests.Rendering;

public class StaticBatchingTests : EngineTest
{
    /// <summary>
    /// Block is repeated by the wing and the fan, and Slab by the panes of glass; Slab also serves
    /// as the new shape in the reshaped case.
    /// </summary>
    private static readonly Mesh Block = Box("block", new(1, 2, 1)), Slab = Box("slab", new(3, 0.2f, 2));

    private readonly Material stone = new("stone", Shader.Lit), paint = new("paint", Shader.Lit);
    private readonly Material glass = new("glass", Shader.Unlit, Blend.Alpha), glow = new("glow", Shader.Unlit, Blend.Additive);
    private readonly Material brass = new("brass", Shader.Lit);
    private readonly DrawList list = new();

    /// <summary>The meshes of the module's template, shared by its copies.</summary>
    private readonly Dictionary<string, Mesh> shapes = [];

    public StaticBatchingTests() => Scene.Add(new SceneObject("camera") { LocalPosition = new(0, 4, -10) }).Add<Camera>();

    [Fact]
    public void A_module_is_drawn_with_the_same_triangles_and_materials_in_fewer_calls()
    {
        var module = Module();
        var before = Drawn();
        var callsBefore = list.Batches.Length;

        // The fan has no mark of its own that it moves, so the caller has to name it.
        var made = StaticBatching.Combine(module, moving: new HashSet<SceneObject> { module.Find("fan")! });

        Assert.Equal(before, Drawn());
        Assert.True(list.Batches.Length < callsBefore, $"{list.Batches.Length} calls after, {callsBefore} before");
        // One for each material that is combined: stone, paint and glow. The glass is alpha
        // blended, the lamp is alone in its material, the wing has an Animator and the fan is
        // named as moving.
        Assert.Equal(3, made);
    }

    [Fact]
    public void Only_still_opaque_pieces_with_company_are_combined_and_a_wider_call_adds_the_rest()
    {
        var module = Module();
        var fan = module.Find("fan")!;
        var apart = new HashSet<SceneObject> { fan };

        // Only the ground is on the static layer, so the painted walls and the signs stay separate
        // although they have company.
        StaticBatching.Combine(module, Layers.Static, apart);
        Assert.Equal(["ground/a", "ground/b", "ground/c", "ground/d"], Batched(module));

        StaticBatching.Combine(module, Layers.All, apart);
        Assert.Equal(["ground/a", "ground/b", "ground/c", "ground/d", "wall/e", "wall/f", "wall/s1", "wall/s2"], Batched(module));
        // Each of the two calls adds one node, though the combined pieces have three materials
        // between them. The second call leaves the ground's batch as it was.
        Assert.Equal(2, module.SelfAndDescendants().Count(node => node.Name == "static batch"));
    }

    [Theory]
    [InlineData("ground/a", "hidden")]
    [InlineData("ground/c", "tinted")]
    [InlineData("wall/e", "reshaped")]
    [InlineData("ground", "hidden")]
    public void A_hidden_tinted_or_reshaped_piece_shows_as_it_would_uncombined(string path, string change)
    {
        var module = Module();
        StaticBatching.Combine(module, Layers.All, new HashSet<SceneObject> { module.Find("fan")! });
        var piece = module.Find(path)!;

        // The change comes after combining, so the batch has to give up the piece's triangles or
        // the old ones would still be drawn. Hiding "ground" does this to four pieces at once
        // through their parent.
        Action act = change switch
        {
            "hidden" => () => piece.SetActive(false),
            "tinted" => () => piece.Require<MeshRenderer>().Material.Color = Color.Hex("FF0000"),
            _ => () => piece.Require<MeshRenderer>().Mesh = Slab,
        };
        act();

        // Taken before DrawnUncombined switches any batch off and on, so it shows the state that
        // the change alone has led to.
        var combined = Drawn();
        Assert.Equal(DrawnUncombined(), combined);
    }

    [Fact]
    public void A_module_placed_again_keeps_its_batches_and_copies_share_one_mesh()
    {
        var (first, second) = (Module(), Module());
        second.LocalPosition = new(0, 0, 5);
        var apart = new HashSet<SceneObject> { first.Find("fan")!, second.Find("fan")! };
        StaticBatching.Combine(first, Layers.All, apart);
        var batches = Components(first);
        var listed = Drawing.Renderers.Count;

        // Switches the module off and on 200 times and returns the bytes that Combine allocated on
        // this thread. The counter is read after SetActive, so whatever the switching allocates is
        // left out.
        long PlaceAgain()
        {
            var allocated = 0L;
            for (var placement = 0; placement < 200; placement++)
            {
                first.SetActive(false);
                first.SetActive(true);
                var before = GC.GetAllocatedBytesForCurrentThread();
                StaticBatching.Combine(first, Layers.All, apart);
                allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            }

            return allocated;
        }

        Assert.Equal(0, Allocations.Least(PlaceAgain));
        // The same number of components and of listed renderers means that 200 further calls
        // neither added a batch nor dropped one.
        Assert.Equal(batches, Components(first));
        Assert.Equal(listed, Drawing.Renderers.Count);

        StaticBatching.Combine(second, Layers.All, apart);
        // The second module stands five units further off, yet its combined meshes equal the first
        // one's. This relies on both modules taking their piece meshes from shapes.
        Assert.Equal(CombinedMeshes(first), CombinedMeshes(second));
    }

    /// <summary>
    /// A still ground of four stones on the static layer; on the default one two painted walls, two panes of glass and two
    /// glowing signs and a lamp of a material of its own; a turning wing and a fan that the caller moves. The wing and the fan
    /// repeat one block.
    /// </summary>
    private SceneObject Module()
    {
        var module = Scene.Add(new SceneObject("module"));
        var ground = new SceneObject("ground", module) { Layer = Layers.Static, LocalPosition = new(0, -1, 8) };
        // The four stones differ in shape, turn and scale, so a combined mesh matches only if each
        // piece's own transform has gone into its vertices.
        Add(ground, "a", Shape("a", new(1, 2, 1)), stone, new(-2, 0, 0), new(0, 30, 0), Vector3.One);
        Add(ground, "b", Shape("b", new(3, 0.2f, 2)), stone, new(2, 0, 3), new(10, 0, 5), new(1, 2, 0.5f));
        // The x scale of -1 mirrors this stone and gives its matrix a negative determinant.
        Add(ground, "c", Shape("c", new(1, 1, 1)), stone, new(0, 0, 6), default, new(-1, 1, 1));
        Add(ground, "d", Shape("d", new(2, 1, 1)), stone, new(1, 1, 2), new(0, 0, 90), Vector3.One);
        var wall = new SceneObject("wall", module) { LocalPosition = new(0, 0, 12) };
        Add(wall, "e", Shape("e", new(1, 3, 1)), paint, new(-3, 0, 0), default, Vector3.One);
        Add(wall, "f", Shape("f", new(1, 4, 1)), paint, new(3, 0, 0), default, Vector3.One);
        Add(wall, "pane1", Slab, glass, new(-1, 1, 0), default, Vector3.One);
        Add(wall, "pane2", Slab, glass, new(1, 1, 0), default, Vector3.One);
        Add(wall, "s1", Shape("s1", new(2, 1, 0.1f)), glow, new(0, 3, 0), default, Vector3.One);
        Add(wall, "s2", Shape("s2", new(1, 1, 0.1f)), glow, new(0, 4, 0), default, Vector3.One);
        Add(wall, "lamp", Shape("lamp", new(0.2f, 2, 0.2f)), brass, new(0, 0, -1), default, Vector3.One);
        var wing = new SceneObject("wing", module);
        // The Animator on the parent is what keeps w1 and w2 out of a batch; their paint is the
        // same as that of the combined walls.
        wing.Add<Animator>();
        Add(wing, "w1", Block, paint, new(0, 2, 10), default, Vector3.One);
        Add(wing, "w2", Block, paint, new(1, 2, 10), default, Vector3.One);
        var fan = new SceneObject("fan", module);
        Add(fan, "f1", Block, stone, new(0, 3, 10), default, Vector3.One);
        Add(fan, "f2", Block, stone, new(1, 3, 10), default, Vector3.One);
        return module;
    }

    /// <summary>
    /// The first module builds the mesh and later ones get the same instance. The name alone is the
    /// key, so a second call with the same name and another size returns the first size.
    /// </summary>
    private Mesh Shape(string name, Vector3 size) =>
        shapes.TryGetValue(name, out var known) ? known : shapes[name] = Box(name, size);

    private static void Add(
        SceneObject parent, string name, Mesh mesh, Material material, Vector3 at, Vector3 euler, Vector3 scale)
    {
        var piece = new SceneObject(name, parent) { LocalPosition = at, LocalEuler = euler, LocalScale = scale };
        piece.Add(new MeshRenderer { Mesh = mesh, SharedMaterials = [material] });
    }

    private static MeshRenderer Piece(SceneObject module, string path) => module.Find(path)!.Require<MeshRenderer>();

    /// <summary>
    /// Names pieces as parent/name in the order of the tree. Nothing is sorted, so the expected
    /// arrays must follow the order in which Module adds the pieces.
    /// </summary>
    private static string[] Batched(SceneObject module) =>
    [
        .. module.SelfAndDescendants()
            .Where(node => node.Get<MeshRenderer>()?.IsStaticBatched == true)
            .Select(node => $"{node.Parent!.Name}/{node.Name}"),
    ];

    private static IEnumerable<Mesh> CombinedMeshes(SceneObject module) =>
        module.SelfAndDescendants().SelectMany(node => node.Components.OfType<StaticBatch>()).Select(batch => batch.Mesh);

    private static int Components(SceneObject module) => module.SelfAndDescendants().Sum(node => node.Components.Count);

    /// <summary>What a fresh copy of the scene, never combined, would draw.</summary>
    private List<string> DrawnUncombined()
    {
        // The batches are put in a list before any is switched off, so the loop does not depend on
        // Drawing.Renderers staying unchanged and the same ones are switched on again.
        var hidden = Drawing.Renderers.OfType<StaticBatch>().ToList();
        foreach (var batch in hidden)
            batch.Owner.SetActive(false);
        var drawn = Drawn();
        foreach (var batch in hidden)
            batch.Owner.SetActive(true);
        return drawn;
    }

    /// <summary>Every triangle drawn, in the world, with its material and its normals turned as the shader turns them.</summary>
    private List<string> Drawn()
    {
        // Fills the list anew from the scene's present state, so list.Batches also has the current
        // calls after each Drawn.
        Drawing.Build(list);
        var triangles = new List<string>();
        foreach (var batch in list.Batches)
        {
            var mesh = batch.Mesh!;
            // A batch may draw one mesh at several places; each world matrix gives its own set of
            // triangles.
            foreach (var world in list.Instances.Slice(batch.First, batch.Count))
            {
                var corners = mesh.Parts[batch.Part].Select(index => Corner(mesh.Vertices[index], world)).ToArray();
                // The corners are ordered as text, so a triangle counts as the same whichever
                // corner it starts from. Duplicates stay in the list, so a piece drawn both by
                // itself and in a batch shows up as a difference.
                triangles.AddRange(corners.Chunk(3).Select(triangle =>
                    $"{batch.Brush.Material} {batch.Brush.Material!.Color} {string.Join(' ', triangle.Order())}"));
            }
        }

        // Combining changes the order of the calls; sorting takes that order out of the
        // comparison.
        triangles.Sort(StringComparer.Ordinal);
        return triangles;
    }

    private static string Corner(MeshVertex vertex, Matrix4x4 world)
    {
        // The rows of the matrix are the world directions of the local x, y and z axes, as vectors
        // are multiplied from the left.
        var (x, y, z) = (new Vector3(world.M11, world.M12, world.M13), new Vector3(world.M21, world.M22, world.M23),
            new Vector3(world.M31, world.M32, world.M33));
        var (nx, ny, nz) = (vertex.Normal.X, vertex.Normal.Y, vertex.Normal.Z);
        // Cross products of the axes keep a normal square to its surface under uneven scale,
        // without inverting the matrix. For a scale of (1, 2, 0.5) they multiply the normal by 1,
        // 0.5 and 2 before it is normalised.
        var normal = Vector3.Normalize(Vector3.Cross(y, z) * nx + Vector3.Cross(z, x) * ny + Vector3.Cross(x, y) * nz);
        return $"{Rounded(Vector3.Transform(vertex.Position, world))}{Rounded(normal)}{vertex.Uv}";
    }

    /// <summary>To a thousandth, where a minus zero is zero.</summary>
    private static string Rounded(Vector3 v) =>
        string.Join(',', new[] { v.X, v.Y, v.Z }.Select(c => $"{MathF.Round(c, 3) + 0f:0.000}"));

    /// <summary>A box with a face of its own colour on each side.</summary>
    private static Mesh Box(string name, Vector3 size)
    {
        var vertices = new List<MeshVertex>();
        var triangles = new List<int>();
        (Vector3 Axis, Vector3 U, Vector3 V)[] sides =
        [
            (Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY),
            (Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX), (-Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ),
            (Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX),
        ];
        // In each entry U cross V is Axis, so the same corner order gives all six sides the same
        // winding.
        foreach (var (axis, u, v) in sides)
        {
            var first = vertices.Count;
            // Each side gets four vertices of its own, 24 in all, so that its normal stays flat.
            // For size (1, 2, 1) the first corner of the +x side is (1, -1, -1) * size / 2, or
            // (0.5, -1, -0.5).
            foreach (var (du, dv) in (ReadOnlySpan<(int, int)>)[(-1, -1), (1, -1), (1, 1), (-1, 1)])
                vertices.Add(new((axis + u * du + v * dv) * size / 2, axis, new(du, dv), Color.White));
            triangles.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
        }

        return new(name, [.. vertices], [.. triangles]);
    }
}

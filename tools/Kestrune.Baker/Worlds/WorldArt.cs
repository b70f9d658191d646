namespace Kestrune.Baker.Worlds;

/// <summary>Turns one recipe into modules, meshes, materials and the textures of the three looks.</summary>
internal sealed class WorldArt(WorldRecipe recipe, BundleWriter track, BundleWriter textures)
{
    private const int OpaqueQueue = 2000;

    /// <summary>Scenery blooms less than what is on the road.</summary>
    private const float Bloom = 0.65f;

    private readonly Palette palette = new(recipe);
    private readonly Dictionary<List<Piece>, (string Material, string Mesh)[]> meshes = [];

    /// <summary>For each material in use, its area and the sum of its faces' areas times their heights.</summary>
    private readonly OrderedDictionary<string, Vector2> materials = [];

    public WorldRecipe Recipe => recipe;

    /// <summary>Writes all but the templates, which are returned so that more can be added to them.</summary>
    public List<ObjectRecord> Bake(string modulePrefix)
    {
        var below = recipe.Below.Count > 0 ? Build(recipe.Below, seed: 0) : null;
        var modules = recipe.Modules
            .Select((module, index) => new ModuleTemplate($"{modulePrefix}-{module.Key}", this)
                .Assemble(Build([.. recipe.Every, .. module.Value], seed: index + 1), below, recipe.Haze))
            .ToList();

        // Software rendering pays for every pixel, so what lies high is drawn before what it hides.
        foreach (var (rank, material) in materials.OrderByDescending(used => used.Value.Y / used.Value.X).Index())
            WriteMaterial(material.Key, OpaqueQueue + rank);
        return modules;
    }

    public string MaterialName(string material) => $"{recipe.Name}_{material}";

    /// <summary>The pieces merged by material. What stands still loses the faces that no camera sees.</summary>
    public (string Material, string Mesh)[] Meshes(List<Piece> pieces, bool isStill)
    {
        if (meshes.TryGetValue(pieces, out var known))
            return known;

        var lamps = pieces.Select(piece => piece.Lamp()).OfType<Lamp>().ToArray();
        var written = new List<(string, string)>();
        foreach (var group in pieces.GroupBy(piece => piece.Material))
        {
            var faces = group.SelectMany(piece => piece.Finish(recipe, lamps).Triangles).ToList();
            foreach (var batch in isStill ? ModuleSpace.Batches(faces) : [faces])
            {
                var merged = new Shape();
                foreach (var face in batch)
                {
                    merged.AddFace(face);
                    var weight = new Vector2(1, face.Average(corner => corner.Position.Y)) * Shape.Cross(face).Length();
                    materials[group.Key] = materials.GetValueOrDefault(group.Key) + weight;
                }

                written.Add((group.Key, track.Mesh($"{recipe.Name}-{meshes.Count}-{written.Count}", merged)));
            }
        }

        return meshes[pieces] = [.. written];
    }

    private Scenery Build(List<Statement> statements, int seed)
    {
        var scenery = new Scenery(recipe, palette, new Random(seed)).Build(statements);
        var moving =
            from mover in scenery.Movers
            from piece in mover.Pieces
            select piece with { Place = piece.Place * mover.Place };
        var offender = scenery.Pieces.Concat(moving).FirstOrDefault(piece =>
            piece.Material != Piece.Sheer && piece.Shape.Transformed(piece.Place).Triangles.Any(ModuleSpace.HidesLane));
        return offender is null ? scenery : throw offender.Line.Fault("it stands between the camera and a lane");
    }

    private void WriteMaterial(string material, int queue)
    {
        var surface = recipe.Surfaces.GetValueOrDefault(material);
        var isAdditive = surface?.IsAdditive ?? material == Piece.Sheer;
        track.Material(MaterialName(material), new MaterialRecord(Shader.Sweep, isAdditive ? Blend.Additive : Blend.Opaque)
        {
            RenderQueue = isAdditive ? null : queue,
            Floats = { ["_Fog"] = surface?.Fog ?? 1, ["_Intensity"] = Piece.Headroom, ["_Glow"] = Bloom },
        });

        var looks = surface?.ToTextures(recipe) ?? Enumerable.Range(0, Paint.LookCount).Select(palette.ToTexture);
        foreach (var (look, texture) in looks.Index())
            textures.Picture($"{MaterialName(material)}_{look}", texture);
    }
}

namespace Kestrune.Baker.Worlds;

/// <summary>Turns one recipe into modules, meshes, materials and the textures of the three looks.</summary>
internal sealed class WorldArt(WorldRecipe recipe, BundleWriter track, BundleWriter textures)
{
    // Software rendering pays for every pixel, so what hides most is drawn first and the ground last.
    private const int RoadQueue = 1990;
    private const int GroundQueue = 2400;

    private readonly Palette palette = new(recipe);
    private readonly Dictionary<List<Piece>, (string Material, string Mesh)[]> meshes = [];
    private readonly SortedSet<string> materials = new(StringComparer.Ordinal);

    public WorldRecipe Recipe => recipe;

    /// <summary>Writes all but the templates, which are returned so that more can be added to them.</summary>
    public List<ObjectRecord> Bake(string modulePrefix)
    {
        var below = recipe.Below.Count > 0 ? Build(recipe.Below, seed: 0) : null;
        var modules = recipe.Modules
            .Select((module, index) => new ModuleTemplate($"{modulePrefix}-{module.Key}", this)
                .Assemble(Build([.. recipe.Every, .. module.Value], seed: index + 1), below, recipe.Haze))
            .ToList();
        foreach (var material in materials)
            WriteMaterial(material, isGround: below?.Pieces.Exists(piece => piece.Material == material) ?? false);
        return modules;
    }

    public string MaterialName(string material) => $"{recipe.Name}_{material}";

    /// <summary>The pieces merged into one mesh for each material. What stands still loses the faces that no camera sees.</summary>
    public (string Material, string Mesh)[] Meshes(List<Piece> pieces, bool isStill)
    {
        if (meshes.TryGetValue(pieces, out var known))
            return known;

        var written = new List<(string, string)>();
        foreach (var group in pieces.GroupBy(piece => piece.Material))
        {
            var merged = new Shape();
            foreach (var triangle in group.SelectMany(piece => piece.Finish(recipe).Triangles))
            {
                if (!isStill || ModuleSpace.CanBeSeen(triangle))
                    merged.AddFace(triangle);
            }

            if (merged.Corners.Count == 0)
                continue;
            materials.Add(group.Key);
            written.Add((group.Key, track.Mesh($"{recipe.Name}-{meshes.Count}-{group.Key}", merged)));
        }

        return meshes[pieces] = [.. written];
    }

    private Scenery Build(List<Statement> statements, int seed)
    {
        var scenery = new Scenery(recipe, palette, new Random(seed)).Build(statements);
        var moving = from mover in scenery.Movers from piece in mover.Pieces select piece with { Place = piece.Place * mover.Place };
        var offender = scenery.Pieces.Concat(moving).FirstOrDefault(piece =>
            piece.Material != Piece.Sheer && piece.Shape.Transformed(piece.Place).Triangles.Any(ModuleSpace.HidesLane));
        return offender is null ? scenery : throw offender.Line.Fault("it stands between the camera and a lane");
    }

    private void WriteMaterial(string material, bool isGround)
    {
        var surface = recipe.Surfaces.GetValueOrDefault(material);
        var isAdditive = surface?.IsAdditive ?? material == Piece.Sheer;
        track.Material(MaterialName(material), new MaterialRecord(Shader.Sweep, isAdditive ? Blend.Additive : Blend.Opaque)
        {
            RenderQueue = isAdditive || surface is null ? null : material == "road" ? RoadQueue : isGround ? GroundQueue : null,
            Floats = { ["_Fog"] = surface?.Fog ?? 1 },
        });

        var looks = surface?.ToTextures(recipe) ?? Enumerable.Range(0, Paint.LookCount).Select(palette.ToTexture);
        foreach (var (look, texture) in looks.Index())
            textures.Picture($"{MaterialName(material)}_{look}", texture);
    }
}

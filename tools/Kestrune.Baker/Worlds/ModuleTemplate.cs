/*
 * Builds the object tree of a module under one top object: the scenery, then copies of an optional
 * backdrop, then the components that drive them. Add places still pieces and movers, and AddMeshes
 * turns pieces into drawn objects. Both note the paths of what must scroll, turn or pulse in the
 * lists that Assemble hands to "WorldAnimation" at the end. The tree and the lists belong to the
 * instance and are not cleared, so each module needs a template of its own.
 */
namespace Kestrune.Baker.Worlds;

/// <summary>Assembles the objects of one track module, with the components that change its look and move its parts.</summary>
internal sealed class ModuleTemplate(string name, WorldArt art)
{
    /// <summary>A deep backdrop is seen this many modules ahead.</summary>
    private const int BackdropCopies = 4;

    private readonly ObjectRecord top = new(name);
    /// <summary>
    /// Scenery is added before the backdrop, so a material used in both is looked after by an
    /// object of the scenery.
    /// </summary>
    private readonly HashSet<string> dressed = [];
    private readonly List<string> scrollers = [];
    private readonly List<string> animators = [];
    private readonly List<(Motion Motion, string Path)> pulsing = [];

    public ObjectRecord Assemble(Scenery scenery, Scenery? below, Paint? haze)
    {
        Add(scenery, top.Child("Scenery", new(0, 0, ModuleSpace.Start)), "Scenery");
        if (below is not null)
        {
            var bottoms = top.Child("Bottoms");
            for (var copy = 0; copy < BackdropCopies; copy++)
                Add(below, bottoms.Child($"{copy}", new(0, 0, ModuleSpace.Start + copy * ModuleSpace.Length)), $"Bottoms/{copy}");
        }

        if (haze is not null)
            top.With("WorldHaze", new { colors = haze.Looks });
        // Parts with the same pulse settings share one group. The query is lazy and reads the
        // pulsing list only when it is enumerated.
        var groups =
            from part in pulsing
            group part.Path by (part.Motion.Pulse, part.Motion.PulsesAllRound) into paths
            select new { @group = paths.ToArray(), scaleWeight = paths.Key.Pulse, isAllScale = paths.Key.PulsesAllRound };
        return top.With(
            "WorldAnimation", new { animationObjects = groups, scrollAnimations = scrollers, rotationAnimations = animators });
    }

    /// <summary>
    /// The path must name the holder as seen from the top object, such as "Bottoms/2", because the
    /// animation lists store paths and not objects.
    /// </summary>
    private void Add(Scenery scenery, ObjectRecord holder, string path)
    {
        AddMeshes(scenery.Pieces, holder, path, isStill: true);
        foreach (var (index, mover) in scenery.Movers.Index())
        {
            Matrix4x4.Decompose(mover.Place, out var scale, out var rotation, out var position);
            // The pivot keeps the mover's place, turn and scale, while the clip and the pulse work
            // on the body below it. Animating the pivot itself would overwrite where the part
            // stands.
            var pivot = holder.Child($"part{index}", position, Maths.ToEuler(rotation));
            pivot.Scale = scale;
            var body = pivot.Child("body");
            var bodyPath = $"{path}/{pivot.Name}/{body.Name}";
            AddMeshes(mover.Pieces, body, bodyPath, isStill: false);

            // A pulse of 1 leaves the size alone and needs no entry. Pulse and clip are
            // independent, so a body can be listed for both.
            if (mover.Motion.Pulse != 1)
                pulsing.Add((mover.Motion, bodyPath));
            if (mover.Motion.Clip is not { } clip)
                continue;

            // The game starts it, and only at high quality.
            body.With(nameof(Animator), new { Clips = new[] { clip }, Speed = 0 });
            animators.Add(bodyPath);
        }
    }

    private void AddMeshes(List<Piece> pieces, ObjectRecord holder, string path, bool isStill)
    {
        foreach (var (material, mesh) in art.Meshes(pieces, isStill))
        {
            var drawn = holder.Child(mesh).WithMesh(mesh, art.MaterialName(material));
            drawn.Layer = isStill ? Layers.Static : null;

            // Materials are shared, so one object in a module looks after each.
            if (!dressed.Add(material))
                continue;
            drawn.With("WorldTransition");
            // Plain materials have no surface in the recipe, and a surface without flow stands
            // still; neither needs scrolling.
            if (art.Recipe.Surfaces.GetValueOrDefault(material) is not { } surface || surface.Flow == Vector2.Zero)
                continue;
            drawn.With("ScrollingUV", new { uvAnimationRate = -surface.Flow, textureName = "_MainTex" });
            scrollers.Add($"{path}/{mesh}");
        }
    }
}

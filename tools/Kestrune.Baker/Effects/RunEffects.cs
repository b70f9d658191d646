/*
 * Writes every effect that is not a piece to the bundle as a template, and then the ones that are
 * built in code. Add is the entry: it lets EffectLibrary build the particle objects and adds
 * components to two of them by name. The shield's dome, ring and contact box take their sizes from
 * ShieldRadius, so they change together. Some materials come by name from SpriteSheet.
 */
namespace Kestrune.Baker.Effects;

/// <summary>Writes the effects' templates, and adds what particles cannot do: meshes, texts and contacts.</summary>
internal static class RunEffects
{
    private const float ShieldRadius = 2.1f;
    private const float CellRadius = 1.25f;

    private static readonly Color ItemGreen = Color.Hex("00FFAD");
    private static readonly Vector3 FacingPlayCamera = new(45, -11.84f, 0);

    public static void Add(BundleWriter art, EffectLibrary effects)
    {
        foreach (var name in effects.Templates)
        {
            var top = effects.Build(name);
            if (name == "effect-skill-hexgon")
                top.With("Skill", new { fraction = "Fraction" });
            if (name == "effect-shield-top")
                AddBubble(art, top);
            art.Template(top);
        }

        // The plane is 5.25 wide. The wave sprite has its crest at 0.85 of the half width, which
        // puts the bright line at about 2.23, just outside the dome's 2.1.
        var ring = SpriteSheet.Plane("wave", ShieldRadius * 2.5f, ShieldRadius * 2.5f).Painted(ItemGreen).Moved(0, 0.08f, 0);
        art.Template(
            new ObjectRecord("effect-shield-bottom").WithMesh(art.Mesh("effect-shield-ring", ring), SpriteSheet.Shining));
        art.Template(ComboCounter());
        art.Template(Honeycomb());
    }

    /// <summary>A dome of panes, each clear in the middle and bright at its edges.</summary>
    private static void AddBubble(BundleWriter art, ObjectRecord top)
    {
        var panes = new Shape();
        foreach (var pane in Dome())
        {
            // The mean of the three corners; dividing by 3 holds because Dome yields triangles.
            var middle = pane.Aggregate(Vector3.Add) / 3;
            var inner = Array.ConvertAll(pane, corner => Vector3.Lerp(corner, middle, 0.16f));
            // The frame between the pane and its shrunken copy fades from 0.55 at the outer edge,
            // where Uv.Y is 0, to 0.07. The inner face has that same 0.07, so no seam shows.
            panes.Add(Shapes.Loft([pane, inner]).Painted(corner => ItemGreen.WithAlpha(corner.Uv.Y == 0 ? 0.55f : 0.07f)));
            panes.Add(new Shape().AddFace(inner).Painted(ItemGreen.WithAlpha(0.07f)));
        }

        var glass = art.Material("effect-shield", new(Shader.Unlit, Blend.Additive) { IsTwoSided = true });
        top.Child("dome").WithMesh(art.Mesh("effect-shield-dome", panes), glass);
        top.WithAnimator(Spin.Of("dome", seconds: 5));

        // As narrow as the car, so that it spares the next lane; longer, so that it meets a barrier first.
        top.WithBox(new(0, 1, 0), new(1.4f, 2, ShieldRadius * 2), isBody: true);
    }

    private static IEnumerable<Vector3[]> Dome()
    {
        // The arc gives a radius in X and a height in Y for each level. A nine-sided ring has a
        // corner every 40 degrees, so turning each level by 20 more sets its corners between those
        // of the level below.
        Vector3[][] rings =
        [
            .. Outline.Arc(Vector2.Zero, ShieldRadius, 0, 90, 3)
                .Select((at, index) => Shapes.Level(Outline.Regular(9, at.X, index * 20), at.Y)),
        ];
        return Shapes.Loft(rings).Triangles.Select(triangle => Array.ConvertAll(triangle, corner => corner.Position));
    }

    private static ObjectRecord ComboCounter()
    {
        var top = new ObjectRecord("effect-combo").With("DestroyObjectPoolObject", new { time = 1.1f });
        top.Child("ComboNomal", euler: FacingPlayCamera).With("WorldLabel", new { FontSize = 0.85f, Weight = "ExtraBold" });
        top.Child("ComboStep", euler: FacingPlayCamera)
            .With("WorldLabel", new { FontSize = 1, Weight = "ExtraBold", Glow = 0.4f });
        return top;
    }

    /// <summary>The cells of the attack, nearest first, in a wedge that widens toward the enemy.</summary>
    private static ObjectRecord Honeycomb()
    {
        var top = new ObjectRecord("honeycomb").With("SkillHexgonData");
        for (var row = 0; row < 9; row++)
        {
            // Rows hold 1, 2, 3, 2, 3, 2, 3, 2, 3 cells. Even and odd counts alternate, which
            // shifts neighbouring rows by half a cell once they are centred.
            var count = row % 2 == 0 ? Math.Min(row + 1, 3) : 2;
            for (var cell = 0; cell < count; cell++)
            {
                // Spacing of a honeycomb with cells of radius 1.25: about 2.17 between neighbours
                // in a row and 1.875 between rows. Row 0 lies at z -2.5 and row 8 at -17.5.
                var place = new Vector3((cell - (count - 1) / 2f) * MathF.Sqrt(3), 0, -1.5f * row - 2) * CellRadius;
                top.Child($"cell{row}-{cell}", place).WithParticles(SpriteSheet.Shining, new() { Size = CellRadius * 2.15f });
            }
        }

        return top;
    }
}

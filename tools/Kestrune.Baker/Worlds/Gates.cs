/*
 * Fills the "builtin-scene" bundle: first the mesh, materials and pictures of a glowing screen and
 * its ripple, then a template for each module that WorldArt makes from the recipe. On the way,
 * modules whose names start with "module-buffer" go through AddScreen, which gives them a screen,
 * a label and, through AddRipple, three animated rings. ScreenAt and RippleAt work out the two
 * pictures from a point's coordinates alone. Objects refer to the art by name, so the names in
 * Bake must agree with those in AddScreen and AddRipple.
 */
namespace Kestrune.Baker.Worlds;

/// <summary>The modules that belong to no world: the tutorial's road, and the two gates with their screens.</summary>
internal static class Gates
{
    private const float GateZ = 24;
    private const float RippleSeconds = 0.9f;

    /// <summary>Labels are laid out in the interface's text sizes, and scaled down to the world.</summary>
    private const float LabelSize = 110, LabelScale = 0.0125f;

    private static readonly Vector2 ScreenSize = new(11, 9);
    private static readonly Vector3 TriggerSize = new(16, 24, 1);
    private static readonly Color ScreenColor = Color.Hex("2DEBD2");

    public static List<Asset> Bake(WorldRecipe recipe)
    {
        var art = new BundleWriter("builtin-scene");
        // The turn stands the plane upright, and the lift by half its height, 4.5, puts its lower
        // edge at the object's origin, so that AddScreen can place it at height 0.
        var upright = Shapes.Plane(ScreenSize.X, ScreenSize.Y).Turned(-90, 0, 0).Moved(0, ScreenSize.Y / 2, 0);
        art.Mesh("gate-screen", upright);
        art.Material("gate-screen", new MaterialRecord(Shader.Unlit, Blend.Additive)
        {
            IsTwoSided = true,
            Textures = { ["_MainTex"] = new(art.Picture("gate-screen", Picture.Paint(256, 256, ScreenAt))) },
        });
        art.Material("gate-ripple", new MaterialRecord(Shader.Unlit, Blend.Additive) { IsTwoSided = true });
        art.Picture("gate-ripple", Picture.Paint(128, 128, RippleAt));

        foreach (var module in new WorldArt(recipe, art, art).Bake("module"))
        {
            // Only the exact name is the front gate; a longer name with the same start gets the
            // back screen.
            if (module.Name.StartsWith("module-buffer", StringComparison.Ordinal))
                AddScreen(module, isFront: module.Name == "module-buffer");
            art.Template(module);
        }

        return art.Assets;
    }

    private static void AddScreen(ObjectRecord module, bool isFront)
    {
        var screen = module.Child("Screen", new(0, 0, GateZ))
            .WithMesh("gate-screen", "gate-screen")
            .WithBox(Vector3.Zero, TriggerSize)
            .With("ScreenPassEffect", new { position = isFront ? "front" : "back", effectHero = "Ripple" });

        // It leans back, to be read from above.
        var label = module.Child("StageInfo", new(0, ScreenSize.Y * 0.58f, GateZ - 0.2f), new(25, 0, 0))
            .With("WorldLabel", new { FontSize = LabelSize });
        label.Scale = new(LabelScale);

        AddRipple(module.Child("Ripple", new(0, 0, GateZ - 0.1f)));
        // The component finds its label and screen by child name, and only the screen field of its
        // own side is filled.
        module.With("WorldBufferSpaceManager", isFront
            ? new { screenMode = "Front", stageInfo = label.Name, stageScreenFront = screen.Name }
            : new { screenMode = "Back", stageInfo = label.Name, stageScreenBack = screen.Name });
    }

    /// <summary>Rings that spread one after another from where the car broke through.</summary>
    private static void AddRipple(ObjectRecord ripple)
    {
        var (rest, spread) = (new List<AnimationTrack>(), new List<AnimationTrack>());
        for (var index = 0; index < 3; index++)
        {
            var ring = ripple.Child($"Ring{index}").WithSprite("gate-ripple", Color.White, "gate-ripple");
            // Later rings start later and stay smaller: Ring1 starts at 0.12 s, has a scale of 7.2
            // at 0.32 s and reaches 12 at 0.9 s. The keys stay in order only while start + 0.2 is
            // below RippleSeconds; the last ring's is 0.44.
            var (start, size) = (index * 0.12f, new Vector3(16 - index * 4));
            // A single key of zero scale keeps the ring out of sight until the "spread" clip is
            // triggered.
            rest.Add(new(ring.Name, AnimatedProperty.Scale, [new(0, Vector3.Zero)]));
            AnimationKey[] growth = [new(start, Vector3.Zero), new(start + 0.2f, size * 0.6f), new(RippleSeconds, size)];
            AnimationKey[] fading = [new(start + 0.2f, Vector3.One), new(RippleSeconds, Vector3.Zero)];
            spread.Add(new(ring.Name, AnimatedProperty.Scale, growth));
            spread.Add(new(ring.Name, AnimatedProperty.Alpha, fading));
        }

        ripple.WithAnimator(new("rest", 0, [.. rest]), new("spread", RippleSeconds, [.. spread], Trigger: "Trigger"));
    }

    private static Color ScreenAt(Vector2 uv)
    {
        // Each side's distance is scaled to world units before the smaller is taken, so the frame
        // is equally thick on all sides although the screen is not square. The middle gives
        // min(5.5, 4.5) = 4.5.
        var toFrame = Math.Min(Math.Min(uv.X, 1 - uv.X) * ScreenSize.X, Math.Min(uv.Y, 1 - uv.Y) * ScreenSize.Y);
        var scanLines = 0.04f * MathF.Sin(uv.Y * 32 * MathF.Tau);
        return ScreenColor.Times(0.12f + scanLines + 0.3f * Picture.Bell(toFrame, 0.9f) + Picture.Bell(toFrame - 0.1f, 0.09f));
    }

    private static Color RippleAt(Vector2 uv)
    {
        var way = Vector2.Abs(uv * 2 - Vector2.One);
        // This measure is constant along a hexagon with flat top and bottom. At 0.8 its corners
        // lie at 0.8 / 0.866 = 0.92 on the x axis, still inside the picture, whose edge is at 1.
        var hexagon = Math.Max(way.Y, way.X * 0.866f + way.Y * 0.5f);
        var inside = hexagon < 0.8f ? 0.35f * Picture.Bell(hexagon - 0.8f, 0.2f) : 0;
        return Color.White.WithAlpha(Picture.Bell(hexagon - 0.8f, 0.025f) + inside);
    }
}

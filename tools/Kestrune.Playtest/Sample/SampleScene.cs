/*
 * Fills a given root with a camera, a street of boxes, four showpieces and two fountains, and
 * hands nothing back. Build calls one Add method for each group; these set up materials and meshes
 * and leave the creation of scene objects to Place, or to a local function for the particles.
 * Everything hangs under the root, so positions are local to it, and the street runs away from the
 * camera along positive z.
 */
namespace Kestrune.Playtest;

/// <summary>The 3D half of the engine's sample: lit and painted meshes, a sweep, fog, and particles with bloom.</summary>
internal static class SampleScene
{
    private static readonly Color Ground = Color.Hex("03141A");
    private static readonly Color Teal = Color.Hex("2DEBD2");
    private static readonly Color Rose = Color.Hex("FF2E74");

    public static void Build(SceneObject root)
    {
        var eye = new SceneObject("camera", root) { LocalPosition = new(3.2f, 9.5f, -17), LocalEuler = new(33, -10.5f, 0) };
        eye.Add(new Camera { IsMain = true, FieldOfView = 50, Background = Ground, FogStart = 22, FogEnd = 62 });

        AddStreet(root);
        AddShowpieces(root);
        AddParticles(root);
    }

    private static void AddStreet(SceneObject root)
    {
        var cube = SampleAssets.Cube();
        var floor = new Material("floor", Shader.Sweep) { MainTexture = SampleAssets.Tile(Ground, Color.Hex("123548")) };
        floor.SetTexture("_SubTex", SampleAssets.Tile(Color.Hex("081C2C"), Color.Hex("17807F")));
        floor.SetTextureScale(Material.MainTextureName, new Vector2(60, 30));
        floor.SetFloat("_Progress", 0.3f);
        // The centre lies half the thickness below zero, so with a cube one unit wide about its
        // origin the top is at y = 0, where the towers stand.
        Place(root, cube, floor, new(0, -0.5f, 30), new(60, 1, 120));

        var tower = new Material("tower") { MainTexture = SampleAssets.Tile(Color.Hex("1B2060"), Color.Hex("B070FF")) };
        tower.SetFloat("_Shade", 1);
        var heights = new RandomSource(3);
        for (var i = 0; i < 28; i++)
        {
            var height = heights.Range(1f, 6f);
            // Even i goes to x = -8 and odd i to 6, and the integer division i / 2 gives each pair
            // one z: 0 and 1 stand at 6, 26 and 27 at 58. Half the height as y puts the foot on
            // the floor.
            Place(root, cube, tower, new(i % 2 == 0 ? -8 : 6, height / 2, 6 + i / 2 * 4), new(2.4f, height, 2.4f));
        }
    }

    private static void AddShowpieces(SceneObject root)
    {
        var paint = new Material("paint", Shader.CarBody);
        paint.SetTexture("_MatCap", SampleAssets.PaintBall(Rose));
        Place(root, SampleAssets.Ball, paint, new(0, 2, 0), new(1.5f));
        var neon = new Material("neon") { Color = Teal };
        Place(root, SampleAssets.Ring(0.018f), neon, new(0, 2, 0), new(2.5f)).LocalEuler = new(0, 0, 16);

        var metal = new Material("metal", Shader.Lit) { Color = Color.Hex("32466A") };
        metal.SetFloat("_Gloss", 1.2f);
        Place(root, SampleAssets.Ring(0.4f), metal, new(-1.9f, 0.5f, -3), new(0.9f));

        var chalk = new Material("chalk", Shader.Lit) { Color = Color.Hex("E6EEF2") };
        Place(root, SampleAssets.Cube(), chalk, new(2.9f, 0.7f, -2.6f), new(1.4f)).LocalEuler = new(0, 28, 0);
    }

    private static void AddParticles(SceneObject root)
    {
        var light = new Material("light", Shader.Unlit, Blend.Additive) { MainTexture = SampleAssets.Spark() };
        // Both fountains copy these settings and change only colour or drawing. At 130 a second
        // and 1.8 seconds of life, about 234 particles are alive in each.
        var fountain = new ParticleSettings
        {
            Loops = true,
            PlaysOnEnable = true,
            Prewarms = true,
            Rate = 130,
            Shape = EmitterShape.Cone,
            Lifetime = 1.8f,
            Speed = 7.5f,
            SpeedVariation = 0.3f,
            Size = 0.24f,
            SizeVariation = 0.5f,
            Force = new(0, -8, 0),
            AlphaOverLife = [1, 1, 0],
        };
        Emitter(new(-3.5f, 0, 8), fountain with { ColorOverLife = [Color.White, Teal, Teal] });
        Emitter(new(1, 0, 9), fountain with { Color = Rose, RenderMode = ParticleRenderMode.Stretch, StretchSeconds = 0.15f });

        void Emitter(Vector3 position, ParticleSettings settings) =>
            new SceneObject("fountain", root) { LocalPosition = position, LocalEuler = new(-90, 0, 0) }
                .Add(new ParticleSystem { Settings = settings, SharedMaterial = light });
    }

    /// <summary>
    /// Sets mesh and material before Add, so the renderer is complete when it joins the object.
    /// Returns the object so that a caller can still turn it.
    /// </summary>
    private static SceneObject Place(SceneObject root, Mesh mesh, Material material, Vector3 position, Vector3 scale)
    {
        var placed = new SceneObject(mesh.Name, root) { LocalPosition = position, LocalScale = scale };
        placed.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        return placed;
    }
}

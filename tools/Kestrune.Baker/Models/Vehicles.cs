using Kestrune.Baker.Effects;

namespace Kestrune.Baker.Models;

/// <summary>Turns models into the templates that the game drives.</summary>
internal static class Vehicles
{
    // The game puts a model's origin above the road: these lower the wheels onto it, in the model's own units.
    private const float HeroGround = -0.3f;
    private const float EnemyGround = -1.9f;

    private const float WheelDegreesPerFrame = -23;

    /// <summary>The materials that all vehicles share; the garage takes a copy of each for every car.</summary>
    public static void AddMaterials(BundleWriter art)
    {
        art.Material("car-body", Body(paint: null));
        art.Material("car-trim", new(Shader.Lit) { Floats = { ["_Gloss"] = 0.2f } });
        art.Material("car-gloss", new(Shader.Lit) { Floats = { ["_Gloss"] = 0.8f } });
        art.Material("car-backlight", new() { Floats = { ["_BlendAmount"] = 1, ["_Intensity"] = 1.1f } });
    }

    public static void AddHero(BundleWriter art, Model car, Model distant, EffectLibrary effects)
    {
        var coats = Dressed(car.Coats(), HeroGround);
        var top = new ObjectRecord(car.Name).With(nameof(MeshRenderer), new
        {
            Mesh = art.Mesh(car.Name, coats),
            FarMesh = art.Mesh($"{car.Name}-far", Dressed(distant.Coats(), HeroGround)),
            SharedMaterials = new[] { "car-body", "car-trim", "car-gloss", "car-backlight" },
        });

        var glow = GroundGlow(car, coats).Moved(0, HeroGround + 0.03f, 0);
        top.Child("bottom").Child("light").WithMesh(art.Mesh("underglow", glow), SpriteSheet.Shining);
        top.Children.Add(Trail(effects, "trail-hero", car, coats, HeroGround));
        art.Template(top);
    }

    public static void AddEnemy(BundleWriter art, Model car, EffectLibrary effects)
    {
        var name = $"prefab_vehicle_enemy_{car.Name}";
        var coats = Dressed(car.Coats(withWheels: false), EnemyGround);
        var body = art.Material($"{name}-body", Body(art.Picture(name, Paint.Ball(car.Livery))));
        var top = new ObjectRecord(name).WithMesh(art.Mesh(name, coats), body, "car-trim", "car-gloss", "car-backlight");

        foreach (var (index, wheel) in car.Wheels.Index())
        {
            var pair = Model.InOneCoat(Model.ByCoat(wheel.Pieces)).Moved(0, 0, wheel.Centre.Z).MirroredInZ();
            top.Child($"axle{index}", new(wheel.Centre.X, wheel.Centre.Y + EnemyGround, 0))
                .WithMesh(art.Mesh($"{name}-axle{index}", pair), "car-trim")
                .With("Rotation", new { speed = WheelDegreesPerFrame, axis = Vector3.UnitZ });
        }

        top.Child("light").WithMesh(
            art.Mesh($"{name}-underglow", GroundGlow(car, coats).Moved(0, EnemyGround + 0.1f, 0)), SpriteSheet.Shining);
        top.Children.Add(Trail(effects, "trail-enemy", car, coats, EnemyGround));
        art.Template(top);
    }

    private static MaterialRecord Body(string? paint) => new(Shader.CarBody)
    {
        Textures = { ["_MatCap"] = new(paint, Wrap: TextureWrap.Clamp) },
        Colors = { ["_RimColor"] = Color.FromBytes(255, 255, 255, 190) },
        Floats = { ["_RimMin"] = 0.9f, ["_RimMax"] = 1, ["_Gloss"] = 0.45f },
    };

    /// <summary>Shades the paint toward the sills, where the ground would, and stands the model on the road.</summary>
    private static Shape[] Dressed(Shape[] coats, float ground)
    {
        coats[(int)Coat.Body] = coats[(int)Coat.Body]
            .Painted(corner => corner.Color.Times(float.Lerp(0.55f, 1, Picture.Step(0.2f, 1.5f, corner.Position.Y))));
        return Array.ConvertAll(coats, coat => coat.Moved(0, ground, 0));
    }

    private static Shape GroundGlow(Model car, Shape[] coats)
    {
        var (middle, half) = new Shape(coats).Bounds;
        return SpriteSheet.Plane("underglow", half.X * 3.4f, half.Z * 4.6f)
            .Painted(car.Accent.WithAlpha(0.75f)).Moved(middle.X, 0, 0);
    }

    /// <summary>The emitter stands at the tail and looks forward, so that a negative speed blows the trail back.</summary>
    private static ObjectRecord Trail(EffectLibrary effects, string effect, Model car, Shape[] coats, float ground)
    {
        var trail = effects.Build(effect, "Trail", car);
        (trail.Position, trail.Euler) = (new(new Shape(coats).Bounds.Min.X - 0.3f, ground + 1, 0), new(0, 90, 0));
        return trail;
    }
}

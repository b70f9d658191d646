namespace Kestrune.Game.Run;

/// <summary>The parts of a car's model that the garage lights and paints.</summary>
/// <remarks>A model that lacks a part is shown without it: its changes then go to a material that nothing draws.</remarks>
public sealed class CarModel
{
    public const string MatCap = "_MatCap";
    public const string RimColor = "_RimColor";
    public const string RimMin = "_RimMin";
    public const string RimMax = "_RimMax";
    public const string BlendAmount = "_BlendAmount";

    private static readonly TweenProperty<CarModel, float> LampLevel = new(car => car.Lamps, (car, level) => car.Lamps = level);

    public CarModel(SceneObject car)
    {
        Object = car;
        Body = GetMaterialByName(car, "body") ?? new("body");
        Backlight = GetMaterialByName(car, "backlight") ?? new("backlight");
        Bottom = car.Find("bottom");
        GroundLight = Bottom?.Find("light")?.Get<Renderer>()?.Material ?? new("light");
        Trail = car.Find("Trail")?.Get<ParticleSystem>();
    }

    public SceneObject Object { get; }

    public Material Body { get; }

    public Material Backlight { get; }

    /// <summary>Holds the light on the ground.</summary>
    public SceneObject? Bottom { get; }

    /// <summary>How far the lamps are on, from 0 to 1.</summary>
    public float Lamps
    {
        get => Backlight.GetFloat(BlendAmount);
        set => Backlight.SetFloat(BlendAmount, value);
    }

    public Material GroundLight { get; }

    public ParticleSystem? Trail { get; }

    public static Material? GetMaterialByName(SceneObject parent, string name) =>
        parent.Get<MeshRenderer>()?.Materials.FirstOrDefault(material => material.Name.Contains(name));

    public void SetRim(float min, float max)
    {
        Body.SetFloat(RimMin, min);
        Body.SetFloat(RimMax, max);
    }

    /// <summary>Switches the lamps and the ground light at once, from 0 (off) to 1.</summary>
    public void SetLights(float level)
    {
        StopLights();
        GroundLight.Color = GroundLight.Color.WithAlpha(level);
        Lamps = level;
        Bottom?.SetActive(level > 0);
    }

    public Tween TweenLamps(float level, float seconds, Ease ease) => Tween.To(this, LampLevel, level, seconds, ease);

    public void StopLights()
    {
        Tween.Stop(GroundLight);
        Tween.Stop(this);
    }
}

/*
 * Turns one statement into a particle system on an object that the caller has made. Add places the
 * object, then passes one settings record through Emission, Motion and Look, of which the last two
 * return a copy with their own part filled in. A setting that is left out takes the default
 * written beside its name. EffectLibrary rejects unread settings after Add, so a new setting must
 * be read here to be accepted.
 */
using Kestrune.Baker.Models;

namespace Kestrune.Baker.Effects;

/// <summary>Reads the settings of one particle system.</summary>
internal static class Emitter
{
    public static void Add(ObjectRecord holder, Statement statement)
    {
        (holder.Position, holder.Euler) = (statement.Vector("at"), statement.Vector("turn"));
        holder.IsActive = !statement.Flag("off");
        // "covers" picks the material that hides what is behind; otherwise the sprite adds light.
        // Both use the same sheet, so the choice leaves the sprite's place on it alone.
        var material = statement.Flag("covers") ? SpriteSheet.Covering : SpriteSheet.Shining;
        holder.WithParticles(material, Look(Motion(Emission(statement), statement), statement));
        if (statement.Text("with") is { } component)
            holder.With(component);
    }

    private static ParticleSettings Emission(Statement given) => new()
    {
        Duration = given.Number("duration", 0.1f),
        Delay = given.Number("delay"),
        Loops = given.Flag("loops"),
        PlaysOnEnable = given.Flag("auto"),
        Prewarms = given.Flag("prewarm"),
        InWorldSpace = given.Flag("world"),
        MaxParticles = given.Count("max", 128),
        Rate = given.Number("rate"),
        Bursts = given.Count("burst", 0) is > 0 and var count ? [new(0, count)] : [],
        Shape = given.Choice<EmitterShape>("shape"),
        BoxSize = given.Vector("box"),
        Radius = given.Number("radius"),
        ConeAngle = given.Number("cone", 25),
    };

    /// <summary>
    /// These four settings are pairs: X is the value itself and Y its variation or spread.
    /// </summary>
    private static ParticleSettings Motion(ParticleSettings settings, Statement given)
    {
        var (life, speed, angle, spin) =
            (given.Vector("life"), given.Vector("speed"), given.Vector("angle"), given.Vector("spin"));
        return settings with
        {
            Lifetime = life.X,
            LifetimeVariation = life.Y,
            Speed = speed.X,
            SpeedVariation = speed.Y,
            Angle = angle.X,
            AngleSpread = angle.Y,
            Spin = spin.X,
            SpinSpread = spin.Y,
            Force = given.Vector("force"),
            Drag = given.Number("drag"),
        };
    }

    private static ParticleSettings Look(ParticleSettings settings, Statement given)
    {
        // An absent sprite means "glow". A name that is not on the sheet is refused below before
        // Uv is asked, since Uv does no check of its own. Without "fade" the alpha goes 1, 0.8, 0,
        // while without "tint" the list of colours is empty.
        var (line, sprite, size) = (given.Line, given.Text("sprite") ?? "glow", given.Vector("size"));
        return settings with
        {
            Uv = SpriteSheet.Has(sprite) ? SpriteSheet.Uv(sprite) : throw line.Fault($"there is no sprite \"{sprite}\""),
            Size = size.X,
            SizeVariation = size.Y,
            Color = line.ToColor(given.Text("color") ?? "FFFFFF"),
            SizeOverLife = given.Numbers("grow"),
            AlphaOverLife = given.Text("fade") is null ? [1, 0.8f, 0] : given.Numbers("fade"),
            ColorOverLife = [.. given.Text("tint")?.Split(',').Select(line.ToColor) ?? []],
            RenderMode = given.Choice<ParticleRenderMode>("mode"),
            StretchSeconds = given.Number("stretch", 0.04f),
        };
    }
}

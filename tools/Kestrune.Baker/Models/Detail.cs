namespace Kestrune.Baker.Models;

/// <summary>How finely a model is built: to fill the garage, or to be a few dozen pixels on the road.</summary>
/// <param name="Curve">Steps in a rounded corner.</param>
/// <param name="Sides">The most sides of anything round.</param>
/// <param name="HasTrimmings">Whether bevels, hubs, knobs and arch lips are there.</param>
internal sealed record Detail(int Curve, int Sides, bool HasTrimmings)
{
    public static Detail Near { get; } = new(3, 24, HasTrimmings: true);

    public static Detail Far { get; } = new(1, 10, HasTrimmings: false);

    /// <summary>A bevel or a rounding, which is left out at a distance.</summary>
    public float Trimming(float size) => HasTrimmings ? size : 0;
}

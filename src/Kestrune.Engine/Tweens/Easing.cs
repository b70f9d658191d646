using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Tweens;

/// <summary>The easing curves as functions from time in [0, 1] to progress, which is 0 and 1 at the ends.</summary>
public static class Easing
{
    /// <summary>An elastic swing's period as a share of the whole time, unless the tween gives its own.</summary>
    public const float DefaultPeriod = 0.3f;

    private const float Overshoot = 1.70158f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float At(this Ease ease, float t) => IsPolynomial(ease) ? Polynomial(ease, t) : Elaborate(ease, t);

    /// <summary>The curves that are a few multiplications, which a tween works out without a call.</summary>
    internal static bool IsPolynomial(Ease ease) => ease <= Ease.InOutCubic;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static float Polynomial(Ease ease, float t) => ease switch
    {
        Ease.Linear => t,
        Ease.InQuad => t * t,
        Ease.OutQuad => t * (2 - t),
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * (1 - t) * (1 - t),
        Ease.InCubic => Cube(t),
        Ease.OutCubic => 1 - Cube(1 - t),
        Ease.InOutCubic => t < 0.5f ? 4 * Cube(t) : 1 - 4 * Cube(1 - t),
        _ => Elaborate(ease, t),
    };

    /// <param name="t">The time.</param>
    /// <param name="amplitude">The first swing as a multiple of the whole way; at least 1.</param>
    /// <param name="period">One swing's share of the whole time.</param>
    public static float OutElastic(float t, float amplitude, float period)
    {
        if (t is <= 0 or >= 1)
            return Maths.Clamp01(t);
        return 1 + amplitude * MathF.Pow(2, -10 * t) * MathF.Sin(t * MathF.Tau / period - MathF.Asin(1 / amplitude));
    }

    private static float Elaborate(Ease ease, float t) => t is <= 0 or >= 1 ? Maths.Clamp01(t) : ease switch
    {
        Ease.InOutSine => 0.5f - 0.5f * MathF.Cos(t * MathF.PI),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => Back(t, Overshoot),
        Ease.OutBack => 1 - Back(1 - t, Overshoot),
        Ease.InOutBack => t < 0.5f ? Back(2 * t, Overshoot * 1.525f) / 2 : 1 - Back(2 - 2 * t, Overshoot * 1.525f) / 2,
        Ease.OutBounce => Bounce(t),
        Ease.InOutBounce => t < 0.5f ? (1 - Bounce(1 - 2 * t)) / 2 : (1 + Bounce(2 * t - 1)) / 2,
        _ => OutElastic(t, 1, DefaultPeriod),
    };

    private static float Cube(float t) => t * t * t;

    private static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

    /// <summary>A fall and three rebounds, each a parabola a quarter as high as the one before.</summary>
    private static float Bounce(float t)
    {
        t *= 2.75f;
        var (apex, height) = t switch
        {
            < 1 => (0f, 1f),
            < 2 => (1.5f, 1 / 4f),
            < 2.5f => (2.25f, 1 / 16f),
            _ => (2.625f, 1 / 64f),
        };
        return 1 - height + (t - apex) * (t - apex);
    }
}

using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Tweens;

/// <summary>Moves one property of one target to a value. It plays as soon as it is made, unless a sequence takes it.</summary>
public abstract class Tween : Timeline
{
    private readonly Vector4 given;
    private Vector4 start;
    private Vector4 end;
    private Ease ease;
    private bool isRelative;
    private bool hasEnds;
    private float amplitude;
    private float period;

    private protected Tween(Vector4 value, float duration, Ease ease)
    {
        (given, Duration, this.ease) = (value, Math.Max(duration, 0), ease);
        Runtime.Local<TweenRunner>().Add(this);
        Play();
    }

    /// <summary>Live tweens and sequences, for finding leaks.</summary>
    public static int LiveCount => Runtime.Local<TweenRunner>().Count;

    private protected abstract object Target { get; }

    private protected abstract bool IsAngle { get; }

    private protected abstract Vector4 Value { get; set; }

    /// <summary>From the value that the property has when the tween starts, after its delay, to <paramref name="end"/>.</summary>
    public static Tween To<TTarget, TValue>(
        TTarget target, TweenProperty<TTarget, TValue> property, TValue end, float duration, Ease ease = Ease.OutQuad)
        where TTarget : class
        where TValue : struct => new PropertyTween<TTarget, TValue>(target, property, end, duration, ease);

    /// <summary>Kills every tween of a target, those inside sequences too. Destroying an object or component does this.</summary>
    public static void Stop(object target) => Runtime.Local<TweenRunner>().KillTweensOf(target);

    /// <summary>Takes the given value as an offset from the property's own.</summary>
    public Tween Relative()
    {
        isRelative = true;
        return this;
    }

    /// <summary>Turns the tween round: the property takes the given value at once and returns to its present one.</summary>
    public Tween From()
    {
        FindEnds();
        (start, end) = (end, start);
        Value = start;
        return this;
    }

    /// <summary>Springs to the end. The amplitude is in the property's own units, the period in seconds.</summary>
    public Tween Elastic(float amplitude, float period)
    {
        (ease, this.amplitude, this.period) = (Ease.OutElastic, amplitude, period);
        return this;
    }

    /// <summary>Jumps to the given value and springs back: <see cref="From"/> with <see cref="Elastic"/>.</summary>
    public Tween Shake(float amplitude, float period) => Elastic(amplitude, period).From();

    internal override void KillTweensOf(object target)
    {
        if (Target == target)
            Kill();
    }

    private protected override void Begin()
    {
        if (!hasEnds)
            FindEnds();
    }

    /// <summary>True for the common curves, whose value takes a few multiplications and no call.</summary>
    private protected bool IsPolynomial => period <= 0 && Easing.IsPolynomial(ease);

    /// <summary>The value at a share of a loop, for a tween that <see cref="IsPolynomial"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private protected Vector4 PolynomialValueAt(float share, int increments) =>
        Between(Easing.Polynomial(ease, share) + increments);

    private protected Vector4 ValueAt(float share, int increments) =>
        Between((period > 0 ? Spring(share) : ease.At(share)) + increments);

    // Weighting both ends, not adding a difference, makes the tween land exactly on them.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private Vector4 Between(float progress) => start * (1 - progress) + end * progress;

    private float Spring(float share) =>
        Easing.OutElastic(share, Math.Max(1, amplitude / Math.Max(Vector4.Distance(start, end), 1e-3f)), period / Duration);

    private void FindEnds()
    {
        hasEnds = true;
        start = Value;
        end = isRelative ? start + given : given;
        if (IsAngle && !isRelative)
            start += 360 * Vector4.Round((end - start) / 360);
    }
}

using System.Runtime.CompilerServices;

namespace Kestrune.Engine.Tweens;

/// <summary>A tween of a typed property, worked out as four numbers. The type tests cost nothing once compiled.</summary>
internal sealed class PropertyTween<TTarget, TValue>(
    TTarget target, TweenProperty<TTarget, TValue> property, TValue end, float duration, Ease ease)
    : Tween(Widen(end), duration, ease)
    where TTarget : class
    where TValue : struct
{
    private protected override object Target => target;

    private protected override bool IsAngle => property.IsAngle;

    private protected override Vector4 Value
    {
        get => Widen(property.Get(target));
        set => property.Set(target, Narrow(value));
    }

    private protected override void Apply(float share, int increments)
    {
        // Kept free of calls that return, so that the many ornaments pay for no stack frame.
        if (IsPolynomial)
            property.Set(target, Narrow(PolynomialValueAt(share, increments)));
        else
            ApplyCurve(share, increments);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ApplyCurve(float share, int increments) => property.Set(target, Narrow(ValueAt(share, increments)));

    private static Vector4 Widen(TValue value) => value switch
    {
        float number => new Vector4(number, 0, 0, 0),
        Vector2 vector => new Vector4(vector, 0, 0),
        Vector3 vector => new Vector4(vector, 0),
        Vector4 vector => vector,
        Color color => color,
        _ => throw new NotSupportedException($"A {typeof(TValue).Name} cannot be tweened."),
    };

    /// <summary>Every supported type is the first few of the four numbers.</summary>
    private static TValue Narrow(Vector4 value) => Unsafe.As<Vector4, TValue>(ref value);
}

namespace Kestrune.Engine.Tweens;

/// <summary>A typed accessor to something that can be tweened. Make one per property and keep it in a static field.</summary>
/// <example><c>static readonly TweenProperty&lt;Gauge, float&gt; Fill = new(g => g.fill, (g, v) => g.fill = v);</c></example>
/// <typeparam name="TTarget">What has the property.</typeparam>
/// <typeparam name="TValue">float, a vector or a <see cref="Color"/>.</typeparam>
public sealed record TweenProperty<TTarget, TValue>(Func<TTarget, TValue> Get, Action<TTarget, TValue> Set)
    where TTarget : class
    where TValue : struct
{
    /// <summary>The values are degrees, and a tween to an absolute value takes the shorter way round.</summary>
    public bool IsAngle { get; init; }
}

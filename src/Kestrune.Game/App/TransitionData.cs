namespace Kestrune.Game.App;

/// <summary>One number for a tween to drive; its owner reads it in the tween's update callback.</summary>
public sealed class TransitionData
{
    private static readonly TweenProperty<TransitionData, float> Value = new(data => data.value, (data, v) => data.value = v);

    public float value;

    public Tween TweenValue(float end, float duration, Ease ease = Ease.OutQuad) => Tween.To(this, Value, end, duration, ease);
}

namespace Kestrune.Game.UI.Screens;

/// <summary>The skill gauge's position as it is displayed, from 0 to 1.</summary>
public sealed class SquenceData
{
    private static readonly TweenProperty<SquenceData, float> Position =
        new(data => data.position, (data, v) => data.position = v);

    public float position;

    public Tween TweenPosition(float end, float duration) => Tween.To(this, Position, end, duration, Ease.Linear);
}

namespace Kestrune.Engine.Tweens;

/// <summary>The curves along which a tween can travel.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InOutSine,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutBounce,
    InOutBounce,
    OutElastic,
}

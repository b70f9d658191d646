namespace Kestrune.Game.UI.Framework;

/// <summary>Fades its object in whenever it is switched on. It counts steps, so a frozen game does not hold it up.</summary>
public sealed class Entrance : Component
{
    private const float Seconds = 0.15f;

    private CanvasGroup group = null!;

    protected override void OnCreate() => group = Owner.Get<CanvasGroup>() ?? Owner.Add<CanvasGroup>();

    protected override void OnEnable()
    {
        group.Alpha = 0;
        StartRoutine(FadeIn());
    }

    private IEnumerator FadeIn()
    {
        while ((group.Alpha = Maths.Clamp01(group.Alpha + Runtime.StepSeconds / Seconds)) < 1)
            yield return null;
    }
}

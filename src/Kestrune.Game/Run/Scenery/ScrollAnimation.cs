namespace Kestrune.Game.Run;

/// <summary>A texture animation of scenery. At high quality it runs while its object is on, unless the track stops it.</summary>
public abstract class ScrollAnimation : Element, IProcess
{
    public abstract void StartProcess();

    public abstract void StopProcess();

    /// <summary>Leaves the shared material as it was before the animation.</summary>
    protected abstract void RestoreOffset();

    protected override void OnEnable() => QualityManager.Instance.High(() =>
    {
        StopProcess();
        StartProcess();
    });

    protected override void OnDisable() => QualityManager.Instance.High(() =>
    {
        RestoreOffset();
        StopProcess();
    });

    protected override void OnQuit() => RestoreOffset();
}

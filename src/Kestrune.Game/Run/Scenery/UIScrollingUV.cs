namespace Kestrune.Game.Run;

/// <summary>Scrolls the texture of the raw image on its object, at medium or high quality.</summary>
public sealed class UIScrollingUV : Element, IProcess
{
    /// <summary>Texture lengths a second.</summary>
    public Vector2 uvAnimationRate = new(1, 0);

    private Vector2 _uvOffset;

    public void StartProcess() => QualityManager.Instance.MediumOrHigh(() =>
    {
        StopAllRoutines();
        if (Owner.IsActiveInScene)
            StartRoutine(Scroll(Owner.Require<RawImage>()));
    });

    public void StopProcess() => QualityManager.Instance.MediumOrHigh(StopAllRoutines);

    protected override void OnDisable() => StopAllRoutines();

    private IEnumerator Scroll(RawImage image)
    {
        while (true)
        {
            if (_uvOffset.X < -1)
                _uvOffset = Vector2.Zero;
            _uvOffset += uvAnimationRate * GameTime.Delta;
            image.UvRect = new(_uvOffset.X, _uvOffset.Y, 1, 1);
            yield return null;
        }
    }
}

namespace Kestrune.Game.UI.Screens;

/// <summary>The thin bar that fills once for each step of a load, for about as long as the step took.</summary>
public sealed class LoadingProgressbarScreen : BasicScreen
{
    private const float FramesPerSecond = 45;
    private const float Thickness = 2;

    public RectObject imageProgressbarTrans = null!;

    private int _progressTimeFrameCount;

    /// <summary>A step of the load begins.</summary>
    public override void Generate() => _progressTimeFrameCount = GameTime.Frame;

    /// <summary>A step of the load has ended.</summary>
    public override void Show()
    {
        base.Show();
        StopAllRoutines();
        StartRoutine(Process());
    }

    public override IEnumerator Process()
    {
        var start = GameTime.Now;
        var seconds = (GameTime.Frame - _progressTimeFrameCount) / FramesPerSecond;
        while (GameTime.Now - start < seconds)
        {
            Fill((float)(GameTime.Now - start) / seconds);
            yield return null;
        }

        _progressTimeFrameCount = GameTime.Frame;
        yield return Wait.Seconds(seconds);
        Fill(0);
    }

    protected override void OnCreate() => Fill(0);

    private void Fill(float share) =>
        imageProgressbarTrans.SetOffsets(Vector2.Zero, new Vector2(Rect.Size.X * (share - 1), Thickness));
}

/*
 * Runs one tween that empties the ring once a second, three times over, and then closes the popup.
 * Each finished loop lowers the shared count and ticks; a pause during the countdown starts it
 * again from 3.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>Counts 3, 2, 1 before a run that was continued by a video goes on.</summary>
public sealed class PopupReadyScreen : PopupScreen
{
    private const int Seconds = 3;

    public Image imageCounter = null!;
    public Label textCounter = null!;

    private int _count;
    private Tween? _counterTweener;

    public override void Show(float timeScale)
    {
        base.Show(1);
        StartCounter();
    }

    public override void Hide(float timeScale, bool isForce)
    {
        base.Hide(CloseSpeed, isForce: false);
        // Left running, the tween would go on ticking and ask to close the popup after it was
        // hidden.
        _counterTweener?.Kill();
    }

    protected override void OnPause(bool paused)
    {
        if (paused && App.Model.Game.CurrentGameMode == GameMode.ContinueResumeReady)
            RestartCounter();
    }

    private static void Tick() => App.Manager.Sound.PlayGUI(SoundCategory.Count);

    private void RestartCounter()
    {
        // Two live tweens would both lower the same count.
        _counterTweener?.Kill();
        StartCounter();
    }

    private void StartCounter()
    {
        _count = Seconds;
        (imageCounter.FillAmount, textCounter.Text) = (1, $"{_count}");
        _counterTweener = imageCounter.TweenFillAmount(0, 1, Ease.Linear)
            .Loops(Seconds)
            .OnStart(Tick)
            .OnUpdate(() => textCounter.Alpha = 1 - imageCounter.FillAmount)
            .OnStep(CountDown)
            .OnComplete(() => App.Manager.Popup.Close(PopupMode.Ready));
    }

    private void CountDown()
    {
        (textCounter.Text, textCounter.Alpha) = ($"{--_count}", 1);
        Tick();
    }
}

/*
 * Shows the caption's lines one by one, with _stepCount as the index of the line last shown. Show
 * resets the view, loads the texts and runs NextStep; Hide fades the group out and rewinds the
 * index for the next showing.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The closing caption of a cleared challenge, whose lines fade in one after the other over the road.</summary>
public sealed class EndingScreen : BasicScreen
{
    private const float OpeningWait = 4;
    private const float _holdTime = 2;
    private const float FadeOutSeconds = 1.5f;

    public CanvasGroup canvasGroup = null!;
    public Label[] textStep = [];

    private readonly List<string> _messages = [];
    private int _stepCount = -1;

    public override void Generate() => canvasGroup.Owner.SetActive(false);

    /// <summary>The whole caption, for the caller to run to its end.</summary>
    public new IEnumerator Show()
    {
        // This Show replaces the base method without calling it, so the flag is set here.
        IsView = true;
        canvasGroup.Alpha = 1;
        Array.ForEach(textStep, line => line.Owner.SetActive(false));
        canvasGroup.Owner.SetActive(true);
        SetData();
        yield return NextStep(_holdTime);
    }

    public override void Hide()
    {
        base.Hide();
        canvasGroup.TweenAlpha(0, FadeOutSeconds, Ease.InCubic).OnComplete(() => canvasGroup.Owner.SetActive(false));
        _stepCount = -1;
    }

    public IEnumerator NextStep(float delay)
    {
        // -1 means that no line has been shown yet, so only the first one has the opening wait.
        if (_stepCount == -1)
            yield return Wait.Seconds(OpeningWait);

        if (++_stepCount == textStep.Length)
            yield break;

        var line = textStep[_stepCount];
        line.Color = line.Color.WithAlpha(0);
        line.Owner.SetActive(true);
        Localization.SetText(line, _messages[_stepCount]);
        line.TweenColorAlpha(1, 0.8f, Ease.InCubic).Delay(0.2f);
        yield return Wait.Seconds(delay);
        // The first line leads on to the second by itself; any later line needs another call of
        // NextStep.
        if (_stepCount == 0)
            yield return NextStep(_holdTime);
    }

    protected override void SetData()
    {
        _messages.Clear();
        // Keys count from 1, so the line at index 0 takes "step1".
        _messages.AddRange(textStep.Select((_, index) => Localization.GetData(TextGroup.ending, $"step{index + 1}")));
    }
}

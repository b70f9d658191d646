namespace Kestrune.Game.UI.Screens;

/// <summary>The driving lesson's texts, one after another; each step ends by time, by a gesture or by collected beats.</summary>
public sealed partial class TutorialScreen : BasicScreen
{
    private const float FadeSeconds = 0.8f;
    private const float FadeInDelay = 0.2f;
    private const float _holdTime = 4;

    private static readonly Wait BeforeLesson = Wait.Seconds(1);
    private static readonly Wait BeforeFirstText = Wait.Seconds(2);

    /// <summary>One label for each step, in a card that fades by its canvas group.</summary>
    public Label[] textStep = [];

    private readonly List<string> _messages = [];
    private int _stepCount = -1;

    /// <summary>The step whose text is shown.</summary>
    public LessonStep Step => (LessonStep)_stepCount;

    public override void Register() => Listen<string, BeatNoteData>(GameEvent.PICKUP_ITEM, OnUpdateBeatPoint);

    public override void Show()
    {
        base.Show();
        StartRoutine(NextStep(_holdTime, isFisrt: true));
    }

    public override void Hide()
    {
        base.Hide();
        StopAllRoutines();
        TriggerOffAnimationFinger(ToUp);
        TriggerOffAnimationFinger(ToLeft);
        TriggerOffAnimationFinger(ToRight);
    }

    public void HideMenu() => StopAllRoutines();

    /// <summary>Shows the next text, and <paramref name="delay"/> seconds later starts what it tells of.</summary>
    public IEnumerator NextStep(float delay, bool isFisrt)
    {
        if (isFisrt)
            yield return BeforeLesson;
        if (Step == LessonStep.None)
            yield return BeforeFirstText;
        else
            FadeOutText();

        if (++_stepCount == textStep.Length)
            yield break;
        var step = Step;
        FadeInText();
        yield return Wait.Seconds(delay);
        Begin(step);
    }

    protected override void SetData()
    {
        for (var number = 1; number <= textStep.Length; number++)
            _messages.Add(Localization.GetData(TextGroup.tutorial, $"step{number}"));
    }

    private CanvasGroup CardOf(int step) => textStep[step].Owner.Parent!.Require<CanvasGroup>();

    private void FadeInText()
    {
        var card = CardOf(_stepCount);
        card.Alpha = 0;
        card.Owner.SetActive(true);
        Localization.SetText(textStep[_stepCount], _messages[_stepCount]);
        card.TweenAlpha(1, FadeSeconds, Ease.InCubic).Delay(FadeInDelay);
    }

    private void FadeOutText()
    {
        if (Step == LessonStep.None || _stepCount >= textStep.Length)
            return;
        var card = CardOf(_stepCount);
        Tween.Stop(card);
        card.TweenAlpha(0, FadeSeconds, Ease.OutCubic).OnComplete(() => card.Owner.SetActive(false));
    }
}

namespace Kestrune.Game.UI.Screens;

/// <summary>A display of the stage's number and of how far its song has played. It comes up by itself with every song.</summary>
public abstract class SongProgressScreen : HudScreen
{
    protected const float SlideDelay = 0.5f;

    private static readonly Wait LabelDelay = Wait.Seconds(0.4f);

    public RectObject container = null!;
    public Label textStage = null!;
    public Label textPercentage = null!;

    /// <summary>What stands between the word for a stage and its number.</summary>
    protected abstract string NumberTag { get; }

    /// <summary>
    /// The stage's running number over all worlds, as the stage list, the gates and the result write it. Its place in its
    /// world made the third stage of world 2 "03" here and "07" everywhere else.
    /// </summary>
    private static int StageNumber => Game.CurrentStage.accumulatedIndex;

    public override void Show()
    {
        StopAllRoutines();
        IsDataDirtyFlag = true;
        base.Show();
        StartRoutine(Process());
    }

    public override void Hide()
    {
        base.Hide();
        StopAllRoutines();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        EventBus.AddListener(GameEvent.START_SOUND, OnStartSound);
        EventBus.AddListener<Stage>(GameEvent.FINISHED_SOUND, OnFinishedSound);
    }

    protected override void SetData() => StartRoutine(LabelDelay.Then(WriteStage));

    protected abstract void OnFinishedSound(Stage stage);

    protected virtual void OnStartSound()
    {
        if (!IsView)
            Show();
    }

    private void WriteStage()
    {
        var word = Localization.GetData(TextGroup.general, "stage");
        Localization.SetText(textStage, $"{word}{NumberTag}{Utils.GetNumberToString(StageNumber)}</style>");
    }
}

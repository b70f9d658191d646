/*
 * Lists the stages as rows, and on a click loads the chosen stage, announces it and switches to
 * the recorder's desk. Register builds and binds the rows, so it must run before RowOf is used.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The chart recorder's list of songs; choosing one loads its stage and opens the desk.</summary>
public sealed class RecordSongsScreen : BasicScreen
{
    public SceneObject container = null!;

    /// <summary>Adds a stage's row to the list.</summary>
    public Func<Stage, Button> addRow = null!;

    private readonly List<Button> rows = [];
    private Routine? loading;

    /// <param name="stageNumber">From 1, over all worlds.</param>
    public Button RowOf(int stageNumber) => rows[stageNumber - 1];

    public override void Generate() => container.SetActive(false);

    public override void Register()
    {
        var stages = App.Model.Level.Stages.ToArray();
        // Rows are created only once, so another Register adds no duplicates.
        if (rows.Count == 0)
            rows.AddRange(stages.Select(addRow));
        // Rows and stages are paired by position. A click during a load starts no second one.
        foreach (var (row, stage) in rows.Zip(stages))
            Bind(row, () => loading ??= StartRoutine(Open(stage)));
    }

    public override void Show()
    {
        base.Show();
        container.SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        container.SetActive(false);
        loading?.Stop();
        loading = null;
    }

    private static IEnumerator Open(Stage stage)
    {
        yield return App.Manager.Asset.LoadStageData(stage);
        // After a failed load the mode stays as it is and no stage is announced.
        if (App.Manager.Asset.HasStageLoadFailed)
            yield break;
        EventBus.Broadcast(GameEvent.CHANGE_START_STAGE, stage);
        App.Manager.GameMode.Change(GameMode.RecordHome);
    }
}

/*
 * Runs the recorder's desk, whose buttons change the game mode or broadcast the save event. While
 * the desk is shown, a routine writes the song's position every frame. Separately, each
 * SOUND_RECORD_TIME event writes the record time and pulses the record icon. Show and Hide start
 * and stop the routine, while the event subscription lasts from Generate to OnDestroy.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The chart recorder's desk: the song's clock, the time of the last note, and the buttons of a take.</summary>
public sealed class RecordScreen : BasicScreen
{
    public SceneObject container = null!;
    public RecordMenu recordMenu = new();
    public AudioSource audioSource = null!;
    public Label textHint = null!;

    private Routine? clock;

    public override void Generate()
    {
        container.SetActive(false);
        EventBus.AddListener<float>(GameEvent.SOUND_RECORD_TIME, OnSoundRecordTime);
        App.Manager.RecorderNote.OnSaveEnded += ShowHint;
    }

    public override void Register()
    {
        Bind(recordMenu.recordButton, () => App.Manager.GameMode.Change(GameMode.Record));
        Bind(recordMenu.startButton, () => App.Manager.GameMode.Change(GameMode.RecordPlay));
        Bind(recordMenu.restartButton, () => App.Manager.GameMode.Change(GameMode.RecordChallengeHome));
        Bind(recordMenu.saveButton, () => EventBus.Broadcast(GameEvent.SAVE_FILE));
    }

    public override void Show()
    {
        base.Show();
        Log.Info($"Show : {Owner.Name}");
        container.SetActive(true);
        (recordMenu.soundTime.Text, recordMenu.recordTime.Text) = ("Sound: 0.0", "Time: 0.0");
        // Without this, a second Show with no Hide between would leave two routines writing the
        // same label.
        clock?.Stop();
        clock = StartRoutine(UpdateUI());
    }

    public override void Hide()
    {
        base.Hide();
        Log.Info($"Hide : {Owner.Name}");
        container.SetActive(false);
        clock?.Stop();
    }

    public void ShowHint(string text) => textHint.Text = text;

    protected override void OnDestroy() => EventBus.RemoveListener<float>(GameEvent.SOUND_RECORD_TIME, OnSoundRecordTime);

    /// <summary>
    /// 75.5 seconds gives "1 min 15.50 sec ". The invariant culture keeps the decimal point the
    /// same in every locale.
    /// </summary>
    private static string Clock(float seconds) =>
        FormattableString.Invariant($"{(int)(seconds / 60)} min {seconds % 60:0.00} sec ");

    private void OnSoundRecordTime(float time)
    {
        // The time shown is the audio source's position at the moment the event arrives.
        recordMenu.recordTime.Text = $"Time: {Clock(audioSource.Position)}";
        UpdateIcon();
    }

    private void UpdateIcon()
    {
        var icon = recordMenu.iconRecord.Owner;
        // Notes can come faster than the pulse ends, so the old one is stopped and the scale reset
        // before the icon grows to double size and returns.
        Tween.Stop(icon);
        icon.LocalScale = Vector3.One;
        icon.TweenLocalScale(new(2), 0.1f, Ease.OutCubic).Loops(2, LoopType.BackAndForth);
    }

    private IEnumerator UpdateUI()
    {
        // The desk can open before the song is there, so the routine waits until the assets are
        // loaded and a clip is set.
        while (!App.Manager.Asset.isLoaded || audioSource.Clip is null)
            yield return null;

        Log.Info($"The recorder's song is {audioSource.Clip.Name}.");
        while (audioSource.Clip is { } song)
        {
            recordMenu.soundTime.Text =
                FormattableString.Invariant($"Sound: {Clock(audioSource.Position)}/ {song.Length:0.00} sec");
            yield return null;
        }
    }
}

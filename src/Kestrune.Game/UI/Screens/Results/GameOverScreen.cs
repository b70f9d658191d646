/*
 * Shows the result of a run and marks the values that beat their records. Show flags the data as
 * dirty, builds the score sequence if there is none and starts the car panel; Hide stops all of
 * that and drops the sequence, so that the next Show builds a fresh one. SetData fills the labels
 * from the game model and resets the total score, whose badge stays hidden with its outcome kept
 * in _bestScoreBadge. The world or stage is chosen by IsChallenge, for the title and for the
 * fallback records alike.
 */
namespace Kestrune.Game.UI.Screens;

/// <summary>The result of a run: its values, the score counting up, the payment, and the ways on from here.</summary>
public sealed partial class GameOverScreen : PopupScreen, IBackKey
{
    private const float ShowSpeed = 1.3f;
    private const float HideSpeed = 1.5f;
    private const float CarPanelHideSpeed = 40.3f;

    public Label textWorld = null!;
    public Label textDistance = null!;
    public Label textBeats = null!;
    public Label textGem = null!;
    public Label textCombo = null!;
    public Label textTotalScore = null!;
    public Label textTitleDistance = null!;
    public Label textTitleBeats = null!;
    public Label tetrTitleGem = null!;
    public Label textTitleCombo = null!;
    public Label textTitleTotalScore = null!;

    // A badge is its text's parent.
    public Label textBestBadgeDistance = null!;
    public Label textBestBadgeBeats = null!;
    public Label textBestBadgeGem = null!;
    public Label textBestBadgeCombo = null!;
    public Label textBestBadgeTotalScore = null!;

    /// <summary>The score beats the record; its badge waits for the end of the count.</summary>
    private bool _bestScoreBadge;

    private static GameModel Game => App.Model.Game;

    private static bool IsChallenge => Game.CurrentPlayMode == GamePlayMode.Challenge;

    public override void Register()
    {
        base.Register();
        RegisterVideoButton();
        RegisterButtons();
        HoldBackKey(this);
    }

    /// <summary>
    /// The speed passed in is ignored: this screen opens at ShowSpeed whatever the caller asks for.
    /// </summary>
    public override void Show(float timeScale)
    {
        base.Show(ShowSpeed);
        GameController.Instance.FreeADCar = false;
        IsDataDirtyFlag = true;
        // Built only when none is left, so a second Show without a Hide between them keeps the
        // running sequence.
        _sequenceAnimation ??= MakeSequenceAnimationFront(offsetTime: 0);
        StartRoutine(ShowCarInfo());
    }

    /// <summary>
    /// Both arguments are ignored; the base gets HideSpeed and an unforced close.
    /// </summary>
    public override void Hide(float timeScale, bool isForce)
    {
        base.Hide(HideSpeed, isForce: false);
        StopAllRoutines();
        _sequenceAnimation?.Kill();
        // Show tests this field for null, so a killed sequence left here would be kept in place of
        // a new one.
        _sequenceAnimation = null;
        App.Manager.Sound.StopScore();
        App.View.CarInfo.Hide(CarPanelHideSpeed);
    }

    /// <summary>Marks what beat the records as they stood before the run, which has raised them already.</summary>
    protected override void SetData()
    {
        var word = Localization.GetData(TextGroup.general, IsChallenge ? "world" : "stage");
        // The world index counts from 0, so index 2 reads as 3; the stage's accumulatedIndex is
        // printed as it is.
        var title = IsChallenge
            ? $"{word} {Numeral(Game.CurrentWorld.index + 1)}"
            : StageCaption(word, Game.CurrentStage.accumulatedIndex);
        Localization.SetText(textWorld, title);

        // Without a snapshot the current records stand in. One that already equals this run's
        // value then earns no badge, as the comparison is strict.
        var records = Game.RecordsBefore ?? RunRecords.Of(IsChallenge ? Game.CurrentWorld : Game.CurrentStage);
        SetValue(textDistance, textBestBadgeDistance, Game.PlayDistance, records.Distance);
        SetValue(textBeats, textBestBadgeBeats, Game.BeatPoint.Value, records.Beats);
        SetValue(textGem, textBestBadgeGem, Game.CrystalPoint.Value, records.Gems);
        SetValue(textCombo, textBestBadgeCombo, Game.TopComboPoint.Value, records.Combo);

        // Only the outcome is stored here; the badge is hidden on the next line even when the
        // record is beaten.
        _bestScoreBadge = records.Score < Game.TotalScore;
        ShowBadge(textBestBadgeTotalScore, false);
        // The score is shown by counting up, so it starts from zero and not from the total of an
        // earlier run.
        TotalScore = 0;
        SetVideoLook(isCapped: App.Manager.Ad.IsCapping());
    }

    protected override void SetText()
    {
        Localization.SetText(textShare, TextGroup.general, "share");
        Localization.SetText(textRestart, TextGroup.general, "restart");
        Localization.SetText(textHome, TextGroup.general, "home");
        // One entry, "description", serves all five captions and is handed the labels as an array,
        // so keep their order.
        Label[] captions = [textTitleDistance, textTitleBeats, tetrTitleGem, textTitleCombo, textTitleTotalScore];
        Localization.SetText(captions, TextGroup.result, "description");
        Label[] badges =
            [textBestBadgeDistance, textBestBadgeBeats, textBestBadgeGem, textBestBadgeCombo, textBestBadgeTotalScore];
        foreach (var badge in badges)
            Localization.SetText(badge, TextGroup.result, "best");
    }

    /// <summary>"STAGE 07", as the result and its progress bar write it.</summary>
    internal static string StageCaption(string word, int number) => $"{word} <cspace=5>{Numeral(number)}</cspace>";

    private static string Numeral(int number) => $"<style=regular>{Utils.GetNumberToString(number)}</style>";

    /// <summary>
    /// The badge depends on the raw number, not on the formatted text, and a tie earns none: 120
    /// against a record of 120 hides it, 121 shows it.
    /// </summary>
    private static void SetValue(Label label, Label badge, float value, float record)
    {
        label.Text = TextFormat.Whole(value);
        ShowBadge(badge, record < value);
    }

    private static void ShowBadge(Label badge, bool isShown) => badge.Owner.Parent!.SetActive(isShown);
}

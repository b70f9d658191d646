/*
 * Turns the lesson that is already under way into a proper run of the first stage. It relies on
 * TutorialIntroGameModeState for the current stage, the track, the hero and the control process,
 * and adds the gestures, the camera process, the song with its beat notes and the enemy's timing.
 * The inherited ProcessOut ends it.
 */
namespace Kestrune.Game.App;

/// <summary>The first stage, into which the driving lesson runs without a stop.</summary>
public sealed class TutorialPlayGameModeState : PlayGameModeState, IBackKey
{
    public bool StaysOnStack => true;

    protected override Type[] Screens { get; } =
        [typeof(PointStatusScreen), typeof(PauseButtonScreen), typeof(SkillScreen), typeof(StageProgressInfoScreen)];

    /// <summary>
    /// InitializeRun would not do here, because it clears IsTutorial, which has to stay true during
    /// this stage.
    /// </summary>
    public override void Initialize()
    {
        SetScreen();
        Game.Reset();
        (Game.IsTutorial, Game.IsTutorialStart) = (true, false);
        Game.IsHome = Game.IsPause = Game.IsEnd = false;
        Game.MasterSpeed = GameModel.BasicMasterSpeed;
    }

    public override void ProcessIn()
    {
        Managers.Screen.ShowAll();
        Game.CalculateEnemyAppearTime(false);
        Managers.Control.RegisterControlAll();
        Managers.Camera.StartProcess();
        Managers.Sound.SetSound();
        Managers.PlayerNote.StartProcess();
        Managers.PlayerNote.MakeBeatNoteTimeSchedule();
        Managers.PlayerNote.Play();
        Managers.CarEnemy.Initialize();
        Managers.CarEnemy.SetBackPosition();

        var stage = Game.CurrentStage;
        stage.IncrementTimesStarted();
        stage.SetTimePlayedStart();
        Managers.Level.SaveDataToLocalStorage();
        // Set and saved as the stage starts, not when it ends, so quitting halfway does not lose
        // it.
        App.Model.User.isViewTutorial = true;
        Managers.User.SaveDataToLocalStorage();

        Managers.BackKey.Push(this);
        App.View.world2.SetStage(stage);
        var car = Managers.CarHeroFactory.GetSelected(false).id;
        // Sent directly, because RunReport.Start would name the current play mode instead of
        // "Tutorial".
        AnalysticsManager.Instance.SendProgressionEventStart("Tutorial", stage.id, car);
    }

    public override bool PressBackKey()
    {
        Managers.GameMode.Change(GameMode.Pause);
        return true;
    }
}

/*
 * Builds a run up from nothing and takes it down again. Initialize resets the model, the flags and
 * the clock; ProcessIn shows the screens and starts control, track, song, hero and enemy,
 * resetting the track and the notes before their processes start; ProcessOut stops them. Derived
 * modes reuse the parts: a restart calls InitializeRun with a raised count and then this
 * ProcessIn, while a resume replaces both steps and keeps this ProcessOut.
 */
namespace Kestrune.Game.App;

/// <summary>Starts a run of the current stage, whose content is loaded.</summary>
public class PlayGameModeState : BasicGameModeState, IBackKey
{
    protected override Type[] Screens { get; } =
    [
        typeof(PointStatusScreen), typeof(PauseButtonScreen), typeof(SkillScreen), typeof(StageProgressInfoScreen),
        typeof(ControlButtonScreen), typeof(HeartPointScreen), typeof(StageItemsScreen),
    ];

    public override void Initialize() => InitializeRun(restarts: 0);

    public override void ProcessIn()
    {
        Managers.Screen.ShowAll();
        Managers.Control.Reset();
        StartControl();
        Managers.Item.StartProcess();
        Managers.WorldTransition.Reset();
        Managers.CarHeroFactory.Select();
        StartRunModel();
        StartScenery();
        StartSong();
        Managers.CarHero.Reset();
        StartHero();
        PlaceEnemy();
        Managers.PickupItem.Clear();
        Managers.Sound.PlayIdleBgmOff();
        Managers.Sound.PlayGameStart();
        CountStart(Game.CurrentStage);
        Managers.BackKey.Push(this);
    }

    public override void ProcessOut()
    {
        Managers.Screen.HideAll();
        Game.StopProcess();
        StopControl();
        Managers.Camera.StopProcess();
        Managers.Track.StopProcess();
        Managers.PlayerNote.StopProcess();
        Managers.CarHero.StopProcess();
        // Undoes the Push of ProcessIn, and also that of ResumeGameModeState, which inherits this
        // method.
        Managers.BackKey.Pop(this);
    }

    /// <summary>The back key pauses only while the pause button would.</summary>
    public virtual bool PressBackKey() => App.View.PauseButton.IsView && TryPause();

    /// <summary>
    /// Gives true only once the change to Pause has been asked for; while ButtonHandler blocks
    /// clicks, nothing changes and the result is false.
    /// </summary>
    protected static bool TryPause()
    {
        if (ButtonHandler.IsBlock())
            return false;
        Managers.GameMode.Change(GameMode.Pause);
        return true;
    }

    protected void InitializeRun(int restarts)
    {
        SetScreen();
        // The reset comes first, so that the flags and counts written below stand whatever it
        // sets.
        Game.Reset();
        Game.IsTutorial = Game.IsTutorialStart = false;
        Game.IsHome = Game.IsPause = Game.IsEnd = Game.IsAllClear = false;
        Game.MasterSpeed = GameModel.BasicMasterSpeed;
        Game.countContinue = 0;
        // A restart works out its argument before Game.Reset runs, so the count goes on across
        // runs: with 1 restart behind it, the next passes in 2.
        Game.countRestart = restarts;
        Managers.PickupItem.CurrentExplodeBeatCount = 0;
        // The pause mode sets the scale to 0, so a restart from there would otherwise begin with
        // the clock standing still.
        GameTime.Scale = 1;
    }

    private static void StartRunModel()
    {
        Game.ClearSpecialSkill();
        Game.StartProcess();
        Game.CalculateEnemyAppearTime(false);
    }

    protected static void StartScenery()
    {
        Managers.Camera.StartRender(false);
        Managers.Camera.StartProcess();
        Managers.Camera.SetPlayMode();
        Managers.Track.Reset();
        Managers.Track.StartProcess();
        Managers.Track.MakeSchedule();
        Managers.Track.Generate();
        Managers.Particle.Reset();
        Managers.Particle.Play();
    }

    private static void StartSong()
    {
        Managers.Sound.SetSound();
        Managers.PlayerNote.Reset();
        Managers.PlayerNote.StartProcess();
        Managers.PlayerNote.MakeBeatNoteTimeSchedule();
        Managers.PlayerNote.Play();
    }

    private static void PlaceEnemy()
    {
        Managers.CarEnemyFactory.Generate();
        Managers.CarEnemy.Reset();
        Managers.CarEnemy.Initialize();
        Managers.CarEnemy.Show();
        Managers.CarEnemy.SetBackPosition();
    }

    /// <summary>
    /// Runs for a restart too, whose ProcessIn calls the base, so each restart counts as another
    /// start of the stage. Both values are set before the save so that it can include them.
    /// </summary>
    private static void CountStart(Stage stage)
    {
        stage.IncrementTimesStarted();
        stage.SetTimePlayedStart();
        Managers.Level.SaveDataToLocalStorage();
        RunReport.Start(stage);
    }
}

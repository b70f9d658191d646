namespace Kestrune.Game.App;

// What moves a run on: the catch, the end of a song, and the gates between stages.
public sealed partial class GameModeManager
{
    private const float EndGateToResult = 2.4f;
    private const float EndingSpeed = 1.8f;
    private const float BeforeEnding = 0.5f;
    private const float AfterEnding = 1.5f;

    private readonly List<Routine> runSteps = [];

    private static GameModel Game => App.Model.Game;

    private static bool IsChallenge => Game.CurrentPlayMode == GamePlayMode.Challenge;

    public void EndPlay() => Change(!IsChallenge && Game.IsTutorial ? GameMode.TutorialEnd : GameMode.Continue);

    public void OnFinishedSound(Stage stage)
    {
        App.View.PauseButton.Hide();
        if (!IsChallenge)
        {
            App.Manager.Track.GenerateEndForWorld();
            return;
        }

        var levels = App.Manager.Level;
        var hasNextStage = Game.CurrentStage.index + 1 < levels.GetTotalStageCountInCurrentWorld(stage.parentIndex);
        StartRunStep(hasNextStage && !Game.IsAllClear
            ? GotoStageForChallenge(levels.GetStage(stage.accumulatedIndex + 1)!)
            : GotoStageForChallengeAllClear(stage));
    }

    public void OnPassWorldBufferEnter(string name, string position)
    {
        if (!ColliderTarget.IsHeroSide(name))
            return;

        if (IsChallenge)
            PassChallengeStage();
        else
            PassWorldStage();
        App.Manager.Camera.ClearWarning();
    }

    public void OnPassWorldBufferExist(string name, string position)
    {
        if (!ColliderTarget.IsHeroSide(name))
            return;

        Game.CurrentStage.SetTimePlayedStart();
        StartPlayerNote();
        App.Manager.Sound.PlayIdleBgmOff();
        App.View.PauseButton.Show();
    }

    public void StartPlayerNote()
    {
        Game.CalculateSpeedWeight(0);
        Game.CalculateSkillPointForItem();
        App.Manager.Sound.SetSound();

        var notes = App.Manager.PlayerNote;
        notes.StartProcess();
        notes.MakeBeatNoteTimeSchedule();
        notes.Play();
    }

    /// <summary>Loads the next stage of a challenge and builds the gate into it; its notes start behind the gate.</summary>
    public IEnumerator GotoStageForChallenge(Stage stage)
    {
        yield return App.Manager.Asset.LoadStageData(stage);
        if (App.Manager.Asset.HasStageLoadFailed)
        {
            CallOffChallenge();
            yield break;
        }

        App.Manager.PickupItem.Clear();
        (Game.PrevStage, Game.CurrentStage) = (Game.CurrentStage, stage);
        App.Manager.Track.GenerateNextForChallenge(stage);

        var notes = App.Manager.PlayerNote;
        notes.Stop();
        notes.StopProcess();
        notes.Reset();
    }

    public IEnumerator GotoStageForChallengeAllClear(Stage stage)
    {
        Game.IsAllClear = true;
        (Game.PrevStage, Game.CurrentStage) = (Game.CurrentStage, stage);
        App.Manager.Track.GenerateClearAllForChallenge();
        yield return null;
    }

    public IEnumerator GotoTutorialPlay(Stage stage)
    {
        yield return App.Manager.Asset.LoadStageData(stage);
        if (App.Manager.Asset.HasStageLoadFailed)
        {
            // A new player has nowhere else to go. The game ends after the alert, and the next launch tries again.
            Runtime.Current.Post(Runtime.Current.RequestQuit);
            yield break;
        }

        App.Manager.Track.GenerateNextForChallenge(stage);
        Game.CurrentStage = stage;
        Change(GameMode.TutorialPlay);
    }

    public IEnumerator GotoStageForWorld(Stage stage)
    {
        yield return App.Manager.Asset.LoadStageData(stage);
        Game.CurrentStage = stage;
        Change(GameMode.Play);
    }

    protected override void OnDestroy()
    {
        EventBus.RemoveListener<Stage>(GameEvent.FINISHED_SOUND, OnFinishedSound);
        EventBus.RemoveListener(GameEvent.END_PLAY, EndPlay);
        EventBus.RemoveListener<string, string>(GameEvent.PASS_WORLD_BUFFER_ENTER, OnPassWorldBufferEnter);
        EventBus.RemoveListener<string, string>(GameEvent.PASS_WORLD_BUFFER_EXIST, OnPassWorldBufferExist);
    }

    private void ListenToRun()
    {
        EventBus.AddListener<Stage>(GameEvent.FINISHED_SOUND, OnFinishedSound);
        EventBus.AddListener(GameEvent.END_PLAY, EndPlay);
        EventBus.AddListener<string, string>(GameEvent.PASS_WORLD_BUFFER_ENTER, OnPassWorldBufferEnter);
        EventBus.AddListener<string, string>(GameEvent.PASS_WORLD_BUFFER_EXIST, OnPassWorldBufferExist);
    }

    private void StartRunStep(IEnumerator steps) => runSteps.Add(StartRoutine(steps));

    /// <summary>
    /// A run can be paused behind its last gate and then left; its result must not turn up at home or in the next run.
    /// </summary>
    private void AbandonRun()
    {
        foreach (var step in runSteps)
            step.Stop();
        runSteps.Clear();
        if (App.View.Ending.IsView)
            App.View.Ending.Hide();
    }

    /// <summary>
    /// Leaves a challenge whose next stage could not be loaded, by the road that the pause menu takes, and gives the play's
    /// gems back. Without it the car would drive through the gate into a stage whose song and notes are not there, and the
    /// gems paid for the run would be gone with it.
    /// </summary>
    private void CallOffChallenge()
    {
        App.View.BuyForPlay.Refund();
        Change(GameMode.Pause);
        Change(GameMode.ChallengeHome);
    }

    private void PassWorldStage()
    {
        if (!GameController.Instance.tryStageLevel)
        {
            Log.Info("开始解锁关卡了");
            Game.CurrentStage.isClear = true;
            Game.IsBlockSkill = true;
            Game.ClearSpecialSkill();
        }

        StartRunStep(Wait.Seconds(EndGateToResult).Then(() => Change(GameMode.EndSuccessWorld)));
    }

    private void PassChallengeStage()
    {
        // Every gate of a challenge is built after the stage before it became the previous one.
        var passed = Game.PrevStage;
        passed!.isClear = true;
        if (Game.IsPerfectClear)
            passed.isPerfectClear = true;

        if (Game.IsAllClear)
            StartRunStep(PlayEnding());

        Game.ComboPointInCurrentStage = 0;
        passed.SetTimePlayedEnd();
        App.Manager.Sound.PlayIdleBgmOn();
        RunReport.Complete(passed);
    }

    private IEnumerator PlayEnding()
    {
        var view = App.View;
        Game.IsAllClear = true;
        Game.ChangeMasterSpeed(EndingSpeed);
        view.Skill.Hide();
        view.Point.Hide();
        view.PauseButton.Hide();
        yield return Wait.Seconds(BeforeEnding);
        yield return view.Ending.Show();
        view.Ending.Hide();
        yield return Wait.Seconds(AfterEnding);
        Change(GameMode.EndSuccessChallenge);
    }
}

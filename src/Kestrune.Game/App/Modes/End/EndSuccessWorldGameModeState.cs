/*
 * Ends a won world run: the run is stopped and the hero car's push animation starts, then a trial
 * stage gets its screens after a short delay, while a normal stage goes through RecordClear. There
 * the inherited popup routine celebrates the clear and shows the screens as its last step. Leaving
 * the mode clears that animation, resets both car factories and hides the screens.
 */
namespace Kestrune.Game.App;

/// <summary>A world's stage was driven to its end gate.</summary>
public sealed class EndSuccessWorldGameModeState : EndSuccessGameModeState
{
    private const float TrialResultDelay = 1;
    private const string TutorialStageId = "1";

    public override void ProcessIn()
    {
        Game.CalculateTotalPoint("complete");
        StopRun();
        Managers.CarHero.TriggerPushAnimation();
        Managers.CarEnemy.Reset();

        if (GameController.Instance.tryStageLevel)
            StartRoutine(startShowAll());
        else
            RecordClear(Game.CurrentStage);

        // The result saves the progression only once its popups are through; a game closed or killed before then would lose
        // the count of completions.
        Managers.Level.SaveDataToLocalStorage();
        Managers.Sound.PlayIdleBgmOn();
    }

    public override void ProcessOut()
    {
        Managers.CarHero.ClearPushAnimation();
        Managers.CarHeroFactory.Reset();
        Managers.CarEnemyFactory.Reset();
        Managers.Screen.HideAll();
    }

    private static IEnumerator startShowAll() => Wait.Seconds(TrialResultDelay).Then(Managers.Screen.ShowAll);

    private void RecordClear(Stage stage)
    {
        stage.SetTimePlayedEnd();
        stage.IncrementTimesCompleted();
        Preferences.Plain.SetString(SharedKeys.SuccessWaiting, "true");

        if (Game.IsPerfectClear && !stage.isPerfectClear)
        {
            stage.isPerfectClear = true;
            // Written before the popups start, so that a game closed during them does not take the
            // first-perfect branch again.
            Managers.Level.SaveDataToLocalStorage();
            StartRoutine(StartPopupProcess(ClearMode.PerfectStage, Managers.Reward.GetRewardByStagePerfect(stage.difficulty)));
            RunReport.Clear("PerfectClearWorldMode", stage);
        }
        else
        {
            // isClear cannot tell a first clear here, because PassWorldStage sets it at the gate,
            // before this mode is entered.
            if (!stage.isViewedClear)
                RunReport.Clear("ClearWorldMode", stage);
            // A repeated perfect clear keeps its popup but pays nothing, as the reward is null.
            var clear = Game.IsPerfectClear ? ClearMode.PerfectStage : ClearMode.ClearStage;
            StartRoutine(StartPopupProcess(clear, perfectReward: null));
            if (stage.id == TutorialStageId)
                AnalysticsManager.Instance.SendTutotialEventSource("Tutorial_7");
        }

        RunReport.Complete(stage);
    }
}

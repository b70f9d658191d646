/*
 * Drives the lesson as a chain in which each step starts the next. Next shows a text at once and,
 * after its delay, NextStep hands that step to Begin, which sets up pickups, a gesture or another
 * Next. Two links lie outside Begin: OnUpdateBeatPoint moves on at the fifth and tenth beat, and
 * ChargeGauge moves on after the jump. The last step hides the screen and hands over to the game
 * mode manager.
 */
namespace Kestrune.Game.UI.Screens;

// What each step of the lesson puts on the road and asks for.
public sealed partial class TutorialScreen
{
    private const int LeftLane = 1;
    private const int MiddleLane = 2;
    private const int Endlessly = -1;
    private const int BeatsPerLane = 5;

    // Seconds between pickups.
    private const float BeatGap = 0.7f;
    private const float ChargeGap = 0.3f;
    private const float BarrierGap = 3.5f;

    /// <summary>Seconds to read an instruction before its gesture is asked for.</summary>
    private const float ReadingTime = 2;

    private static readonly Wait FullGaugeStays = Wait.Seconds(3);

    /// <summary>
    /// Runs on across both lanes: 5 ends the left one, 10 the right one. Later beats, such as those
    /// of ChargeGauge, match no case.
    /// </summary>
    private int _countCollectBeat;

    private static GameModel Game => App.Model.Game;

    private static GeneratePickupItemManager Spawner => App.Manager.PickupItem;

    public void OnUpdateBeatPoint(string target, BeatNoteData data)
    {
        // Enemies and barriers must not count, or the lane totals would be reached too early.
        if (target == "enemy" || data.IsBarrier)
            return;

        switch (++_countCollectBeat)
        {
            // The player has found the lane; the beats that are on their way make up the five.
            case 1 or BeatsPerLane + 1:
                Spawner.ClearForTutorial();
                break;
            case BeatsPerLane:
                Next(ReadingTime);
                Spawner.MakeForTutorial(MiddleLane, BeatGap, Node.Beat, Endlessly);
                // Asked for together with the text, not after the reading time, which is why Begin
                // has no case for SteerRight.
                AskFor(Direction.Right, ToRight, "Tutorial_2");
                break;
            case BeatsPerLane * 2:
                Game.Reset();
                Next(ReadingTime);
                // Barriers keep coming every 3.5 seconds until the jump makes ChargeGauge clear
                // them.
                Spawner.MakeForTutorial(MiddleLane, BarrierGap, Node.BarrierBig, Endlessly);
                break;
        }
    }

    public IEnumerator DelayFunc()
    {
        yield return FullGaugeStays;
        App.View.Skill.SetSkillPoint(0);
        App.View.Skill.Hide();
        Next(_holdTime);
    }

    private static void Report(string id) => AnalysticsManager.Instance.SendTutotialEventSource(id);

    private void Next(float delay) => StartRoutine(NextStep(delay, isFisrt: false));

    private void Begin(LessonStep step)
    {
        switch (step)
        {
            case LessonStep.Welcome:
                Next(_holdTime);
                break;
            case LessonStep.Goal:
                Next(ReadingTime);
                break;
            case LessonStep.SteerLeft:
                Spawner.MakeForTutorial(LeftLane, BeatGap, Node.Beat, Endlessly);
                AskFor(Direction.Left, ToLeft, "Tutorial_1");
                break;
            case LessonStep.Jump:
                AskFor(Direction.Up, ToUp, "Tutorial_3", then: ChargeGauge);
                break;
            case LessonStep.Gauge:
                Next(delay: 1);
                break;
            case LessonStep.Attack:
                Game.StartProcess();
                Game.CalculateEnemyAppearTime(false);

                // The gauge shows this gesture's hint itself, once there is something to attack with.
                AskFor(Direction.Down, hint: null, "Tutorial_4", then: () => Next(_holdTime));
                break;
            case LessonStep.Rush:
                App.View.Skill.SetSkillPoint(1);
                StartRoutine(DelayFunc());
                Report("Tutorial_5");
                break;
            case LessonStep.Start:
                Next(_holdTime);
                Hide();
                // Runs on the manager because Hide has just stopped this screen's routines.
                App.Manager.GameMode.StartRoutine(App.Manager.GameMode.GotoTutorialPlay(Game.CurrentStage));
                break;
        }
    }

    /// <summary>Allows one gesture, by swipe or by key, once.</summary>
    private void AskFor(Direction gesture, string? hint, string report, Action? then = null)
    {
        if (hint is not null)
            TriggerOnAnimationFinger(hint);
        App.Manager.Control.RegisterControl(gesture, _ =>
        {
            // Unregistering before the follow-up keeps a repeated swipe from reporting and
            // advancing twice.
            App.Manager.Control.UnregisterControl(gesture);
            if (hint is not null)
                TriggerOffAnimationFinger(hint);
            Report(report);
            then?.Invoke();
        });
    }

    /// <summary>Lays out as many beats as fill the gauge's first cell.</summary>
    private void ChargeGauge()
    {
        Spawner.ClearForTutorial();
        Next(_holdTime + ReadingTime);
        // A cell of 10 points at 2 per beat takes 5 beats; an increment of 0 gives 0 beats instead
        // of a division by zero.
        var beats = Game.SkillPointIncrement == 0 ? 0 : Game.listSkillPointForItem[0] / Game.SkillPointIncrement;
        Spawner.MakeForTutorial(MiddleLane, ChargeGap, Node.Beat, beats);
        App.View.Skill.Show();
        App.View.Point.Register();
    }
}

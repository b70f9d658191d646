namespace Kestrune.Playtest;

// A new player's way through the two tutorials.
public sealed partial class TestGame
{
    /// <summary>Does what the driving lesson asks, by keys or by swipes, until the first stage begins.</summary>
    /// <param name="bySwipes">Whether to use the pointer.</param>
    /// <param name="onStep">Runs in each step, once its text can be read and before its gesture is made.</param>
    public void TakeLesson(bool bySwipes = false, Action<LessonStep>? onStep = null)
    {
        var lesson = View.Tutorial;
        foreach (var step in Enum.GetValues<LessonStep>().Where(step => step != LessonStep.None))
        {
            Until($"the lesson reaches {step}", () => lesson.Step == step);
            Idle(1.2);
            var (key, swipe) = GestureOf(step);
            if (key is not null)
                Until($"the finger shows {key}", () => lesson.imageFinger.Owner.IsActive);
            onStep?.Invoke(step);
            if (key is null)
                continue;

            if (bySwipes)
                Session.Drag(Display.Size / 2, Display.Size / 2 + swipe * 120);
            else
                Press(key.Value);
        }

        UntilMode(GameMode.TutorialPlay);
    }

    /// <summary>Waits until the guide has lifted the control of a step, counted from 1, and gives that control.</summary>
    public RectObject UntilGuideStep(int step)
    {
        var guide = Manager.TutorialManager;
        var target = guide.TutorialSteps[step - 1];
        Until($"the guide shows step {step}", () => guide.TutorialStepsTip[step - 1].IsActive && HitTest.PointOn(target) is not null);
        return target;
    }

    internal static (Key? Key, Vector2 Swipe) GestureOf(LessonStep step) => step switch
    {
        LessonStep.SteerLeft => (Key.Left, -Vector2.UnitX),
        LessonStep.SteerRight => (Key.Right, Vector2.UnitX),
        LessonStep.Jump => (Key.Up, Vector2.UnitY),
        LessonStep.Attack => (Key.Down, -Vector2.UnitY),
        _ => (null, Vector2.Zero),
    };
}

namespace Kestrune.Playtest;

/// <summary>Every step of the driving lesson and of the guide through the home screens.</summary>
internal sealed class TutorialStop : ITourStop
{
    public void Visit(Tour tour)
    {
        // In Chinese a consent panel would come first; the title's stop shows that.
        using var game = TestGame.New(tour.Options with { Prepare = ReturningPlayer.Consent });
        game.TakeLesson(onStep: step =>
        {
            game.Idle(step == LessonStep.Rush ? 3.5 : 0.5);
            tour.Shot($"lesson-{(int)step + 1}");
        });
        game.Idle(3);
        tour.Shot("lesson-first-stage");

        game.Back();
        game.Tap(game.Screen<PauseScreen>().buttonHome);
        game.Tap(game.View.Notice.buttonNomal);
        for (var step = 1; step <= 4; step++)
        {
            var target = game.UntilGuideStep(step);
            game.Idle(1.5);
            tour.Shot($"guide-{step}");
            game.Tap(target);
        }
    }
}

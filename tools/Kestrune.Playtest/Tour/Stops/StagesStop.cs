/*
 * Walks from the home tabs through the stage list to the payment that starts a stage, in one
 * session. Scores are written into the model before the first picture, and every screen that is
 * shown out of turn is hidden again before the walk goes on.
 */
namespace Kestrune.Playtest;

/// <summary>The road from the garage to a run: the tabs, the stage list with every face of a card, and the payment.</summary>
internal sealed class StagesStop : ITourStop
{
    public void Visit(Tour tour)
    {
        using var game = TestGame.Returning(coins: 4820, gems: 85, clearedStages: 2, options: tour.Options);
        // ConvertAll makes a new list but of the same objects, so the scores set through it reach
        // the model and the cards.
        var stages = game.Model.Level.worlds[0].stages.ConvertAll(group => group.world);
        (stages[0].topScore, stages[0].isPerfectClear) = (18420, true);
        stages[1].topScore = 15960;
        game.Idle(2);
        tour.Shot("home-tabs");

        // The usual menu makes way for the two spare bars, which are shown one at a time, and
        // returns after them.
        game.View.MainHomeMenu.Hide();
        (string, BasicScreen)[] spareBars = [("main", game.View.MainMenu), ("start", game.View.mainStatMenu)];
        foreach (var (name, bar) in spareBars)
        {
            bar.Show();
            game.Idle(1.2);
            tour.Shot($"home-{name}-bar");
            bar.Hide();
        }

        game.View.MainHomeMenu.Show();
        game.Tap(game.ShowCard(1).buttonPlaySound);
        game.Idle(0.9);
        tour.Shot("stages-first");

        game.Tap(game.ShowCard(6).buttonGold);
        game.Idle(0.25);
        tour.Shot("stages-unlock");

        game.ShowCard(56);
        game.Idle(1);
        tour.Shot("stages-last");

        game.View.LoadingSpinner.Show(Position.Center, isBlock: true);
        game.Idle(1);
        tour.Shot("loading-spinner");
        game.View.LoadingSpinner.Hide(isBlock: true);

        PolicyPage(tour, game, "policy-privacy", LocalHTMLSceneManager.Instance.LoadFromFilePrivazy);
        PolicyPage(tour, game, "policy-terms", LocalHTMLSceneManager.Instance.LoadFromFileService);

        // Comes last, because starting the stage leaves the list that the other pictures need.
        game.ShowCard(3).StartStageGame(isAddStage: true);
        game.Idle(0.9);
        tour.Shot("stages-payment");
    }

    private static void PolicyPage(Tour tour, TestGame game, string name, Action open)
    {
        open();
        game.Idle(0.5);
        tour.Shot(name);
        game.Back();
    }
}

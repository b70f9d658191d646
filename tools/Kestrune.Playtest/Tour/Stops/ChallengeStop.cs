/*
 * Takes two sets of pictures, each in a game of its own, by writing scores, prices and counters
 * straight into the model and then letting the screens show them. Challenges works through
 * ShowChallenge and ends in a run; StageRow swaps the stage list for the row of covers by hand, so
 * its steps depend on their order.
 */
namespace Kestrune.Playtest;

/// <summary>The challenge list with every face of its panel, the ending, and the stage list's form as a row of covers.</summary>
internal sealed class ChallengeStop : ITourStop
{
    public void Visit(Tour tour)
    {
        Challenges(tour);
        StageRow(tour);
    }

    private static void Challenges(Tour tour)
    {
        using var game = TestGame.Returning(coins: 6200, gems: 85, options: tour.Options);
        var worlds = game.Model.Level.worlds;
        (worlds[0].topScore, worlds[0].isPerfectClear, worlds[0].isGetBonus) = (84250, true, true);
        (worlds[1].topScore, worlds[1].topProgression, worlds[1].isOpen) = (40484, 0.62f, true);

        // World 3 comes last because the taps below act on the world left in the middle, the one
        // for sale.
        foreach (var (world, face) in new[] { (1, "perfect"), (2, "tried"), (4, "locked"), (3, "for-sale") })
        {
            game.ShowChallenge(world);
            game.Idle(1.3);
            tour.Shot($"challenge-{face}");
        }

        game.Tap(ChallengeInfoScreen.Instance.buttonCenter.button);
        game.Idle(0.25);
        tour.Shot("challenge-bought");

        game.StartChallenge(3);
        game.Idle(3);
        game.Manager.DebugConsole.SetClearAll();
        // Leaves 0.1 seconds of music, so the ending comes without the run being played through.
        game.Manager.Sound.JumpToTime(game.Manager.Sound.AudioSourceMainBgm.Clip!.Length - 0.1f);
        game.Until("the last line is in", () => game.View.Ending.textStep[^1] is { Owner.IsActiveInScene: true, Color.A: 1 });
        tour.Shot("challenge-ending");
    }

    private static void StageRow(Tour tour)
    {
        using var game = TestGame.Returning(coins: 4820, gems: 85, clearedStages: 6, options: tour.Options);
        var (list, panel) = (game.View.World, game.View.WorldInfo);
        game.Model.Level.worlds[0].stages[2].world.topScore = 15960;
        game.OpenStageList().Hide(PopupScreen.CloseSpeed, isForce: false);
        game.View.MainHomeMenu.Hide();
        game.View.levelMenu.Hide();
        // Bound before the pictures below, or the panel would miss this event while they are
        // taken.
        EventBus.AddListener<Stage>(GameEvent.REFRESH_UNLOCK_STAGE_DATA, panel.OnRefreshUnlockStageData);
        list.Show(PopupScreen.OpenSpeed);
        panel.Show();
        game.UntilVideoIsReady();

        Picture("cleared", cover: 2);
        Picture("for-sale", cover: 7);
        Picture("last", cover: 55);
        game.Model.Goods.stage[7].currencyId = CurrencyId.Ad;
        Picture("for-video", cover: 7);

        game.Model.User.currentAdViewedCount = game.Model.Assets.dataBalance.adCapping.maxPerDay;
        game.Manager.Ad.ResetTimer();
        // Cover 7 is already in the middle, so leaving it makes the next jump a real move after
        // the counters have changed.
        list.JumpTo(6);
        Picture("capped", cover: 7);

        void Picture(string face, int cover)
        {
            list.JumpTo(cover);
            game.Idle(1.4);
            tour.Shot($"cover-row-{face}");
        }
    }
}

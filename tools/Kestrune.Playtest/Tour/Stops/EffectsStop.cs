/*
 * Photographs the game's visual effects partway through, by triggering each one, letting the
 * session run for a set time and then taking a shot. Visit plays the garage, the moments of a run,
 * the rush and two enemy stages in turn. Each of these opens a session of its own and disposes of
 * it at the end, so nothing carries over between them. Within a session the order matters, because
 * each picture builds on the state that the steps before it left.
 */
namespace Kestrune.Playtest;

/// <summary>The 3D effects at their height: the garage's bursts, the moments of a run, and each enemy.</summary>
internal sealed class EffectsStop : ITourStop
{
    public void Visit(Tour tour)
    {
        Garage(tour);
        Moments(tour);
        Rush(tour);
        // These are stage numbers; Enemy marks the stages before each as cleared, so 17 starts
        // with 16 cleared.
        foreach (var stage in (int[])[17, 37])
            Enemy(tour, stage);
    }

    private static void After(double seconds, Tour tour, TestGame game, string name)
    {
        game.Idle(seconds);
        tour.Shot($"effects-{name}");
    }

    private static void Garage(Tour tour)
    {
        using var game = TestGame.Returning(options: tour.Options);
        After(1.5, tour, game, "garage");
        game.Press(Key.Right);
        After(1.2, tour, game, "next-car");
        EventBus.Broadcast(GameEvent.BUY_CAR, 1);
        After(0.45, tour, game, "purchase");
        game.Idle(2);
        EventBus.Broadcast(GameEvent.TRIGGER_UPGRADE_START, true);
        After(0.95, tour, game, "upgrade");
    }

    private static void Moments(Tour tour)
    {
        using var game = TestGame.Returning(clearedStages: 2, options: tour.Options).InRun(stage: 3);
        var (run, hero, driver) = (game.Model.Game, game.Manager.CarHero, Driver.Perfect());
        After(0.6, tour, game, "start");
        game.Session.Drive(driver, "the combo is ten", () => run.ComboPointAccumulated == 10);
        After(0.3, tour, game, "combo");
        // The skill is broadcast only once the enemy is closer than 0.9 and in the car's own
        // direction, so that the attack has a target in view.
        game.Session.Drive(
            driver, "the enemy is near", () => run.Distance < 0.9f && run.CurrentEnemyDirection == run.CurrentDirection);
        EventBus.Broadcast(GameEvent.USE_SKILL_START);
        After(0.42, tour, game, "attack");

        game.Idle(1);
        hero.TriggerShieldEffect();
        After(0.6, tour, game, "shield");
        // Taken away at once, so that the shield doesn't linger into the magnet's picture.
        hero.ClearShieldEffect(immediate: true);
        hero.TriggerMagneticEffect();
        After(1, tour, game, "magnet");
        hero.ClearMagneticEffect(immediate: true);
        game.Press(Key.Up);
        After(0.25, tour, game, "jump");

        // The perfect driver is not used from here on, so the run is left to miss notes and then
        // to end in Continue mode.
        game.Until("a note is missed", () => Scene.Find("effect-miss") is not null);
        After(0.2, tour, game, "miss");
        game.UntilMode(GameMode.Continue, seconds: 120);
        After(0.25, tour, game, "crash");
    }

    private static void Rush(Tour tour)
    {
        using var game = TestGame.Returning(clearedStages: 2, options: tour.Options).InRun(stage: 3);
        game.Session.Drive(Driver.Perfect(), "the rush begins", () => game.Model.Game.IsRushMode);
        After(1.5, tour, game, "rush");
        game.Until("the car drops back", () => game.Manager.CarHero.LocalPosition.Z < 12);
        tour.Shot("effects-rush-return");
        game.Session.DriveToEnd(Driver.Perfect());
        After(0.3, tour, game, "gate");
    }

    private static void Enemy(Tour tour, int stage)
    {
        using var game = TestGame.Returning(clearedStages: stage - 1, options: tour.Options).InRun(stage);
        game.Until("the enemy is close", () => game.Model.Game.Distance < 0.4f, seconds: 60);
        // The name comes from the id of the enemy's data and not from the stage, so the stages
        // chosen in Visit need different ids to give separate pictures.
        tour.Shot($"effects-enemy-{game.Model.Game.enemyholdTimeByDifficulty?.id}");
    }
}

/*
 * Wires a run together by taking each component from the scene root and storing it in the manager,
 * through which the others can reach it.
 */
namespace Kestrune.Game.Scenes;

public static class RunScene
{
    public static void Build(SceneObject root, Manager manager)
    {
        manager.Track = root.Child<TrackManager>();
        // Both containers are the same new object under the root. PickupItem itself is not created
        // here, so it must be set before Build runs.
        manager.PickupItem.container = manager.PickupItem.particleSystemContainer = new SceneObject("Pickups", root);
        manager.Camera = root.Child<CameraManager>();
        manager.Particle = root.Child<ParticleManager>();
        manager.CarHeroFactory = root.Child<CarHeroFactory>();
        manager.CarHero = root.Child<CarHero>();
        manager.CarEnemyFactory = root.Child<CarEnemyFactory>();
        manager.CarEnemy = root.Child<CarEnemy>();
        manager.WorldTransition = root.Child<WorldTransitionManager>();
    }
}

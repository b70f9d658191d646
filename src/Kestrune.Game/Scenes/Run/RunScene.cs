namespace Kestrune.Game.Scenes;

/// <summary>Builds the 3D side of the main scene: the road, the rig that travels down it, and the garage.</summary>
/// <remarks>
/// <code>
/// Track, Pickups, Effects, LeftBehind, Garage, CarCamera     stay where they are
/// Rig / MainCamera, dust                                     moves down the road
/// Rig / Cars / hero / body / Root, Models                    "Cars" carries the rush's contact box
/// Rig / Cars / enemy / Model, lock-on
/// </code>
/// </remarks>
public static partial class RunScene
{
    private const float MainCameraDepth = -1;
    private const float CoverDepth = -0.5f;

    public static void Build(SceneObject root, Manager manager)
    {
        RegisterTemplateKinds();
        StockPool(manager.Pooling);

        var world = new SceneObject("World", root);
        var rig = new SceneObject("Rig", world);
        var cars = new SceneObject(ColliderTarget.HERO_BY_RUSH, rig);

        manager.WorldTransition = manager.Owner.Child<WorldTransitionManager>();
        manager.Track = manager.Owner.Child<TrackManager>();
        (manager.Track.cameraContainer, manager.Track.trackContainer) = (rig, new SceneObject("Track", world));

        manager.Camera = Cameras(manager.Owner.Child<CameraManager>(), world, rig);
        manager.Particle = Particles(manager.Owner.Child<ParticleManager>(), world, rig);
        manager.PickupItem.container = new SceneObject("Pickups", world);
        manager.PickupItem.particleSystemContainer = manager.Particle.particleSystemContainer;
        Hero(manager, cars);
        Enemy(manager, world, cars);
    }

    private static CameraManager Cameras(CameraManager cameras, SceneObject world, SceneObject rig)
    {
        cameras.mainCamera = new SceneObject("MainCamera", rig).Add(new Camera
        {
            IsMain = true,
            Depth = MainCameraDepth,
            Sees = Layers.Default | Layers.Static,
        });
        cameras.carCamera = new SceneObject("CarCamera", world).Add(new Camera { Sees = Layers.Car, ClearsBackground = false });
        CameraPose.Home.ApplyTo(cameras.mainCamera);
        CameraPose.Home.ApplyTo(cameras.carCamera);
        cameras.garage = Prop("garage", world);

        var overlays = CanvasRoot.Create("Overlays", world, CoverDepth).RectObject;
        cameras.imageVignetting = new RectObject("Vignette", overlays).Stretch().Add<Image>();
        cameras.imageVignetting.Sprite = Resources.Load<Sprite>("cover-vignette");
        cameras.imageCoverGradation = new RectObject("Cover", overlays).Stretch().Add(new Image { Color = Color.Clear });
        cameras.PostEffectDefaultTexture = Resources.Load<Sprite>("cover-gradation");
        cameras.PostEffectBlinkTexture = Resources.Load<Sprite>("cover-blink");
        return cameras;
    }

    private static ParticleManager Particles(ParticleManager particles, SceneObject world, SceneObject rig)
    {
        particles.particleSystemContainer = new SceneObject("Effects", world);
        particles.playDust = Emitter("dust-run", rig);
        particles.playDustForWorldPlayFull = Emitter("dust-ablaze", rig, isActive: false);
        particles.homeDust = Emitter("dust-garage", world, isActive: false);

        // The garage and the result both show the car at the world's origin.
        particles.unlock = Emitter("burst-unlock", world, isActive: false);
        particles.upgrade = Emitter("burst-upgrade", world, isActive: false);
        particles.levelup = Emitter("burst-levelup", world, isActive: false);
        Prop("honeycomb", world);
        return particles;
    }

    private static void Hero(Manager manager, SceneObject cars)
    {
        var car = new SceneObject(ColliderTarget.HERO, cars);
        var body = new SceneObject("body", car);
        _ = new SceneObject("Root", body);
        car.Add(new BoxTrigger { IsBody = true, Center = new(0, 1, 0), Size = new(0.5f, 1, 2) });
        car.Add(new CarRolling { upDownScale = 0, speed = 2 });

        // The whole road, from just ahead of the car to where the rush began.
        manager.CarHero = car.Add<CarHero>();
        manager.CarHero.colliderForSpecialSkill =
            cars.Add(new BoxTrigger { IsBody = true, Size = new(15, 12, 22), Enabled = false });

        manager.CarHeroFactory = manager.Owner.Child<CarHeroFactory>();
        manager.CarHeroFactory.container = new SceneObject("Models", body);
        manager.CarHeroFactory.carCamera = manager.Camera.carCamera;
    }

    private static void Enemy(Manager manager, SceneObject world, SceneObject cars)
    {
        var car = new SceneObject(ColliderTarget.ENEMY, cars) { LocalPosition = new(0, 0, -34) };
        car.Add(new BoxTrigger { IsBody = true, Center = new(0, 1, -3.36f), Size = new(1.6f, 2, 4) });

        var enemy = manager.CarEnemy = car.Add<CarEnemy>();
        (enemy.movingContainer, enemy.fixedContainer) = (cars, new SceneObject("LeftBehind", world));
        enemy.lockOnParticleSystem = Emitter("lock-on", car);

        manager.CarEnemyFactory = manager.Owner.Child<CarEnemyFactory>();
        manager.CarEnemyFactory.container = new SceneObject("Model", car);
    }

    private static SceneObject Prop(string template, SceneObject parent) =>
        Resources.Load<Template>(template).Instantiate(parent);

    private static ParticleSystem Emitter(string template, SceneObject parent, bool isActive = true)
    {
        var emitter = Prop(template, parent);
        emitter.SetActive(isActive);
        return emitter.Require<ParticleSystem>();
    }
}

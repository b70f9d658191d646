namespace Kestrune.Game.Scenes;

public static partial class RunScene
{
    /// <summary>The built-in templates that the pool keeps, with the most copies that a busy run has out at once.</summary>
    private static readonly (string Template, int Copies)[] Stock =
    [
        ("item-beat", 32), ("item-cube", 10), ("item-barriersmall", 10), ("item-barrierbig", 4),
        ("effect-explode-barriersmall", 6), ("effect-explode-barrierbig", 3), ("effect-miss", 8), ("effect-combo", 12),
        ("effect-explode-beat", 2), ("effect-explode-cube", 2),
        ("effect-jump", 3), ("effect-skill-hexgon", 3), ("effect-explode-hero", 1), ("effect-explode-enemy", 1),
        (ColliderTarget.SHIELD, 1), ("effect-shield-bottom", 1), ("effect-magnetic", 1),
        (ContentNames.Enemy("stalker"), 1), (ContentNames.Enemy("raider"), 1), (ContentNames.Enemy("reaper"), 1),
        (TrackManager.TutorialModule, 2), (TrackManager.BufferModule, 2), (TrackManager.EdgeModule, 2),
    ];

    /// <summary>The game's components that a template may hold.</summary>
    public static void RegisterTemplateKinds()
    {
        TemplateKinds.Register<DestroyObjectPoolObject>();
        TemplateKinds.Register<PickupItem>();
        TemplateKinds.Register<Skill>();
        TemplateKinds.Register<SkillHexgonData>();
        TemplateKinds.Register<TrailCollect>();
        TemplateKinds.Register<ParticleControl>();
        TemplateKinds.Register<EnableCar>();
        TemplateKinds.Register<WorldTransition>();
        TemplateKinds.Register<WorldAnimation>();
        TemplateKinds.Register<WorldHaze>();
        TemplateKinds.Register<WorldBufferSpaceManager>();
        TemplateKinds.Register<ScreenPassEffect>();
        TemplateKinds.Register<ScrollingUV>();
        TemplateKinds.Register<AnimateTiledTexture>();
        TemplateKinds.Register<Rotation>();
        TemplateKinds.Register<SetRenderQueue>();
        TemplateKinds.Register<Mask>();
        TemplateKinds.Register<GenerateMaskTextureHelper>();
    }

    private static void StockPool(ObjectPool pool)
    {
        foreach (var (name, copies) in Stock)
            pool.staticObjectPoolPrefabs.Add(new(Resources.Load<Template>(name), copies));
    }
}

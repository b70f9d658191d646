namespace Kestrune.Game.Run;

/// <summary>
/// Shows the current look on one piece of scenery: the textures of its material, and the colour of what belongs to it.
/// </summary>
public sealed class WorldTransition : Element
{
    private const string MainTex = "_MainTex", SubTex = "_SubTex", AnimationTex = "_AnimationTex";
    private const string Progress = "_Progress", Origin = "_Origin", EmisColor = "_EmisColor";
    private const float WaterAlpha = 65 / 255f;

    /// <summary>The <see cref="savedIndex"/> of scenery that wears the common, built-in textures.</summary>
    public const int BuiltIn = -1;

    /// <summary>The number of the world whose textures it wears, or -1 for the common ones.</summary>
    public int savedIndex = BuiltIn;

    public ParticleSystem[] relatedParticleSystem = [];
    public MeshRenderer[] relatedMeshRenderer = [];
    public SpriteRenderer[] relatedSpriteRenderer = [];

    private readonly Action<WorldPlayMode, bool, ProgressDirection> _onChangeStart;
    private readonly Action<WorldPlayMode, float, Vector3> _onChangeUpdate;
    private Material? _sharedMaterial;

    // The texture names of each look, worked out once for the material that they were worked out for.
    private readonly string[] _textureNames = new string[(int)WorldPlayMode.Medium + 1];
    private string? _texturesOfMaterial;

    public WorldTransition() => (_onChangeStart, _onChangeUpdate) = (OnChangeStart, OnChangeUpdate);

    private static WorldTransitionManager Looks => App.Manager.WorldTransition;

    /// <summary>A material "a_b" has the textures "a_b_0" to "a_b_2"; any other has one of its own name.</summary>
    public static string TextureName(string material, WorldPlayMode look) =>
        material.Split('_') is [var first, var second, ..]
            ? $"{first}_{second}_{WorldTransitionManager.TextureIndex(look)}"
            : material;

    /// <summary>The built-in textures of every look of the scenery on an object and below it.</summary>
    public static IEnumerable<string> BuiltInTextureNames(SceneObject scenery) =>
        from texture in LookTextureNames(scenery)
        where texture.Index == BuiltIn
        select texture.Name;

    /// <summary>The textures of every look of the scenery on an object and below it, as far as they are loaded.</summary>
    public static IEnumerable<Texture> LookTextures(SceneObject scenery) =>
        from name in LookTextureNames(scenery)
        let texture = App.Manager.Asset.GetTexture(name.Index, name.Name)
        where texture is not null
        select texture;

    /// <summary>For each look, the texture that each piece of scenery would wear, named with the world it comes from.</summary>
    private static IEnumerable<(int Index, string Name)> LookTextureNames(SceneObject scenery) =>
        from transition in scenery.GetAllInChildren<WorldTransition>(includeInactive: true)
        let renderer = transition.Owner.Get<Renderer>()
        where renderer is not null
        from look in Enum.GetValues<WorldPlayMode>()
        select (transition.savedIndex, TextureName(renderer.SharedMaterial.Name, look));

    public void SetTexture()
    {
        var material = _sharedMaterial = Owner.Require<Renderer>().SharedMaterial;
        if (TextureOf(material, Looks.CurrentWorldPlayMode) is not { } texture)
            return;

        if (material.GetTexture(MainTex) is null)
            material.SetTexture(MainTex, TextureOf(material, Looks.PrevWorldPlayMode));
        material.SetTexture(Looks.CurrentProgressDirection == ProgressDirection.Next ? SubTex : MainTex, texture);
        material.SetFloat(Progress, Looks.ProgressTransition);
        Recolour(Looks.CurrentWorldPlayMode == WorldPlayMode.Special ? Color.White : Looks.GetComboStepColor());
    }

    public void ResetTexture()
    {
        if (_sharedMaterial is not { } material)
            return;

        material.SetTexture(MainTex, null);
        material.SetTexture(SubTex, null);
        material.SetTextureOffset(MainTex, Vector2.Zero);
        material.SetTextureOffset(SubTex, Vector2.Zero);
        if (material.Has(AnimationTex))
            material.SetTextureOffset(AnimationTex, Vector2.Zero);
        material.SetFloat(Progress, 0);
        material.SetVector(Origin, Vector4.Zero);
        _sharedMaterial = null;
    }

    protected override void OnEnable()
    {
        // Outside the main scene there is no look to follow.
        if (SceneCache<BaseApplication>.Find()?.Manager.WorldTransition is null)
            return;

        EventBus.AddListener(GameEvent.CHANGE_WORLD_PLAY_START, _onChangeStart);
        EventBus.AddListener(GameEvent.CHANGE_WROLD_PLAY_UPDATE, _onChangeUpdate);
        if (!Looks.transitionsList.Contains(this))
            Looks.transitionsList.Add(this);
        SetTexture();
    }

    protected override void OnDisable()
    {
        EventBus.RemoveListener(GameEvent.CHANGE_WORLD_PLAY_START, _onChangeStart);
        EventBus.RemoveListener(GameEvent.CHANGE_WROLD_PLAY_UPDATE, _onChangeUpdate);
    }

    protected override void OnFrame() =>
        _sharedMaterial?.SetVector(Origin, new(App.Model.Game.CurrentHeroWorldPos with { Y = 0 }, 0));

    private Texture? TextureOf(Material material, WorldPlayMode look)
    {
        if (_texturesOfMaterial != material.Name)
        {
            for (var index = 0; index < _textureNames.Length; index++)
                _textureNames[index] = TextureName(material.Name, (WorldPlayMode)index);
            _texturesOfMaterial = material.Name;
        }

        return App.Manager.Asset.GetTexture(savedIndex, _textureNames[WorldTransitionManager.TextureIndex(look)]);
    }

    private void OnChangeStart(WorldPlayMode mode, bool isSwap, ProgressDirection direction)
    {
        if (WorldTransitionManager.KeepsTextures(mode, direction))
            return;
        if (_sharedMaterial is not { } material)
        {
            OnDisable();
            return;
        }

        if (isSwap)
        {
            var (main, sub) = (material.GetTexture(MainTex), material.GetTexture(SubTex));
            material.SetTexture(MainTex, sub);
            material.SetTexture(SubTex, main);
            material.SetFloat(Progress, Looks.ProgressTransition);
        }

        SetTexture();
    }

    private void OnChangeUpdate(WorldPlayMode mode, float progress, Vector3 car) =>
        _sharedMaterial?.SetFloat(Progress, progress);

    private void Recolour(Color color)
    {
        // A plain test, not a gate with lambdas: scenery is recoloured each time that it appears on the road.
        var level = QualityManager.GetQuality();
        foreach (var system in relatedParticleSystem)
        {
            if (level == VisualQuality.low)
                system.Owner.SetActive(false);
            else if (level is VisualQuality.medium or VisualQuality.high)
                system.StartColor = color;
        }

        foreach (var mesh in relatedMeshRenderer)
        {
            if (mesh.Owner.Name.Contains("water"))
                mesh.SharedMaterial.SetColor(EmisColor, color.WithAlpha(WaterAlpha));
            else if (mesh.Owner.GetInChildren<WorldLabel>() is { } text)
                text.Color = color.WithAlpha(1);
            else
                mesh.Material.SetColor(EmisColor, color.WithAlpha(mesh.Material.GetColor(EmisColor).A));
        }

        foreach (var sprite in relatedSpriteRenderer)
            sprite.Color = color.WithAlpha(sprite.Color.A);
    }
}

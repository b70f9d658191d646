/*
 * Applies a visual level to the drawing, the profile, the effect tuning and the listeners of
 * OnChangeQuality. When the profile arrives, OnProfileLoaded gathers the supported levels from the
 * effects configuration and passes the profile's level, or the predefined one, to SetQuality. The
 * level itself lives in Runtime.Local, so the static GetQuality, which the gates of QualityBuilder
 * ask at each call, needs no instance. Until the first SetQuality it is none, and no gate opens.
 */
namespace Kestrune.Game.Run;

/// <summary>Holds the visual quality level, keeps it in the profile and gates the effects by it.</summary>
public sealed class QualityManager : Element
{
    /// <summary>
    /// In the configuration's order and without duplicates; empty until the profile has loaded. The
    /// indexes of SetQuality and GetSelectedQualityIndex are places in this list.
    /// </summary>
    private readonly List<VisualQuality> supportQuality = [];
    private readonly QualityBuilder builder = new();

    public event Action? OnChangeQuality;

    public static QualityManager Instance => GetInstance();

    public static QualityManager GetInstance() =>
        SceneCache<QualityManager>.Find() ?? Scene.Add(new SceneObject(nameof(QualityManager))).Add<QualityManager>();

    public static VisualQuality GetQuality() => Runtime.Local<Levels>().Current;

    /// <summary>The level for a profile that has chosen none.</summary>
    public static VisualQuality GetPredefinedQuality() => Runtime.Local<Levels>().Predefined;

    /// <summary>
    /// Leaves the current level alone: the value is read when a profile without a choice is loaded.
    /// </summary>
    public static void SetPredefinedQuality(VisualQuality quality) => Runtime.Local<Levels>().Predefined = quality;

    public QualityBuilder Low(Action callback) => builder.Low(callback);

    public QualityBuilder Medium(Action callback) => builder.Medium(callback);

    public QualityBuilder High(Action callback) => builder.High(callback);

    public QualityBuilder LowOrMedium(Action callback) => builder.LowOrMedium(callback);

    public QualityBuilder MediumOrHigh(Action callback) => builder.MediumOrHigh(callback);

    public IReadOnlyList<VisualQuality> GetSupportQuality() => supportQuality;

    /// <summary>The place of the profile's level among the supported ones, or -1.</summary>
    public int GetSelectedQualityIndex() => supportQuality.IndexOf(App.Model.User.quality);

    /// <summary>
    /// The index must lie within the list; the -1 of GetSelectedQualityIndex would throw.
    /// </summary>
    public void SetQuality(int index) => SetQuality(supportQuality[index]);

    public void SetQuality(VisualQuality quality)
    {
        if (quality == GetQuality())
            return;

        // Stored before the steps below, because SelectEffectQuality and the gates read the level
        // from here.
        Runtime.Local<Levels>().Current = quality;
        Drawing.Quality = quality switch
        {
            VisualQuality.low => DrawQuality.Low,
            VisualQuality.medium => DrawQuality.Medium,
            _ => DrawQuality.High,
        };
        // A level that came from the profile is not saved again, but a predefined one is written
        // into a profile that had none.
        if (App.Model.User.quality != quality)
        {
            App.Model.User.quality = quality;
            App.Manager.User.SaveDataToLocalStorage();
        }

        SelectEffectQuality();
        // Raised last, so that listeners find the drawing, the profile and the effect tuning
        // already updated.
        OnChangeQuality?.Invoke();
    }

    protected override void OnCreate()
    {
        SceneCache<QualityManager>.Cached = this;
        EventBus.AddListener(GameEvent.UPDATE_LOCAL_STORAGE_USER, OnProfileLoaded);
    }

    protected override void OnDestroy() => EventBus.RemoveListener(GameEvent.UPDATE_LOCAL_STORAGE_USER, OnProfileLoaded);

    private void OnProfileLoaded()
    {
        foreach (var element in App.Model.Assets.dataEffects.quality)
        {
            if (LevelNamed(element.id) is not { } level)
                Log.Error($"The effects configuration names an unknown quality \"{element.id}\"; it is not offered.");
            else if (!supportQuality.Contains(level))
                supportQuality.Add(level);
        }

        var chosen = App.Model.User.quality;
        Log.Info($"userQuality : {chosen}");
        SetQuality(chosen == VisualQuality.none ? GetPredefinedQuality() : chosen);
    }

    /// <summary>Only a level's own name counts: a number or "none" would offer the player a level that is not one.</summary>
    private static VisualQuality? LevelNamed(string id) =>
        id is nameof(VisualQuality.low) or nameof(VisualQuality.medium) or nameof(VisualQuality.high)
            ? Enum.Parse<VisualQuality>(id)
            : null;

    private static void SelectEffectQuality()
    {
        var id = GetQuality().ToString();
        // If the configuration has no entry for the level, the earlier tuning stays in force.
        if (App.Model.Assets.dataEffects.quality.FirstOrDefault(element => element.id == id) is not { } effects)
            return;
        App.Model.Game.effectQuality = effects;
        Log.Info($"effectQuality : {id}");
    }

    private sealed class Levels
    {
        public VisualQuality Current = VisualQuality.none;
        public VisualQuality Predefined = VisualQuality.high;
    }
}

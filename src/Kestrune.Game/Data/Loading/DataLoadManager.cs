using System.Text.Json;
using static Kestrune.Game.Data.DataAssetBundleCategory;

namespace Kestrune.Game.Data;

/// <summary>
/// Brings the content in: the configuration and the common art at start-up, and each stage's own before its run.
/// </summary>
public sealed partial class DataLoadManager : BaseLoader
{
    private const float BeforeLoad = 0.1f;
    private const float AfterLoad = 0.2f;

    /// <summary>Raised once, when the common content is in and the saved state has been merged with it.</summary>
    public event Action? OnAllLoadCompleted;

    public bool isLoaded { get; private set; }

    private static Assets Assets => App.Model.Assets;

    public void StartProcess() => StartRoutine(Load());

    /// <summary>Waits for some loads as one step of the progress bar.</summary>
    private static IEnumerator ProgressStep(params IEnumerable<AssetBundleLoadAssetOperation> loads)
    {
        App.View.LoadingProgressbar.Generate();
        yield return WaitFor(loads);
        App.View.LoadingProgressbar.Show();
    }

    /// <summary>
    /// Waits for loads of art that the game can do without, such as a cover, a paint or a car's effect: one that fails is
    /// logged and the others go on. Whatever later asks for the missing piece finds none and passes over it.
    /// </summary>
    private static IEnumerator LenientStep(params IEnumerable<AssetBundleLoadAssetOperation> loads)
    {
        App.View.LoadingProgressbar.Generate();
        foreach (var load in loads.ToArray())
        {
            if (!load.IsDone())
                yield return load;
            if (load.Error is { } error)
                Log.Warning($"Not loaded, and passed over: {error}");
        }

        App.View.LoadingProgressbar.Show();
    }

    private static T Parse<T>(string file, string name, string text) where T : class
    {
        try
        {
            return DocumentJson.Read<T>(text);
        }
        catch (JsonException fault)
        {
            throw new BundleException($"{file}: \"{name}\" is damaged: {fault.Message}", fault);
        }
    }

    private static void ParseDocuments(string bundle)
    {
        Assets.dataTrack = Read<JSONDataTrack>(DataTextCategory.Track, track => track.worlds.Count);
        Assets.dataLevel = Read<JSONDataLevel>(DataTextCategory.Level, level => level.worlds.Count);
        Assets.dataEffects = Read<JSONDataComboEffectSet>(DataTextCategory.Effect, effects => effects.quality.Count);
        Assets.dataNotices = Read<JSONDataNoticeSet>(DataTextCategory.Notice);
        Assets.dataLocalization = Read<JSONDataLocalization>(DataTextCategory.Localization, texts => texts.supportLanguage.Count);
        Assets.dataConfig = Read<JSONDataConfig>(DataTextCategory.Config);
        Assets.dataBalance = Read<JSONDataBalance>(DataTextCategory.Balance, balance => balance.upgrade.level.Count);
        Assets.dataGoods = Read<JSONDataGoods>(DataTextCategory.Goods, goods => Math.Min(goods.cars.Count, goods.stage.Count));
        if (Assets.dataGoods.world.Count < Assets.dataLevel.worlds.Count)
            throw new BundleException($"{bundle}: \"{DataTextCategory.Goods}\" lacks a world of \"{DataTextCategory.Level}\".");

        // A document that lists nothing counts as damaged: merged with the saves, a level or goods document without entries
        // would wipe the player's progress or goods, and the others would fail the game where they are first used. The merge
        // takes each world's unlock from the goods at the world's place, so the goods must have one for every world.
        T Read<T>(string name, Func<T, int>? entries = null) where T : class
        {
            var document = Parse<T>(bundle, name, AssetBundleManager.GetLoadedAsset<string>(bundle, name)!);
            return entries?.Invoke(document) is 0 ? throw new BundleException($"{bundle}: \"{name}\" lists nothing.") : document;
        }
    }

    private IEnumerator Load()
    {
        Log.Info($"Connection : {ConnectionManager.CheckOnline()}");
        yield return Wait.Seconds(BeforeLoad);

        // The engine's download cache is a folder, ready as soon as the game runs: there is nothing to wait for here.
        yield return Required(LoadCommonData());

        EventBus.Broadcast(GameEvent.NETWORK_COMMON_DATA_LOAD_COMPLETE);
        Log.Info(FormattableString.Invariant($"Load Complete !!!!!{GameTime.RealNow:0.00}"));
        yield return Wait.Seconds(AfterLoad);

        // The upgrades are merged a moment after the other documents, and the driving lesson needs its car's level at once:
        // called in the same frame as that merge, it would find the car without a level and could not start.
        while (!App.Manager.Upgrade.IsLoaded)
            yield return null;
        isLoaded = true;
        OnAllLoadCompleted?.Invoke();
    }

    private IEnumerator LoadCommonData()
    {
        yield return Initialize();
        yield return LoadAssetListData();
        foreach (var entry in Assets.dataAssetBundle.common.SelectMany(list => list.data))
            LoadAssetBundle(DataAssetBundleInfo.Of(entry));

        var texts = GetAssetBundleNameForCommon(TEXT, TEXT);
        App.View.LoadingProgressbar.Generate();
        foreach (var name in DataTextCategory.All)
            yield return WaitFor(LoadAssetFromAssetBundle<string>(texts, name));
        App.View.LoadingProgressbar.Show();
        ParseDocuments(texts.source);

        yield return LoadCommonArt();
        App.Model.Game.SetData();
        App.Manager.WorldTransition.Initialize();
        App.Manager.Pooling.GenerateDynamicExtension();
    }

    private IEnumerator LoadCommonArt()
    {
        var colors = GetAssetBundleNameForCommon(CAR, COLOR);
        yield return LenientStep(Assets.dataGoods.colors.Select(color => LoadAssetFromAssetBundle<Texture>(colors, color.id)));

        // Unlike the art around them, the car models are required: every car of the list is shown in the garage and may be
        // driven, and nothing leaves a car out of the list. Gone on without one, the game would break at the first look at
        // that car, so a model that does not load ends the start with the alert that names its bundle.
        var carIds = Assets.dataGoods.cars.ConvertAll(car => car.id);
        yield return ProgressStep(
            carIds.Select(id => LoadAssetFromAssetBundle<Template>(GetAssetBundleNameForCommon(CAR, id), id)));

        var covers = GetAssetBundleNameForBgm(COVER, BGM_COVER);
        var songs = GetBgmAssetData(SOUND)?.data ?? [];
        yield return LenientStep(songs.Select(song => LoadAssetFromAssetBundle<Sprite>(covers, ContentNames.Cover(song.id))));

        var effects = GetAssetBundleNameForCommon(CAR, EFFECT);
        var explosions = carIds.Select(ContentNames.BeatExplosion).Concat(carIds.Select(ContentNames.CubeExplosion));
        yield return LenientStep(explosions.Select(name => LoadAssetFromAssetBundle<Template>(effects, name)));
    }
}

namespace Kestrune.Game.App;

// The templates that come from bundles: cars at start-up, track modules with each stage.
public sealed partial class ObjectPool
{
    private const int BeatExplosionCopies = 12;
    private const int CubeExplosionCopies = 4;

    /// <summary>Two modules are on the track at a time, and both may be the same one.</summary>
    private const int ModuleCopies = 2;

    private static DataLoadManager Content => App.Manager.Asset;

    /// <summary>Makes every car and its explosions.</summary>
    public void GenerateDynamicExtension()
    {
        var effects = Content.GetAssetBundleNameForCommon(DataAssetBundleCategory.CAR, DataAssetBundleCategory.EFFECT);
        foreach (var car in App.Model.Assets.dataGoods.cars)
        {
            Extensions.Stock(Loaded(Content.GetAssetBundleNameForCommon(DataAssetBundleCategory.CAR, car.id), car.id), 1);

            // An effect that did not load has been reported; the run goes on without it.
            if (Found(effects, ContentNames.BeatExplosion(car.id)) is { } beat)
                Extensions.Stock(beat, BeatExplosionCopies);
            if (Found(effects, ContentNames.CubeExplosion(car.id)) is { } cube)
                Extensions.Stock(cube, CubeExplosionCopies);
        }
    }

    /// <summary>Makes the modules of a stage, except those that an earlier stage has left.</summary>
    public void GenerateDynamicTrack(JSONDataTrackSchedule schedule)
    {
        foreach (var name in schedule.schedule.Select(entry => entry.id))
        {
            var bundle = Content.GetAssetBundleNameForTrack(name);
            Modules.Stock(Numbered(Loaded(bundle, name), bundle.index), ModuleCopies);
        }
    }

    /// <summary>The distinct modules of a stage. Both indices count from 1.</summary>
    public List<string> GetTrackNameList(int worldIndex, int stageIndex) =>
        [.. Content.GetTrackScheduleData(worldIndex, stageIndex).schedule.Select(entry => entry.id).Distinct()];

    /// <summary>The distinct modules of a stage; of no stage, none.</summary>
    public List<string> GetTrackNameList(Stage? stage) =>
        stage is null ? [] : GetTrackNameList(stage.parentIndex + 1, stage.index + 1);

    /// <summary>The distinct modules of the current world's stages, up to the one played last.</summary>
    public List<string> GetAllTrackNamePlayedList()
    {
        var game = App.Model.Game;
        var played = Enumerable.Range(1, game.LastPlayedStage?.index + 1 ?? 0);
        return [.. played.SelectMany(stage => GetTrackNameList(game.CurrentWorld.index + 1, stage)).Distinct()];
    }

    /// <summary>
    /// Clears the modules of the stages played so far from the track, and destroys those that <paramref name="kept"/> does not
    /// use.
    /// </summary>
    public void DestoryDynamicTrack(Stage? kept)
    {
        var keptNames = GetTrackNameList(kept);
        foreach (var name in GetAllTrackNamePlayedList())
        {
            if (!Modules.Names.Contains(name))
                continue;
            App.Manager.Track.Clear(name, isStatic: false);
            if (!keptNames.Contains(name))
                Modules.Remove(name);
        }
    }

    private static Template Loaded(DataAssetBundleInfo bundle, string name) =>
        Found(bundle, name) ?? throw new BundleException($"Not Exist !!! AssetBundleAsset : {name}");

    private static Template? Found(DataAssetBundleInfo bundle, string name) =>
        AssetBundleManager.GetLoadedAsset<Template>(bundle.source, name);

    /// <summary>Scenery finds the textures of its looks by its module's number.</summary>
    private static Template Numbered(Template module, int number) => new(module.Name, () =>
    {
        var copy = module.Build();
        foreach (var transition in copy.GetAllInChildren<WorldTransition>(includeInactive: true))
            transition.savedIndex = number;
        return copy;
    });
}

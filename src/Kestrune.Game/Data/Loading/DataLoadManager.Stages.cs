using static Kestrune.Game.Data.DataAssetBundleCategory;

namespace Kestrune.Game.Data;

// A stage's chart, song and scenery: loaded before its run, unloaded when the player leaves it.
public sealed partial class DataLoadManager
{
    private readonly HashSet<DataAssetBundleInfo> loadedWorldTextureAssetsInfo = [];
    private readonly HashSet<DataAssetBundleInfo> loadedBgmAssetsInfo = [];

    /// <summary>The last stage could not be downloaded, so its run must not begin. The player has been told.</summary>
    public bool HasStageLoadFailed { get; private set; }

    /// <summary>Loads everything that a stage's run needs; see <see cref="HasStageLoadFailed"/> afterwards.</summary>
    /// <remarks>If a shipped bundle is damaged, the player is told and the routine never ends.</remarks>
    public IEnumerator LoadStageData(Stage stage) => Required(LoadStage(stage), fault =>
    {
        HasStageLoadFailed = true;
        ContentAlert.ShowStageNotDownloaded(fault);
    });

    /// <summary>Unloads the content of all stages but one, or of all.</summary>
    public void UnloadData(Stage? exclusiveStage = null)
    {
        var pool = App.Manager.Pooling;
        App.Manager.Track.Clear("module-buffer", isStatic: true);
        App.Manager.Track.Clear("module-tutorial", isStatic: true);
        pool.DestoryDynamicTrack(exclusiveStage);

        // A kept module's name keeps every bundle whose number it begins with: "module10-a" keeps module 1's too.
        var keptModules = pool.GetTrackNameList(exclusiveStage);
        foreach (var textures in loadedWorldTextureAssetsInfo.ToArray())
        {
            var module = ContentNames.Module(ContentNames.ModuleNumberOfBundle(textures.source));
            if (keptModules.Exists(name => name.StartsWith(module, StringComparison.Ordinal)))
                continue;
            AssetBundleManager.UnloadAssetBundle(textures.source);
            AssetBundleManager.UnloadAssetBundle(GetAssetBundleNameForModule(textures.index, TRACK).source);
            loadedWorldTextureAssetsInfo.Remove(textures);
        }

        foreach (var song in loadedBgmAssetsInfo.ToArray())
        {
            if (exclusiveStage is not null && song.source.Split('.')[0] == exclusiveStage.music.id)
                continue;
            AssetBundleManager.UnloadAssetBundle(song.source);
            loadedBgmAssetsInfo.Remove(song);
        }

        // The engine has no call that releases unreferenced assets: once its bundle is closed, nothing holds them.
        App.Model.Game.LastPlayedStage = null;
    }

    private IEnumerator LoadStage(Stage stage)
    {
        HasStageLoadFailed = false;
        var looks = App.Manager.Pooling.PrepareLooks();
        var game = App.Model.Game;
        game.SetDifficulty(stage.difficulty);
        game.totalElaspedTime = game.enemyTotalElaspedTime;

        var music = stage.music;
        var songBundle = GetAssetBundleNameForBgm(SOUND, music.id);
        var chart = LoadAssetFromAssetBundle<string>(GetAssetBundleNameForCommon(TEXT, NOTE), music.note);
        var song = LoadAssetFromAssetBundle<AudioClip>(songBundle, music.id);
        loadedBgmAssetsInfo.Add(songBundle);
        yield return ProgressStep(chart, song);
        App.Manager.PlayerNote.SetData(music.id, chart.GetAsset<string>()!);
        App.Manager.Sound.SetData(music.id, song.GetAsset<AudioClip>()!);

        var schedule = GetTrackScheduleData(stage.parentIndex + 1, stage.index + 1);
        yield return LoadTrackAssetFromAssetBundle(schedule);
        App.Manager.Pooling.GenerateDynamicTrack(schedule);
        if (!looks.IsDone)
            yield return looks;

        // Otherwise the frame in which the combo first changes the look would wait for its textures' upload.
        Drawing.KeepReady(App.Manager.Pooling.LookTextures());
    }

    private IEnumerator LoadTrackAssetFromAssetBundle(JSONDataTrackSchedule trackSchedule)
    {
        var names = trackSchedule.schedule.Select(entry => entry.id).Distinct().ToArray();
        var textures = names.Select(GetAssetBundleNameForTexture).Except(loadedWorldTextureAssetsInfo).ToArray();
        yield return ProgressStep(names
            .Select(name => LoadAssetFromAssetBundle<Template>(GetAssetBundleNameForTrack(name), name))
            .Concat(textures.Select(LoadAllAssetsfromAssetBundle)));
        loadedWorldTextureAssetsInfo.UnionWith(textures);

        var modules = trackSchedule.schedule.Select(entry => new TrackModule { source = entry.id, loopCount = entry.loop });
        App.Manager.Track.SetData(trackSchedule.trackId, [.. modules]);
    }
}

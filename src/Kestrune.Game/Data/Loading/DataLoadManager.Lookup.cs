using static Kestrune.Game.Data.DataAssetBundleCategory;

namespace Kestrune.Game.Data;

// Which bundle holds what. Asking for an entry that the asset list lacks throws a BundleException.
public sealed partial class DataLoadManager
{
    /// <summary>The module number of scenery that is built in.</summary>
    private const int BuiltInModule = -1;

    public JSONDataList? GetCommonAssetData(string id) => ById(Assets.dataAssetBundle.common, id);

    public JSONDataList? GetModuleAssetData(int index) => ById(Assets.dataAssetBundle.module, ContentNames.Module(index));

    public JSONDataList? GetBgmAssetData(string id) => ById(Assets.dataAssetBundle.bgm, id);

    public DataAssetBundleInfo GetAssetBundleNameForCommon(string id, string category) =>
        DataAssetBundleInfo.Of(Entry(GetCommonAssetData(id), id, category));

    public DataAssetBundleInfo GetAssetBundleNameForModule(int index, string category) =>
        DataAssetBundleInfo.Of(Entry(GetModuleAssetData(index), ContentNames.Module(index), category), index);

    public DataAssetBundleInfo GetAssetBundleNameForBgm(string id, string category) =>
        DataAssetBundleInfo.Of(Entry(GetBgmAssetData(id), id, category));

    public DataAssetBundleInfo GetAssetBundleNameForTrack(string trackName) =>
        GetAssetBundleNameForModule(ContentNames.ModuleNumber(trackName), TRACK);

    public DataAssetBundleInfo GetAssetBundleNameForTexture(string trackName) =>
        GetAssetBundleNameForModule(ContentNames.ModuleNumber(trackName), TEXTURE);

    /// <summary>The modules of a stage. Both indices count from 1.</summary>
    public JSONDataTrackSchedule GetTrackScheduleData(int worldIndex, int stageIndex)
    {
        var world = Assets.dataTrack.worlds[worldIndex - 1];
        var schedule = world.stages[stageIndex - 1];
        schedule.trackId = $"{world.id}-{schedule.id}";
        return schedule;
    }

    /// <summary>A texture of a loaded module, or with index -1 a built-in one.</summary>
    public Texture? GetTexture(int index, string textureName) => index == BuiltInModule
        ? Resources.Find<Texture>(textureName)
        : AssetBundleManager.GetLoadedAssetFromAllAsset<Texture>(GetAssetBundleNameForModule(index, TEXTURE).source, textureName);

    private static JSONDataObject Entry(JSONDataList? list, string listId, string entryId)
    {
        foreach (var entry in list?.data ?? [])
        {
            if (entry.id == entryId)
                return entry;
        }

        throw new BundleException($"The asset list \"{AssetListName}\" has no entry \"{entryId}\" in \"{listId}\".");
    }

    // Loops, not lambdas: scenery looks its textures up here whenever it appears on the road.
    private static JSONDataList? ById(List<JSONDataList> lists, string id)
    {
        foreach (var list in lists)
        {
            if (list.id == id)
                return list;
        }

        return null;
    }
}

using System.Globalization;

namespace Kestrune.Game.Data;

/// <summary>Remembers which cars and songs the prize draw must skip, and the songs won but not yet handed over.</summary>
public sealed class GachaManager : Element
{
    public const string CarKey = "CarRemoveList";
    public const string MusicKey = "MusicRemoveList";

    /// <summary>Every song ever won.</summary>
    private const string WonKey = "RewardList";

    /// <summary>
    /// The songs won and not yet handed over. Kept only in memory, a song won just before the game ends would be lost: it is
    /// already struck off the draw, and nothing would unlock it.
    /// </summary>
    private const string WaitingKey = "RewardListWaiting";

    /// <summary>Pays a prize of coins or gems: the currency's id and the amount.</summary>
    public static Action<string, int>? OnAddGachaGold
    {
        get => Runtime.Local<Hook>().Handlers;
        set => Runtime.Local<Hook>().Handlers = value;
    }

    /// <summary>Car ids; one may stand here more than once.</summary>
    public List<string> CarRemoveList { get; } = [];

    /// <summary>"Level_" and a stage's running number; one may stand here more than once.</summary>
    public List<string> MusicRemoveList { get; } = [];

    /// <summary>The songs that wait for the home menu, each as "name|count".</summary>
    public List<string> RewardList { get; } = [];

    /// <summary>This and the next two are the texts that this launch last stored: of cars, of songs and of prizes.</summary>
    public string CarRemoveStr { get; private set; } = "";

    public string MusicRemoveStr { get; private set; } = "";

    public string str { get; private set; } = "";

    public void InitList()
    {
        CarRemoveList.AddRange(Read(CarKey, '|'));
        MusicRemoveList.AddRange(Read(MusicKey, '|'));
    }

    public void AddCarRemoveList(string carId)
    {
        CarRemoveList.Add(carId);
        CarRemoveStr = Append(CarKey, carId);
    }

    public void AddMusicRemoveList(string song)
    {
        MusicRemoveList.Add(song);
        MusicRemoveStr = Append(MusicKey, song);
    }

    public bool isCarRemoveListData() => Preferences.Plain.HasKey(CarKey);

    public bool isMusicRemoveList() => Preferences.Plain.HasKey(MusicKey);

    public void SaveRewardData(string song, int count)
    {
        var entry = string.Create(CultureInfo.InvariantCulture, $"{song}|{count}");
        RewardList.Add(entry);
        var won = Preferences.Plain.GetString(WonKey);
        str = Store(WonKey, won.Length == 0 ? entry : won + "," + entry);
        SaveWaiting();
    }

    public string isRewardData() => Preferences.Plain.GetString(WonKey);

    public List<string> GetRewardData() => RewardList;

    /// <summary>Strikes off a prize that has been handed over.</summary>
    public void DeleateRewardList(int index)
    {
        Log.Info($"Prize handed over: {RewardList[index]}");
        RewardList.RemoveAt(index);
        SaveWaiting();
    }

    public void AddGachaGold(string currencyId, int amount) => OnAddGachaGold?.Invoke(currencyId, amount);

    public void Clear()
    {
        CarRemoveList.Clear();
        MusicRemoveList.Clear();
        Preferences.Plain.DeleteKey(WonKey);
        Preferences.Plain.DeleteKey(WaitingKey);
        Preferences.Plain.DeleteKey(CarKey);
        Preferences.Plain.DeleteKey(MusicKey);
    }

    protected override void OnCreate() => RewardList.AddRange(Read(WaitingKey, ','));

    protected override void OnFirstFrame() => InitList();

    private static string[] Read(string key, char separator) =>
        Preferences.Plain.GetString(key).Split(separator, StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Adds to a list of ids: after the stored text whenever the key is there, even empty.</summary>
    private static string Append(string key, string entry) =>
        Store(key, Preferences.Plain.HasKey(key) ? Preferences.Plain.GetString(key) + "|" + entry : entry);

    private static string Store(string key, string text)
    {
        Preferences.Plain.SetString(key, text);
        return text;
    }

    private void SaveWaiting() => Preferences.Plain.SetString(WaitingKey, string.Join(',', RewardList));

    private sealed class Hook
    {
        public Action<string, int>? Handlers;
    }
}

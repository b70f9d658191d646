namespace Kestrune.Game.Data;

/// <summary>Gives every screen its texts in the player's language, and the font that goes with it.</summary>
public sealed partial class LocalizationManager : Element
{
    private readonly List<SystemLanguage> supportLanguage = [];
    private readonly HashSet<string> missingKeys = [];
    private SystemLanguage _currentLanguage = SystemLanguage.Unknown;
    private LocalizationDataGroup _currentDataGroup;
    private List<JSONDataLocalizationElement>? _dataCached;

    public event Action? OnChangeLanguage;

    public SystemLanguage _tempSystemLanguage { get; private set; }

    public static LocalizationManager Instance => SceneCache<LocalizationManager>.Get();

    /// <summary>Every "group.key" that was asked for and has no text.</summary>
    public IReadOnlyCollection<string> MissingKeys => missingKeys;

    /// <summary>The language of a player who has chosen none: the edition's, or else the device's.</summary>
    public static SystemLanguage GetSystemLanguage() =>
        Enum.TryParse(BuildSettings.Current.EditionLanguage, out SystemLanguage edition) ? edition : DeviceInfo.Current.Language;

    public SystemLanguage GetLanguage() => _currentLanguage;

    public IReadOnlyList<SystemLanguage> GetSupportLanguage() => supportLanguage;

    public bool IsSupportLanguage(SystemLanguage lang) => supportLanguage.Contains(lang);

    /// <summary>The place of the profile's language among the offered ones, or -1.</summary>
    public int GetSelectedLanguageIndex() => supportLanguage.IndexOf((SystemLanguage)App.Model.User.language);

    /// <summary>Takes the offered languages from the loaded document.</summary>
    public void SetSupportLanguage()
    {
        foreach (var name in App.Model.Assets.dataLocalization.supportLanguage)
        {
            if (Enum.TryParse(name, out SystemLanguage language) && !IsSupportLanguage(language))
                supportLanguage.Add(language);
        }
    }

    /// <summary>Notes a language without switching to it.</summary>
    public void SetTempLanguage(SystemLanguage lang) => _tempSystemLanguage = lang;

    public void SetLanguage(int index) => SetLanguage(supportLanguage[index]);

    public void SetLanguage(SystemLanguage lang)
    {
        if (lang == _currentLanguage)
            return;

        _currentLanguage = lang;
        if (App.Model.User.language != (int)lang)
        {
            App.Model.User.language = (int)lang;
            App.Manager.User.SaveDataToLocalStorage();
        }

        OnChangeLanguage?.Invoke();
    }

    /// <summary>A text in the current language; empty, and noted in <see cref="MissingKeys"/>, when there is none.</summary>
    public string GetData(LocalizationDataGroup group, string id) => GetData(group, id, _currentLanguage);

    /// <remarks>A word that changes with a number takes its form for none in particular.</remarks>
    public string GetData(LocalizationDataGroup group, string id, SystemLanguage lang) => Look(group, id, lang, count: null);

    /// <summary>A text in the current language, with each word that follows a number in its form for <paramref name="count"/>.</summary>
    public string GetDataForCount(LocalizationDataGroup group, string id, double count) =>
        Look(group, id, _currentLanguage, count);

    private string Look(LocalizationDataGroup group, string id, SystemLanguage lang, double? count)
    {
        // A line that its language lacks would be none, and every screen that takes a line apart or fills it in would fail
        // on it, as on a damaged document of texts; the English line stands in, and takes English forms.
        if (Find(group, id) is { } texts && (texts.In(lang) ?? texts.English) is { } text)
        {
            var forms = ReferenceEquals(text, texts.English) ? SystemLanguage.English : lang;
            return CountForms.Choose(text, forms, count);
        }

        missingKeys.Add($"{group}.{id}");
        Log.Warning($"Not Exist Data !!! : {group}  {id}");
        return "";
    }

    /// <summary>Looks in one group at a time: the one asked for, or for a group that has no list, the one before.</summary>
    private JSONDataLocalizationTexts? Find(LocalizationDataGroup group, string id)
    {
        // Nothing is cached before the first look-up, which would otherwise search an empty list for the first group.
        if (group != _currentDataGroup || _dataCached is null)
        {
            if (group == LocalizationDataGroup.Title)
                Log.Error("Not Exist localization data group !!!");
            else
                _dataCached = App.Model.Assets.dataLocalization.EntriesOf(group);
            _currentDataGroup = group;
        }

        foreach (var entry in _dataCached ?? [])
        {
            if (entry.id == id)
                return entry.text;
        }

        return null;
    }

    /// <summary>The offered languages, each by its own name for itself.</summary>
    /// <remarks>A damaged line without its "|" is named whole: taking its second part would fail the settings screen.</remarks>
    public List<string> GetDataForSupportLanguage() => supportLanguage.ConvertAll(language =>
        GetData(LocalizationDataGroup.setting, "language", language).Split('|') switch
        {
            [_, var name, ..] => name,
            var whole => whole[0],
        });

    /// <summary>The names of the offered quality levels.</summary>
    public List<string> GetDataForSupportQuality()
    {
        var titleAndNames = GetData(LocalizationDataGroup.setting, "quality").Split('|');
        return [.. titleAndNames.Skip(1).Take(App.Manager.Quality.GetSupportQuality().Count)];
    }

    protected override void OnCreate() => EventBus.AddListener(GameEvent.UPDATE_LOCAL_STORAGE_USER, OnProfileLoaded);

    protected override void OnDestroy() => EventBus.RemoveListener(GameEvent.UPDATE_LOCAL_STORAGE_USER, OnProfileLoaded);

    private void OnProfileLoaded()
    {
        SetSupportLanguage();
        var language = (SystemLanguage)App.Model.User.language;
        if (language == SystemLanguage.NotSet)
            language = IsSupportLanguage(GetSystemLanguage()) ? GetSystemLanguage() : SystemLanguage.English;
        SetLanguage(language);
    }
}

namespace Kestrune.Game.Data;

/// <summary>Owns one saved document, which it loads, merges with the configuration and saves once the content is in.</summary>
public abstract class DocumentManager<T>(string key) : Element where T : class
{
    public bool IsInit { get; private set; }

    public bool IsLoaded { get; private set; }

    /// <summary>The document's place in the model registry.</summary>
    protected abstract ref T Document { get; }

    public void OnNetworkCommonDataLoadComplete()
    {
        if (IsInit)
            return;
        IsInit = true;
        LoadFirstTime();
    }

    public virtual void LoadAndGenerateAndSaveData()
    {
        LoadDataFromLocalStorage();
        Generate();
        SaveDataToLocalStorage();
    }

    public void LoadDataFromLocalStorage()
    {
        ForgetEntries();
        if (Storage.Load(key, Parse) is { } saved)
            Document = saved;
        IsLoaded = true;
    }

    /// <summary>
    /// Checks a document that is to replace the player's: it must be there, and be one that the game could have written, down
    /// to its last entry. A restore that let one pass without its entries, or with entries blank below a whole top (a world
    /// without its stages, a car without its id), would reset that part of the progress and call it a success, as the merge
    /// finds nothing of the player's in what it cannot match.
    /// </summary>
    /// <exception cref="InvalidDataException">It is missing, or holds what the game never writes.</exception>
    /// <exception cref="System.Text.Json.JsonException">It is not a readable document of this kind.</exception>
    public void CheckWhole(string text)
    {
        if (text.Length == 0)
            throw new InvalidDataException($"It has no document \"{key}\".");
        if (FlawIn(Parse(text)) is { } flaw)
            throw new InvalidDataException($"Its document \"{key}\" {flaw}.");
    }

    /// <summary>Brings the document into line with the configuration and keeps the player's progress.</summary>
    public abstract void Generate();

    /// <summary>
    /// Does nothing before the first load, when the registry holds only a new player's blank: saved then, by whatever saves
    /// while the content is still loading, it would take the place of the player's document and the progress would be lost.
    /// </summary>
    public void SaveDataToLocalStorage()
    {
        if (IsLoaded)
            Storage.Save(key, DocumentJson.Write(Document));
    }

    protected override void OnCreate() =>
        EventBus.AddListener(GameEvent.NETWORK_COMMON_DATA_LOAD_COMPLETE, OnNetworkCommonDataLoadComplete);

    protected virtual void LoadFirstTime() => LoadAndGenerateAndSaveData();

    /// <summary>Empties what must not carry over from memory when nothing is saved.</summary>
    protected virtual void ForgetEntries() { }

    protected virtual T Parse(string text) => DocumentJson.Read<T>(text);

    /// <summary>
    /// What keeps a document from being one that the game could have written, worded to follow its name; null when nothing
    /// does. The game writes a document only once it is merged with a configuration that the build has checked.
    /// </summary>
    protected virtual string? FlawIn(T document) => null;
}

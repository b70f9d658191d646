namespace Kestrune.Engine.Storage;

/// <summary>The player's lasting keys and values. What one step writes is stored together or not at all.</summary>
public sealed class Preferences : IDisposable
{
    private readonly IPreferenceStore store;
    private readonly PreferenceTable plain;
    private readonly PreferenceTable encrypted;

    /// <summary>Preferences that end with the game.</summary>
    public Preferences() : this(new MemoryPreferenceStore()) { }

    public Preferences(IPreferenceStore store)
    {
        this.store = store;
        var saved = store.Load();
        plain = new PreferenceTable(saved.Plain);
        encrypted = new PreferenceTable(saved.Encrypted);
    }

    /// <summary>Raised before changes are stored; what a listener writes is stored with them.</summary>
    internal event Action? Committing;

    public static PreferenceTable Plain => Runtime.Local<Preferences>().plain;

    public static PreferenceTable Encrypted => Runtime.Local<Preferences>().encrypted;

    public void Dispose() => Commit();

    /// <summary>Hands the changes since the last commit to the store.</summary>
    internal void Commit()
    {
        if (!plain.IsChanged && !encrypted.IsChanged)
            return;
        Committing?.Invoke();
        store.Save(new PreferenceSnapshot(plain.TakeSnapshot(), encrypted.TakeSnapshot()));
    }
}

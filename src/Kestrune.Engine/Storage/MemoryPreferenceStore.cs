namespace Kestrune.Engine.Storage;

/// <summary>Keeps the preferences in memory; hand the same one to a second game to restart on the same save.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    private PreferenceSnapshot saved = PreferenceSnapshot.Empty;

    public PreferenceSnapshot Load() => saved;

    public void Save(PreferenceSnapshot snapshot) => saved = snapshot;
}

namespace Kestrune.Engine.Storage;

/// <summary>Where the preferences are kept between launches.</summary>
public interface IPreferenceStore
{
    PreferenceSnapshot Load();

    /// <summary>Takes the newest state. Called on the game's thread, so it must not wait for a disk.</summary>
    void Save(PreferenceSnapshot snapshot);
}

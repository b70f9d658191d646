namespace Kestrune.Engine.Storage;

/// <summary>The folder that holds everything the game writes for one player.</summary>
public sealed class DataFolder(string root)
{
    public string Root => root;

    /// <summary>The full path of a file or folder in the running game's data folder, which exists afterwards.</summary>
    public static string PathOf(string name) =>
        Path.Combine(Directory.CreateDirectory(Runtime.Service<DataFolder>().Root).FullName, name);
}

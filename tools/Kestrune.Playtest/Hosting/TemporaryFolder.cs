namespace Kestrune.Playtest;

/// <summary>An empty folder that is deleted with all it holds.</summary>
public sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("kestrune-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}

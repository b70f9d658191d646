using System.Collections.Concurrent;
using System.Text;

namespace Kestrune.Baker.Pipeline;

/// <summary>The repository's files, by paths from its root with forward slashes.</summary>
internal sealed class Sources(string root)
{
    private readonly ConcurrentDictionary<string, string> hashes = new();

    public string PathOf(string path) => Path.Combine(root, path);

    public string ReadText(string path) => Encoding.UTF8.GetString(ReadBytes(path));

    public byte[] ReadBytes(string path) =>
        File.Exists(PathOf(path))
            ? File.ReadAllBytes(PathOf(path))
            : throw new ContentException(path, "file", "it does not exist");

    /// <summary>The files in and below a folder, in a fixed order.</summary>
    public IReadOnlyList<string> List(string folder, string pattern = "*") =>
    [
        .. Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];

    /// <summary>A hash of the names and contents of some files and folders.</summary>
    public string Fingerprint(IEnumerable<string> paths) => Hash(string.Join('\n', paths.Select(Fingerprint)));

    public static string Hash(string text) => Bundle.HashOf(Encoding.UTF8.GetBytes(text));

    private string Fingerprint(string path) => hashes.GetOrAdd(
        path, _ => $"{path} {(Directory.Exists(PathOf(path)) ? Fingerprint(List(path)) : Bundle.HashOf(ReadBytes(path)))}");
}

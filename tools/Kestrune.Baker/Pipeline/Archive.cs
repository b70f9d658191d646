using System.IO.Compression;

namespace Kestrune.Baker.Pipeline;

/// <summary>Writes zip files that are the same for the same entries, and that appear whole or not at all.</summary>
internal static class Archive
{
    private static readonly DateTimeOffset FixedDate = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static byte[] Pack(IEnumerable<(string Name, byte[] Data)> entries)
    {
        using var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create, leaveOpen: true))
        {
            foreach (var (name, data) in entries.OrderBy(entry => entry.Name, StringComparer.Ordinal))
            {
                var isPacked = Path.GetExtension(name) is ".ogg" or ".png";
                var entry = zip.CreateEntry(name, isPacked ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                entry.LastWriteTime = FixedDate;
                using var stream = entry.Open();
                stream.Write(data);
            }
        }

        return bytes.ToArray();
    }

    public static byte[] Read(string file, string entryName)
    {
        using var zip = ZipFile.OpenRead(file);
        var entry = zip.GetEntry(entryName)!;
        var data = new byte[entry.Length];
        using var stream = entry.Open();
        stream.ReadExactly(data);
        return data;
    }

    public static string[] EntryNames(string file)
    {
        using var zip = ZipFile.OpenRead(file);
        return [.. zip.Entries.Select(entry => entry.FullName)];
    }

    /// <summary>Replaces a file by renaming, which also leaves hard links to the old one alone.</summary>
    public static void Replace(string file, byte[] data)
    {
        var temporary = $"{file}.{Guid.NewGuid():N}.tmp";
        File.WriteAllBytes(temporary, data);
        File.Move(temporary, file, overwrite: true);
    }
}

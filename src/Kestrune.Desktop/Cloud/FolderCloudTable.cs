using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using Kestrune.Game.Data;

namespace Kestrune.Desktop;

/// <summary>A cloud table that is a folder, with one JSON file to a player.</summary>
public sealed class FolderCloudTable(string folder) : ICloudTable
{
    private const int MaxFileBytes = 4 << 20;

    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <exception cref="IOException">A folder, or anything else that cannot be replaced by a file, has the copy's name.</exception>
    public UserCloudData? Load(string id)
    {
        var path = PathOf(id);

        // Opened, a folder is "access denied" on one system and something else on the next, which names no folder.
        if (Directory.Exists(path))
            throw new IOException($"{path} is a folder, not a cloud copy: move it away to save or restore.");
        try
        {
            using var file = File.OpenRead(path);

            // A file too large to be a copy is as unusable as a damaged one; refused here, it also kept a new copy from
            // being saved over it.
            return file.Length > MaxFileBytes ? Unusable() : JsonSerializer.Deserialize<UserCloudData>(file, Format) ?? Unusable();
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (JsonException)
        {
            return Unusable();
        }

        // Still a record, so that saving can offer to replace it; restoring refuses its empty data.
        UserCloudData Unusable() => new(id, "", File.GetLastWriteTime(path), Data: [], "", "", "");
    }

    public void Save(UserCloudData record)
    {
        Directory.CreateDirectory(folder);
        AtomicFile.Write(PathOf(record.Id), JsonSerializer.SerializeToUtf8Bytes(record, Format));
    }

    /// <summary>An id may hold anything and be of any length; its hash is a safe file name on every system.</summary>
    private string PathOf(string id) =>
        Path.Combine(folder, $"player-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(id)), 0, 16)}.json");
}

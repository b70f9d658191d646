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

    public UserCloudData? Load(string id)
    {
        try
        {
            using var file = File.OpenRead(PathOf(id));
            if (file.Length > MaxFileBytes)
                throw new InvalidDataException($"{file.Name} is too large to be a cloud copy.");
            return JsonSerializer.Deserialize<UserCloudData>(file, Format) ?? throw new JsonException();
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (JsonException)
        {
            // Still a record, so that saving can offer to replace it; restoring refuses its empty data.
            return new UserCloudData(id, "", File.GetLastWriteTime(PathOf(id)), Data: [], "", "", "");
        }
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

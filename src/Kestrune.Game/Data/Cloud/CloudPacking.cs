using System.Text;

namespace Kestrune.Game.Data;

/// <summary>The four saved documents as one 7-bit JSON text, compressed.</summary>
public static class CloudPacking
{
    /// <summary>Many times the save of a finished game.</summary>
    private const int MaxBytes = 8 << 20;

    /// <summary>Nothing is lost to ASCII, because the JSON writer escapes every other character.</summary>
    public static byte[] Pack(JSONDataCloudSave documents) =>
        Lzf.Compress(Encoding.ASCII.GetBytes(DocumentJson.Write(documents)));

    /// <exception cref="InvalidDataException">The data cannot be decompressed.</exception>
    /// <exception cref="System.Text.Json.JsonException">They do not hold the documents' record.</exception>
    public static JSONDataCloudSave Unpack(byte[] data) =>
        DocumentJson.Read<JSONDataCloudSave>(Encoding.ASCII.GetString(Lzf.Decompress(data, MaxBytes)));
}

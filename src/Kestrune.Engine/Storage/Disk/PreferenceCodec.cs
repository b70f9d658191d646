using System.Security.Cryptography;
using System.Text;

namespace Kestrune.Engine.Storage;

/// <summary>The preference file: a signature, the plain table, and the other under AES-GCM, whose tag covers all.</summary>
internal static class PreferenceCodec
{
    public const int KeyBytes = 32;

    private const int NonceBytes = 12;
    private const int TagBytes = 16;

    /// <summary>
    /// The plain entry that names the key a file was written with. A key that fails the tag tells nothing of why: without
    /// this, a save from another installation, or beside a key with one byte changed, was taken for damaged, set aside, and
    /// a new player begun over it. Only a hash of the key is written, and files without it are read as before.
    /// </summary>
    private const string KeyCheckEntry = "key-check";

    private static ReadOnlySpan<byte> Signature => "Kestrune preferences 1\n"u8;

    public static byte[] Encode(PreferenceSnapshot snapshot, byte[] key)
    {
        var plain = new Dictionary<string, string>(snapshot.Plain) { [KeyCheckEntry] = KeyCheck(key) };
        byte[] open = [.. Signature, .. Pack(plain)];
        var secret = Pack(snapshot.Encrypted);
        var nonce = RandomNumberGenerator.GetBytes(NonceBytes);
        var tag = new byte[TagBytes];
        using var cipher = new AesGcm(key, TagBytes);
        cipher.Encrypt(nonce, secret, secret, tag, open);
        return [.. open, .. nonce, .. tag, .. secret];
    }

    /// <summary>Null when the file is damaged or belongs to another key.</summary>
    public static PreferenceSnapshot? Decode(byte[] file, byte[] key) => Decode(file, key, out _);

    /// <summary>Null when the file is damaged or belongs to another key, which <paramref name="isOtherKeys"/> tells.</summary>
    public static PreferenceSnapshot? Decode(byte[] file, byte[] key, out bool isOtherKeys)
    {
        isOtherKeys = false;
        if (!file.AsSpan().StartsWith(Signature))
            return null;
        try
        {
            using var stream = new MemoryStream(file) { Position = Signature.Length };
            var plain = Unpack(stream);
            var open = file.AsSpan(0, (int)stream.Position);
            if (plain.Remove(KeyCheckEntry, out var check) && check != KeyCheck(key))
            {
                isOtherKeys = true;
                return null;
            }

            var rest = file.AsSpan(open.Length);
            if (rest.Length < NonceBytes + TagBytes)
                return null;

            var secret = rest[(NonceBytes + TagBytes)..].ToArray();
            using var cipher = new AesGcm(key, TagBytes);
            cipher.Decrypt(rest[..NonceBytes], secret, rest.Slice(NonceBytes, TagBytes), secret, open);
            return new PreferenceSnapshot(plain, Unpack(new MemoryStream(secret)));
        }
        catch (Exception fault) when (fault is IOException or FormatException or CryptographicException)
        {
            return null;
        }
    }

    private static string KeyCheck(byte[] key) =>
        Convert.ToHexStringLower(HMACSHA256.HashData(key, "Kestrune key check"u8), 0, 8);

    private static byte[] Pack(IReadOnlyDictionary<string, string> table)
    {
        using var bytes = new MemoryStream();
        using var writer = new BinaryWriter(bytes, Encoding.UTF8);
        writer.Write(table.Count);
        foreach (var (key, value) in table)
        {
            writer.Write(key);
            writer.Write(value);
        }

        return bytes.ToArray();
    }

    private static Dictionary<string, string> Unpack(Stream stream)
    {
        using var reader = new BinaryReader(stream, Encoding.UTF8, leaveOpen: true);
        var table = new Dictionary<string, string>();
        for (var count = reader.ReadInt32(); count > 0; count--)
            table[reader.ReadString()] = reader.ReadString();
        return table;
    }
}

using System.Buffers.Binary;

namespace Kestrune.Baker.Brand;

/// <summary>
/// The window's icon as an icon file, which the Windows program carries so that Explorer, the task bar and the task
/// manager show the game's face rather than a blank program's.
/// </summary>
internal static class ProgramIcon
{
    private const int HeaderBytes = 6, EntryBytes = 16;

    /// <summary>The sizes that Windows shows, up to Explorer's largest view.</summary>
    private static readonly int[] Sizes = [16, 20, 24, 32, 40, 48, 64, 256];

    /// <summary>Writes the file only when it changes, so that an unchanged icon builds no program anew.</summary>
    public static void Write(string path)
    {
        var icon = Icon([.. Sizes.Select(size => (size, BrandJob.PrintIcon(size)))]);
        if (File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(icon))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, icon);
    }

    /// <summary>An icon file whose pictures are PNGs, as Windows has read them since Vista.</summary>
    internal static byte[] Icon(IReadOnlyList<(int Size, byte[] Png)> pictures)
    {
        var file = new byte[HeaderBytes + EntryBytes * pictures.Count + pictures.Sum(picture => picture.Png.Length)];
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pictures.Count);
        var offset = HeaderBytes + EntryBytes * pictures.Count;
        foreach (var (index, (size, png)) in pictures.Index())
        {
            var entry = span.Slice(HeaderBytes + EntryBytes * index, EntryBytes);
            // A side of 256 is written as 0.
            entry[0] = entry[1] = (byte)size;
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteInt32LittleEndian(entry[8..], png.Length);
            BinaryPrimitives.WriteInt32LittleEndian(entry[12..], offset);
            png.CopyTo(span[offset..]);
            offset += png.Length;
        }

        return file;
    }
}

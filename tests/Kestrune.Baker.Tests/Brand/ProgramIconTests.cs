/*
 * Bakes an icon file with two pictures and reads it back byte by byte, to check that the header,
 * each directory entry and the PNG that the entry points to agree on the size.
 */
using System.Buffers.Binary;
using Kestrune.Baker.Brand;

namespace Kestrune.Baker.Tests.Brand;

public sealed class ProgramIconTests
{
    [Fact]
    public void Each_picture_of_the_icon_file_is_the_size_that_its_entry_says()
    {
        // 256 is the edge case, because an entry has a single byte for each side.
        int[] sizes = [16, 256];
        var icon = ProgramIcon.Icon([.. sizes.Select(size => (size, BrandJob.PrintIcon(size)))]);

        // The header is three 16-bit numbers: a reserved 0, type 1 for an icon, and the count of
        // pictures.
        Assert.Equal((0, 1, 2), (Read16(icon, 0), Read16(icon, 2), Read16(icon, 4)));
        foreach (var (index, size) in sizes.Index())
        {
            // Entries of 16 bytes follow the 6-byte header, so the second one starts at 22.
            var entry = icon.AsSpan(6 + 16 * index, 16);
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            // The entry holds the picture's length at byte 8 and its offset from the start of the
            // file at byte 12, so a wrong offset shows up as a wrong size below.
            var picture = icon.AsSpan(BinaryPrimitives.ReadInt32LittleEndian(entry[12..]), length);
            // A side of 256 is written as 0. A PNG gives its width and height after its signature and its header's name.
            Assert.Equal((size % 256, size % 256), (entry[0], entry[1]));
            // PNG stores its numbers big-endian, unlike the icon around it. The width is at 16,
            // after 8 bytes of signature, 4 of chunk length and 4 of chunk name.
            Assert.Equal((size, size), (BinaryPrimitives.ReadInt32BigEndian(picture[16..]), BinaryPrimitives.ReadInt32BigEndian(picture[20..])));
        }
    }

    private static int Read16(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));
}

namespace Kestrune.Engine.Storage;

/// <summary>The raw LZF block format, which has no header.</summary>
/// <remarks>
/// A block is a row of two kinds of piece. <c>000LLLLL</c> is followed by L + 1 bytes as they stand.
/// <c>LLLDDDDD DDDDDDDD</c> repeats L + 2 bytes from D + 1 bytes back; when L is 7, a byte between the two is added to it.
/// </remarks>
public static class Lzf
{
    private const int MaxLiterals = 32;
    private const int MaxDistance = 1 << 13;
    private const int LengthBias = 2;
    private const int LongLength = 7;
    private const int MinMatch = LengthBias + 1;
    private const int MaxMatch = LengthBias + LongLength + byte.MaxValue;

    public static byte[] Compress(ReadOnlySpan<byte> data)
    {
        var block = new List<byte>();
        var lastSeen = new Dictionary<int, int>();
        var (at, literalsFrom) = (0, 0);
        while (at + MinMatch <= data.Length)
        {
            var opening = (data[at] << 16) | (data[at + 1] << 8) | data[at + 2];
            var isMatch = lastSeen.TryGetValue(opening, out var earlier) && at - earlier <= MaxDistance;
            lastSeen[opening] = at;
            if (!isMatch)
            {
                at++;
                continue;
            }

            var length = data.Slice(at, Math.Min(MaxMatch, data.Length - at)).CommonPrefixLength(data[earlier..]);
            WriteLiterals(block, data[literalsFrom..at]);
            WriteMatch(block, at - earlier, length);
            literalsFrom = at += length;
        }

        WriteLiterals(block, data[literalsFrom..]);
        return [.. block];
    }

    /// <exception cref="InvalidDataException">The block is damaged, or holds more than <paramref name="maxBytes"/>.</exception>
    public static byte[] Decompress(ReadOnlySpan<byte> block, int maxBytes)
    {
        var data = new List<byte>();
        while (!block.IsEmpty)
        {
            int control = Take(ref block, 1)[0];
            if (control < MaxLiterals)
                data.AddRange(Take(ref block, control + 1));
            else
                ReadMatch(ref block, control, data);

            if (data.Count > maxBytes)
                throw new InvalidDataException($"The LZF block holds more than {maxBytes} bytes.");
        }

        return [.. data];
    }

    private static void WriteLiterals(List<byte> block, ReadOnlySpan<byte> literals)
    {
        while (!literals.IsEmpty)
        {
            var run = Take(ref literals, Math.Min(MaxLiterals, literals.Length));
            block.Add((byte)(run.Length - 1));
            block.AddRange(run);
        }
    }

    private static void WriteMatch(List<byte> block, int distance, int length)
    {
        var (storedDistance, storedLength) = (distance - 1, length - LengthBias);
        block.Add((byte)((Math.Min(storedLength, LongLength) << 5) | (storedDistance >> 8)));
        if (storedLength >= LongLength)
            block.Add((byte)(storedLength - LongLength));
        block.Add((byte)storedDistance);
    }

    private static void ReadMatch(ref ReadOnlySpan<byte> block, int control, List<byte> data)
    {
        var length = control >> 5;
        if (length == LongLength)
            length += Take(ref block, 1)[0];
        var distance = (((control & 0x1F) << 8) | Take(ref block, 1)[0]) + 1;
        if (distance > data.Count)
            throw new InvalidDataException("The LZF block refers to bytes before its start.");

        // One at a time, because a match may run into the bytes that it is making.
        for (var i = 0; i < length + LengthBias; i++)
            data.Add(data[^distance]);
    }

    private static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> bytes, int count)
    {
        if (count > bytes.Length)
            throw new InvalidDataException("The LZF block is cut short.");
        var taken = bytes[..count];
        bytes = bytes[count..];
        return taken;
    }
}

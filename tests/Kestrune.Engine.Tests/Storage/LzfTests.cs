/*
 * Checks the LZF codec in three ways: against itself, against broken input and against the
 * system's liblzf. Samples feeds the round trips and is also the stock that gets damaged, so a new
 * kind of data added there reaches all of these. Its last kind writes the same noise twice, 8188
 * to 8196 bytes apart, because an LZF match can look back 8192 bytes at most.
 */
using System.Runtime.InteropServices;
using CsCheck;

namespace Kestrune.Engine.Tests.Storage;

public sealed class LzfTests
{
    private const string Library = "liblzf.so.1";

    /// <summary>Runs, noise, and repeats on both sides of the farthest that a match can reach.</summary>
    private static readonly Gen<byte[]> Samples = Gen.OneOf(
        Gen.Byte[0, 2].Array[1, 3000],
        Gen.Int[1, 2000].Select(count => new byte[count]),
        Gen.Byte.Array[1, 300],
        Gen.Byte.Array[8188, 8196].Select(noise => (byte[])[.. noise, .. noise]));

    [Fact]
    public void WhatIsCompressedComesBackAndRepeatsShrink()
    {
        // Decompress takes the largest length it may produce, here the exact one, so a single byte
        // too many would fail as well.
        Samples.Sample(data => Lzf.Decompress(Lzf.Compress(data), data.Length).SequenceEqual(data));
        Assert.Empty(Lzf.Decompress(Lzf.Compress([]), 0));
        // A match covers up to 264 bytes and takes 3, so 10,000 zeros need about 38 matches, or
        // some 116 bytes.
        Assert.InRange(Lzf.Compress(new byte[10_000]).Length, 1, 130);
    }

    /// <summary>
    /// In each block after the first, 0061 writes one literal byte. Then 2001 asks for a match 2
    /// bytes back where only 1 exists, and E0FF00 asks for 264 bytes where 100 are allowed.
    /// </summary>
    [Theory]
    [InlineData("0261")] // literals cut short
    [InlineData("0061E0")] // a match cut short
    [InlineData("00612001")] // a match from before the start
    [InlineData("0061E0FF00")] // more than is allowed
    public void ABadBlockIsRefused(string block) =>
        Assert.Throws<InvalidDataException>(() => Lzf.Decompress(Convert.FromHexString(block), 100));

    [Fact]
    public void RandomBytesAreReadWithinTheBoundOrRefused()
    {
        var noise = Gen.Byte.Array[0, 200];
        var damaged = Gen.Select(Samples, Gen.Int[0, 10_000], Gen.Byte, (data, at, value) =>
        {
            var block = Lzf.Compress(data);
            // No sample is empty, so neither is its block, and the remainder always finds a byte
            // to overwrite.
            block[at % block.Length] = value;
            return block;
        });
        // A result longer than 2000 makes InRange throw its own kind of exception, which fails the
        // sample just as an index error would.
        Gen.OneOf(noise, damaged).Sample(
            block => Record.Exception(() => Assert.InRange(Lzf.Decompress(block, 2000).Length, 0, 2000))
                is null or InvalidDataException,
            iter: 2000);
    }

    [Fact]
    public void TheSystemsLibraryAndWeReadEachOther()
    {
        Assert.SkipUnless(NativeLibrary.TryLoad(Library, out _), $"{Library} is not installed.");
        Samples.Sample(data =>
        {
            // The room to spare matters, since noise grows when compressed and lzf_compress
            // returns 0 if its output does not fit.
            var buffer = new byte[2 * data.Length + 16];
            var ours = Lzf.Compress(data);
            Assert.Equal(data, buffer[..lzf_decompress(ours, ours.Length, buffer, buffer.Length)]);

            // The range copies the bytes out of the buffer, so theirs does not share memory with
            // it.
            var theirs = buffer[..lzf_compress(data, data.Length, buffer, buffer.Length)];
            Assert.Equal(data, Lzf.Decompress(theirs, data.Length));
        });
    }

    [DllImport(Library)]
    private static extern int lzf_compress(byte[] input, int inputLength, [Out] byte[] output, int outputLength);

    [DllImport(Library)]
    private static extern int lzf_decompress(byte[] input, int inputLength, [Out] byte[] output, int outputLength);
}

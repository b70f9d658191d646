/*
 * Turns stereo frames into an Ogg Vorbis file in memory. Samples go to the encoder in chunks, its
 * packets go into the Ogg stream, and finished pages are appended to the file. The three headers
 * come first, in the order that Vorbis demands.
 */
using OggVorbisEncoder;

namespace Kestrune.Baker.Music;

/// <summary>Encodes a signal as Ogg Vorbis.</summary>
internal static class Ogg
{
    /// <summary>The encoder drops this many frames from the start, so as many silent ones go in front.</summary>
    private const int DroppedFrames = 1024;
    private const int Chunk = 1024;
    private const int Channels = 2;

    public static byte[] Encode(ReadOnlySpan<Vector2> signal, float quality = 0.5f)
    {
        var info = VorbisInfo.InitVariableBitRate(Channels, Signal.Rate, quality);
        var stream = new OggStream(serialNumber: 1);
        using var file = new MemoryStream();
        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(info));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(info));
        // Forced out, so that audio starts on a fresh page, as the format requires.
        WritePages(stream, file, force: true);

        var state = ProcessingState.Create(info);
        float[][] channels = [new float[Chunk], new float[Chunk]];
        // Still all zeros here, so this writes the silence; DroppedFrames must not exceed Chunk,
        // the buffers' length.
        state.WriteData(channels, DroppedFrames);
        for (var start = 0; start < signal.Length; start += Chunk)
        {
            // The last chunk may be short: 2500 frames go in as 1024, 1024 and 452, and the count
            // keeps stale samples out.
            var frames = Math.Min(Chunk, signal.Length - start);
            for (var i = 0; i < frames; i++)
                (channels[0][i], channels[1][i]) = (signal[start + i].X, signal[start + i].Y);
            state.WriteData(channels, frames);
            WritePackets(state, stream, file);
        }

        state.WriteEndOfStream();
        // Marking the end releases the last packets, which must be drained before the final flush.
        WritePackets(state, stream, file);
        WritePages(stream, file, force: true);
        return file.ToArray();
    }

    private static void WritePackets(ProcessingState state, OggStream stream, Stream file)
    {
        while (!stream.Finished && state.PacketOut(out var packet))
        {
            stream.PacketIn(packet);
            WritePages(stream, file, force: false);
        }
    }

    /// <summary>
    /// Unforced, a page comes out only once the stream deems it full; forced, a partly filled one
    /// does too.
    /// </summary>
    private static void WritePages(OggStream stream, Stream file, bool force)
    {
        while (stream.PageOut(out var page, force))
        {
            file.Write(page.Header);
            file.Write(page.Body);
        }
    }
}

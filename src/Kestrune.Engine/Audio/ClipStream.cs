using NVorbis;

namespace Kestrune.Engine.Audio;

/// <summary>Decodes a clip on a worker thread, a little ahead of the voice that reads it.</summary>
/// <param name="clip">Gives the length.</param>
/// <param name="ogg">The packed sound; null for silence.</param>
/// <param name="keepsAll">Whether blocks stay after they were played. The first always stay, for loops and restarts.</param>
internal sealed class ClipStream(AudioClip clip, byte[]? ogg, bool keepsAll) : IThreadPoolWorkItem
{
    private const int BlockFrames = 8192;
    private const int BlocksAhead = 8;
    private const int BlocksBehind = 3;

    private readonly Vector2[]?[] blocks = new Vector2[(clip.Frames + BlockFrames - 1) / BlockFrames][];
    private readonly Queue<Vector2[]> spareBlocks = [];
    private VorbisReader? reader;
    private float[] interleaved = [];
    private int nextBlock;
    private int isWorking;
    private volatile int wantedBlock;
    private volatile bool isSilent = ogg is null;
    private Exception? fault;

    public AudioClip Clip => clip;

    /// <summary>Whether the decoder is still filling the blocks that the voice will want next.</summary>
    public bool IsDecoding => Volatile.Read(ref isWorking) == 1;

    /// <summary>False while the frame has yet to be decoded. Beyond the end there is silence.</summary>
    public bool TryRead(long frame, out Vector2 sample)
    {
        sample = Vector2.Zero;
        if (frame >= clip.Frames)
            return true;
        if (Volatile.Read(ref blocks[frame / BlockFrames]) is not { } block)
            return isSilent;
        sample = block[frame % BlockFrames];
        return true;
    }

    /// <summary>Says where the voice is, and sets the decoder going if it is not far enough ahead.</summary>
    public void Prefetch(long frame)
    {
        wantedBlock = (int)Math.Min(frame / BlockFrames, blocks.Length - 1);
        if (FirstMissing() >= 0 && Interlocked.Exchange(ref isWorking, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>What stopped the decoder, once. The rest of such a clip is silent.</summary>
    public Exception? TakeFault() => Interlocked.Exchange(ref fault, null);

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            while (FirstMissing() is >= 0 and var missing)
                DecodeTowards(missing);
        }
        catch (Exception exception)
        {
            fault = exception;
            isSilent = true;
        }

        Volatile.Write(ref isWorking, 0);
    }

    private int FirstMissing()
    {
        var first = keepsAll ? 0 : wantedBlock;
        var end = keepsAll ? blocks.Length : Math.Min(first + BlocksAhead, blocks.Length);
        return isSilent ? -1 : Array.IndexOf(blocks, null, first, end - first);
    }

    /// <summary>Decodes one block. Going back means starting again, which is exact and rare.</summary>
    private void DecodeTowards(int missing)
    {
        if (reader is null || nextBlock > missing)
        {
            reader?.Dispose();
            reader = new VorbisReader(new MemoryStream(ogg!));
            interleaved = new float[BlockFrames * reader.Channels];
            nextBlock = 0;
        }

        var filled = 0;
        while (filled < interleaved.Length &&
            reader.ReadSamples(interleaved, filled, interleaved.Length - filled) is > 0 and var read)
            filled += read;
        interleaved.AsSpan(filled).Clear();

        if (blocks[nextBlock] is null)
            Volatile.Write(ref blocks[nextBlock], ToStereo(reader.Channels));
        nextBlock++;
        if (keepsAll)
            FinishWhenComplete();
        else
            RecycleFarBlocks();
    }

    private Vector2[] ToStereo(int channels)
    {
        var block = spareBlocks.TryDequeue(out var spare) ? spare : new Vector2[BlockFrames];
        var right = Math.Min(1, channels - 1);
        for (var i = 0; i < BlockFrames; i++)
            block[i] = new Vector2(interleaved[i * channels], interleaved[i * channels + right]);
        return block;
    }

    private void FinishWhenComplete()
    {
        if (nextBlock < blocks.Length)
            return;
        reader?.Dispose();
        (reader, interleaved) = (null, []);
    }

    private void RecycleFarBlocks()
    {
        var wanted = wantedBlock;
        for (var i = BlocksAhead; i < blocks.Length; i++)
        {
            if (blocks[i] is { } block && (i < wanted - BlocksBehind || i > wanted + 2 * BlocksAhead))
            {
                blocks[i] = null;
                spareBlocks.Enqueue(block);
            }
        }
    }
}

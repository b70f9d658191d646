/*
 * Looks up a copy by key, creating it if missing and stamping it with the current frame, while a
 * count of ended frames times the sweeps that release stale ones.
 */
namespace Kestrune.Desktop.Graphics;

/// <summary>The graphics card's copies of things: made on first use, and released after a while without use.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, Action<TCopy> release, int keptFrames) : IDisposable
    where TKey : notnull
{
    private readonly Dictionary<TKey, (TCopy Copy, int LastUse)> copies = [];
    private int frame;

    public TCopy this[TKey key]
    {
        get
        {
            var copy = copies.TryGetValue(key, out var known) ? known.Copy : create(key);
            copies[key] = (copy, frame);
            return copy;
        }
    }

    public void EndFrame()
    {
        // Sweeps run only every keptFrames frames: with 100, the sweep at frame 200 releases
        // copies last used before frame 100.
        if (++frame % keptFrames == 0)
            ReleaseUnusedSince(frame - keptFrames);
    }

    public void Dispose() => ReleaseUnusedSince(int.MaxValue);

    private void ReleaseUnusedSince(int firstFrame)
    {
        foreach (var (key, (copy, lastUse)) in copies)
        {
            if (lastUse >= firstFrame)
                continue;
            release(copy);
            copies.Remove(key);
        }
    }
}

namespace Kestrune.Engine.Tests;

/// <summary>What work allocates on the test's own thread.</summary>
internal static class Allocations
{
    // While the runtime swaps in optimised code it may retire this thread's allocation buffer, and the thread's count
    // then jumps by what was left of the buffer, up to 8 KB, though nothing was allocated: under load, up to one run of
    // the engine's tests in twenty saw such a jump, and none with tiered compilation off. Work that allocates does so on
    // every pass, so the least of a few passes keeps it.
    private const int Passes = 3;

    /// <summary>The least that one pass of the work allocates.</summary>
    public static long Least(Action work) => Least(() =>
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    });

    /// <summary>The least of what passes that measure themselves report.</summary>
    public static long Least(Func<long> measuredPass)
    {
        var least = long.MaxValue;
        for (var pass = 0; pass < Passes && least > 0; pass++)
            least = Math.Min(least, measuredPass());
        return least;
    }
}

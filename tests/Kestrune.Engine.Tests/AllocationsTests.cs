/*
 * Checks that Allocations.Least keeps steady allocations and drops a single one.
 */
namespace Kestrune.Engine.Tests;

public class AllocationsTests
{
    [Fact]
    public void The_least_of_a_few_passes_keeps_what_every_pass_allocates_and_drops_a_one_off()
    {
        var kept = new List<byte[]>(capacity: 8);
        Assert.InRange(Allocations.Least(() => kept.Add(new byte[100])), 100, 200);

        var isFirst = true;
        Assert.Equal(0, Allocations.Least(() =>
        {
            if (isFirst)
                kept.Add(new byte[100]);
            isFirst = false;
        }));
        // Three passes of the first work add three arrays, and the one-off adds the fourth.
        Assert.Equal(4, kept.Count);
    }
}

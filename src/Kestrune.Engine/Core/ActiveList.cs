/*
 * Removal during a walk leaves a null in place of the item, so the indexes that running
 * enumerators hold stay valid. The list counts its open enumerators, and the last one disposed
 * removes the nulls. An enumerator must therefore be disposed, as foreach does, or later removals
 * only pile up holes.
 */
namespace Kestrune.Engine;

/// <summary>An ordered list that may change while it is walked: removed items are skipped, added ones wait.</summary>
public sealed class ActiveList<T> where T : class
{
    private readonly List<T?> items = [];
    private int holes;
    private int walks;

    public int Count => items.Count - holes;

    public void Add(T item) => items.Add(item);

    public void Remove(T item)
    {
        var index = items.LastIndexOf(item);
        if (index < 0)
            return;
        if (walks == 0)
        {
            items.RemoveAt(index);
            return;
        }

        // Removing b from [a, b, c] during a walk gives [a, null, c] with one hole, so Count is 2.
        items[index] = null;
        holes++;
    }

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Walks the items that were there at its start, without allocating.</summary>
    public struct Enumerator : IDisposable
    {
        private readonly ActiveList<T> list;
        private readonly int end;
        private int index = -1;

        internal Enumerator(ActiveList<T> list)
        {
            this.list = list;
            // Items added later land at or beyond this index, where this walk does not reach.
            end = list.items.Count;
            list.walks++;
        }

        public readonly T Current => list.items[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (list.items[index] is not null)
                    return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            if (--list.walks > 0 || list.holes == 0)
                return;
            list.items.RemoveAll(static item => item is null);
            list.holes = 0;
        }
    }
}

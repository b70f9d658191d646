namespace Kestrune.Engine.Contacts;

/// <summary>Reports each pair of boxes once when they meet, testing their whole way so that none is missed.</summary>
internal sealed class ContactFinder
{
    /// <summary>A longer move in one step (900 units a second) is a jump, which touches nothing on the way.</summary>
    private const float LongestTravel = 15;

    private readonly List<BoxTrigger> boxes = [];
    private readonly List<(BoxTrigger Body, BoxTrigger Other)> entered = [];
    private List<(BoxTrigger Body, BoxTrigger Other)> touching = [];
    private List<(BoxTrigger Body, BoxTrigger Other)> touchedBefore = [];

    public void Add(BoxTrigger box) => boxes.Add(box);

    public void Remove(BoxTrigger box)
    {
        boxes.Remove(box);
        for (var i = touching.Count - 1; i >= 0; i--)
        {
            if (touching[i].Body == box || touching[i].Other == box)
                touching.RemoveAt(i);
        }
    }

    public void Report()
    {
        if (GameTime.Delta == 0)
            return;

        FindPairs();
        foreach (var (body, other) in entered)
        {
            // An earlier contact of this step may have taken one of the two away.
            if (!body.IsMeasured || !other.IsMeasured)
                continue;
            Tell(other, body);
            Tell(body, other);
        }
    }

    private static void Tell(BoxTrigger own, BoxTrigger other)
    {
        var components = own.Owner.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IContactListener listener)
                Log.Guard((listener, other), static contact => contact.listener.OnContact(contact.other));
        }
    }

    /// <summary>Whether the boxes overlapped at any moment of this step's movement.</summary>
    private static bool Meet(BoxTrigger a, BoxTrigger b)
    {
        var gap = b.WorldCenter - a.WorldCenter;
        var travel = b.Travel - a.Travel;
        var reach = a.WorldHalfSize + b.WorldHalfSize;

        // Going back from now (0) to the last step (1), each axis overlaps for one stretch; all three must share a moment.
        float first = 0, last = 1;
        for (var axis = 2; axis >= 0 && first <= last; axis--)
        {
            if (travel[axis] == 0)
            {
                if (MathF.Abs(gap[axis]) > reach[axis])
                    return false;
                continue;
            }

            float one = (gap[axis] - reach[axis]) / travel[axis], two = (gap[axis] + reach[axis]) / travel[axis];
            first = Math.Max(first, Math.Min(one, two));
            last = Math.Min(last, Math.Max(one, two));
        }

        return first <= last;
    }

    private void FindPairs()
    {
        foreach (var box in boxes)
            box.Measure(LongestTravel);

        (touchedBefore, touching) = (touching, touchedBefore);
        touching.Clear();
        entered.Clear();
        for (var i = 0; i < boxes.Count; i++)
        {
            if (!boxes[i].IsBody)
                continue;
            for (var j = 0; j < boxes.Count; j++)
            {
                var pair = (boxes[i], boxes[j]);
                if ((boxes[j].IsBody && j <= i) || !Meet(boxes[i], boxes[j]))
                    continue;
                touching.Add(pair);
                if (!touchedBefore.Contains(pair))
                    entered.Add(pair);
            }
        }
    }
}

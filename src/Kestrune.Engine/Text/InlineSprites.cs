namespace Kestrune.Engine.Text;

/// <summary>Where <c>&lt;sprite name="coin"&gt;</c> finds its picture.</summary>
public static class InlineSprites
{
    /// <summary>Sets the game's look-up, which answers null for a name that it does not know.</summary>
    public static void Use(Func<string, Sprite?> lookUp)
    {
        var state = Runtime.Local<State>();
        state.LookUp = lookUp;
        state.Known.Clear();
    }

    internal static Sprite? Find(ReadOnlySpan<char> name)
    {
        var state = Runtime.Local<State>();
        var known = state.Known.GetAlternateLookup<ReadOnlySpan<char>>();
        if (!known.TryGetValue(name, out var sprite))
            known[name] = sprite = state.LookUp?.Invoke(name.ToString());
        return sprite;
    }

    private sealed class State
    {
        public readonly Dictionary<string, Sprite?> Known = [];
        public Func<string, Sprite?>? LookUp;
    }
}

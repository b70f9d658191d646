namespace Kestrune.Game.Run;

/// <summary>Takes pickups and their effects from the object pool. The pool grows rather than let a note go unseen.</summary>
internal static class PickupPool
{
    // In the order of Node.
    private static readonly IReadOnlyList<string> Kinds = ["beat", "cube", "barriersmall", "barrierbig"];
    private static readonly IReadOnlyList<string> Items = [.. Kinds.Select(kind => $"item-{kind}")];
    private static readonly IReadOnlyList<string> Explosions = [.. Kinds.Select(kind => $"effect-explode-{kind}")];

    private static ObjectPool Pool => Element.App.Manager.Pooling;

    public static SceneObject? TakeItem(Node node) => Take(Items[(int)node]);

    public static SceneObject? TakeBarrierExplosion(Node node) => Take(Explosions[(int)node]);

    /// <summary>Each car bursts beats and cubes in its own way.</summary>
    public static SceneObject? TakeNoteExplosion(Node node, string carId)
    {
        var name = $"{Explosions[(int)node]}-{carId}";
        return Checked(Pool.GetDynamicExtensionObjectForType(name, autoNewPooled: true), name);
    }

    public static SceneObject? TakeEffect(string name) => Checked(Pool.GetObjectForType(name, autoNewPooled: true), name, "  ");

    private static SceneObject? Take(string name) => Checked(Pool.GetObjectForType(name, autoNewPooled: true), name);

    private static SceneObject? Checked(SceneObject? taken, string name, string gap = " ")
    {
        if (taken is null)
            Log.Error($"Not exist in ObjectPool !!!!{gap}{name}");
        return taken;
    }
}

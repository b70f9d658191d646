namespace Kestrune.Game.Data;

/// <summary>TEMPORARY: empty stand-ins for art that has not been made yet. Delete this class and its uses with the last gap.</summary>
public static class MissingArt
{
    private static readonly byte[] EmptyZip = [0x50, 0x4B, 5, 6, .. new byte[18]];

    public static Template Builtin(string name) => Resources.Find<Template>(name) ?? Empty(name);

    /// <summary>Only for a bundle that was never baked: one that is damaged, or has gone missing, still ends in the alert.</summary>
    public static object? StandIn(string bundle, string name, Type? type)
    {
        if (AssetBundleManager.AssetBundleManifestObject?.HashOf(bundle) is not null && !IsFilledPieceByPiece(bundle))
            return null;

        Log.Warning($"Standing in for \"{name}\" of {bundle}.");
        if (type is null)
            return new Bundle(bundle, EmptyZip);
        if (type == typeof(Template))
            return Empty(name);
        if (type == typeof(Texture))
            return new Texture(name, 1, 1);
        if (type == typeof(Sprite))
            return new Sprite(new Texture(name, 1, 1));
        if (type == typeof(AudioClip))
            return AudioClip.Silence(name, 20);
        return bundle.StartsWith("note", StringComparison.Ordinal) ? "" : null;
    }

    private static Template Empty(string name) => new(name, () =>
    {
        var root = new SceneObject(name).Add<ParticleSystem>().Owner;
        if (name.StartsWith("item-", StringComparison.Ordinal))
            root.Add(new BoxTrigger { Size = name.Contains("barrier") ? new(name.EndsWith("big") ? 167 : 50, 22, 10) : new(20) });
        if (name.StartsWith("module-buffer", StringComparison.Ordinal))
            AddGate(root, isFront: name == "module-buffer");
        if (name.StartsWith("effect-", StringComparison.Ordinal) && !name.Contains("shield") && name != "effect-magnetic")
            root.Add(new DestroyObjectPoolObject { category = name.Contains("-car") ? ObjectPoolCategory.Extension : default, isLimitAlive = true });
        if (name == "effect-skill-hexgon")
            root.Add(new Skill { fraction = root.Child<ParticleSystem>() });
        if (name == "effect-combo")
            Array.ForEach(["ComboNomal", "ComboStep"], part => new SceneObject(part, root).Add<WorldLabel>());
        return root;
    });

    private static void AddGate(SceneObject module, bool isFront)
    {
        var screen = new SceneObject("screen", module) { LocalPosition = new(0, 0, 24) };
        screen.Add(new BoxTrigger { Size = new(16, 24, 1) });
        screen.Add(new ScreenPassEffect { position = isFront ? "front" : "back" });
        var gate = module.Add(new WorldBufferSpaceManager { stageInfo = module.Child<WorldLabel>() });
        if (isFront)
            gate.stageScreenFront = screen;
        else
            (gate.screenMode, gate.stageScreenBack) = (WorldBufferSpaceManager.ScreenMode.Back, screen);
    }

    private static bool IsFilledPieceByPiece(string bundle) => bundle is "note.nimbra3d" or "bgm-cover.nimbra3d";
}

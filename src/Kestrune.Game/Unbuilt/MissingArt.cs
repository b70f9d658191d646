namespace Kestrune.Game.Data;

/// <summary>TEMPORARY: empty stand-ins for art that has not been made yet. Delete this class and its uses with the last gap.</summary>
public static class MissingArt
{
    private static readonly byte[] EmptyZip = [0x50, 0x4B, 5, 6, .. new byte[18]];

    /// <summary>Only for a bundle that was never baked: one that is damaged, or has gone missing, still ends in the alert.</summary>
    public static object? StandIn(string bundle, string name, Type? type)
    {
        if (AssetBundleManager.AssetBundleManifestObject?.HashOf(bundle) is not null && !IsFilledPieceByPiece(bundle))
            return null;

        Log.Warning($"Standing in for \"{name}\" of {bundle}.");
        if (type is null)
            return new Bundle(bundle, EmptyZip);
        if (type == typeof(Template))
            return new Template(name, () => new SceneObject(name));
        if (type == typeof(Texture))
            return new Texture(name, 1, 1);
        if (type == typeof(Sprite))
            return new Sprite(new Texture(name, 1, 1));
        if (type == typeof(AudioClip))
            return AudioClip.Silence(name, 20);
        return bundle.StartsWith("note", StringComparison.Ordinal) ? "" : null;
    }

    private static bool IsFilledPieceByPiece(string bundle) => bundle is "note.nimbra3d" or "bgm-cover.nimbra3d";
}

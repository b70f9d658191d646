namespace Kestrune.Game.Data;

/// <summary>The load of one asset of a bundle.</summary>
public sealed class AssetBundleLoadAssetOperationFull(DataAssetBundleInfo source, string assetName, Type type)
    : AssetBundleLoadAssetOperation(source, assetName)
{
    private readonly Type m_Type = type;
    private Job<object>? m_Request;

    /// <summary>Null until the load is done, and when it failed.</summary>
    public T? GetAsset<T>() where T : class => m_Request?.Result as T;

    protected override void Decode(Bundle bundle)
    {
        m_Request ??= bundle.LoadAsync(m_AssetName, m_Type);
        if (m_Request.IsDone)
            Finish(m_Request.Result is not null ? null : m_Request.Error ?? $"\"{m_AssetName}\" is missing from it.");
    }
}

namespace Kestrune.Game.Data;

/// <summary>The load of every asset of a bundle.</summary>
public sealed class AssetBundleLoadAllAssetOperation(DataAssetBundleInfo source) : AssetBundleLoadAssetOperation(source)
{
    private Job<Bundle>? m_Request;

    /// <summary>The bundle, once all its assets are ready.</summary>
    public Bundle? GetAssets() => m_Request?.Result;

    protected override void Decode(Bundle bundle)
    {
        m_Request ??= bundle.LoadAllAsync();
        if (m_Request.IsDone)
            Finish(m_Request.Error);
    }
}

namespace Kestrune.Game.Data;

/// <summary>The request for a bundle ahead of its use. Nothing waits for it: the loads of its assets will.</summary>
public sealed class AssetBundleBasicLoadOperation(DataAssetBundleInfo source) : AssetBundleLoadOperation(source)
{
    public override bool IsDone() => true;

    internal override bool Update() => FindBundle() is null && m_DownloadingError is null;
}

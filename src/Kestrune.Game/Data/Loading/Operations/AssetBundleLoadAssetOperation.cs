namespace Kestrune.Game.Data;

/// <summary>A load in two parts: first the bundle opens, then what is wanted of it is decoded.</summary>
public abstract class AssetBundleLoadAssetOperation(DataAssetBundleInfo source, string assetName = "")
    : AssetBundleLoadOperation(source, assetName)
{
    private bool isDone;

    /// <summary>Why the load failed, naming the bundle; null unless it did.</summary>
    public string? Error { get; private set; }

    public override bool IsDone() => isDone;

    internal override bool Update()
    {
        if (FindBundle() is { } bundle)
            Decode(bundle);
        else if (m_DownloadingError is not null)
            Finish(m_DownloadingError);
        return !isDone;
    }

    /// <summary>Starts the decoding or looks in on it, and calls <see cref="Finish"/> at its end.</summary>
    protected abstract void Decode(Bundle bundle);

    protected void Finish(string? error)
    {
        isDone = true;
        if (error is not null)
            Error = error.Contains(m_AssetBundleName, StringComparison.Ordinal) ? error : $"{m_AssetBundleName}: {error}";
    }
}

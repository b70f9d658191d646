namespace Kestrune.Game.Data;

/// <summary>The load of one asset of a bundle, or of all its assets; a routine may yield it.</summary>
public sealed class AssetBundleLoadOperation : Waitable
{
    private readonly Job<Bundle> opening;
    private readonly Type? type;
    private Job<object>? oneAsset;
    private Job<Bundle>? allAssets;

    /// <summary>Without a type, and with an empty asset name, the whole bundle is loaded.</summary>
    internal AssetBundleLoadOperation(DataAssetBundleInfo bundle, Job<Bundle> opening, string assetName, Type? type) =>
        (Source, this.opening, AssetName, this.type) = (bundle, opening, assetName, type);

    public DataAssetBundleInfo Source { get; }

    public string BundleName => Source.source;

    public string AssetName { get; }

    public bool IsDone { get; private set; }

    /// <summary>Why the load failed, naming the bundle; null unless it did.</summary>
    public string? Error { get; private set; }

    /// <summary>The asset, or the bundle whose assets are all ready.</summary>
    public object? Result { get; private set; }

    public override bool keepWaiting => !IsDone;

    /// <summary>Moves on as far as it can: first the bundle opens, then its assets are decoded.</summary>
    internal void Update()
    {
        if (!opening.IsDone)
            return;

        if (opening.Result is not { } bundle)
            Finish(null, opening.Error);
        else if (type is null && (allAssets ??= bundle.LoadAllAsync()).IsDone)
            Finish(allAssets.Result, allAssets.Error);
        else if (type is not null && (oneAsset ??= bundle.LoadAsync(AssetName, type)).IsDone)
            Finish(oneAsset.Result, oneAsset.Error);
    }

    private void Finish(object? result, string? error)
    {
        IsDone = true;
        Result = result;
        if (Result is not null)
            return;
        error ??= $"\"{AssetName}\" is missing from it.";
        Error = error.Contains(BundleName, StringComparison.Ordinal) ? error : $"{BundleName}: {error}";
    }
}

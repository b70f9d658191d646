namespace Kestrune.Game.Data;

/// <summary>Loads as steps of a routine. A load that fails throws a <see cref="BundleException"/> that names the file.</summary>
public abstract class BaseLoader : Element
{
    protected static IEnumerator Initialize()
    {
        var manifest = AssetBundleManager.Initialize();
        yield return manifest;
        if (manifest.Error is { } error)
            throw new BundleException(error, manifest.Fault);
    }

    protected static AssetBundleLoadOperation LoadAssetFromAssetBundle<T>(DataAssetBundleInfo bundle, string assetName) =>
        AssetBundleManager.LoadAssetAsync(bundle, assetName, typeof(T));

    /// <summary>Lets some loads run side by side, and ends when all have finished.</summary>
    protected static IEnumerator WaitFor(params IEnumerable<AssetBundleLoadOperation> loads)
    {
        foreach (var load in loads.ToArray())
        {
            if (!load.IsDone)
                yield return load;
            if (load.Error is { } error)
                throw new BundleException(error);
        }
    }

    /// <summary>
    /// Runs steps that the game cannot do without: if one fails, the player is told and the routine never ends.
    /// </summary>
    protected static IEnumerator Required(IEnumerator steps)
    {
        Exception? fault;
        while (TryMoveNext(steps, out fault))
            yield return steps.Current is IEnumerator nested ? Required(nested) : steps.Current;
        if (fault is null)
            yield break;

        ContentAlert.Show(fault);
        while (true)
            yield return null;
    }

    private static bool TryMoveNext(IEnumerator steps, out Exception? fault)
    {
        fault = null;
        try
        {
            return steps.MoveNext();
        }
        catch (Exception exception)
        {
            fault = exception;
            return false;
        }
    }
}

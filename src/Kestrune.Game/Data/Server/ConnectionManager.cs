using System.Text.Json;

namespace Kestrune.Game.Data;

/// <summary>Knows whether the game is online, through the verifier beside it, and which build is the newest.</summary>
public sealed class ConnectionManager : Component
{
    private const string LatestBuildKey = "latestBuild";
    private const string CurrentBuildKey = "currentBuild";

    private ReachabilityVerifier? irv;
    private bool _isChecked;
    private JSONDataVerson _dataVerson = new();

    public static bool CheckOnline() => SceneCache<ConnectionManager>.Find()?.irv?.Status == ReachabilityStatus.NetVerified;

    /// <summary>Whether the verifier has come to a clear answer, online or offline.</summary>
    public static bool CheckVerified() => SceneCache<ConnectionManager>.Find() is { _isChecked: true };

    public int GetLatestBuild() => Preferences.Encrypted.GetInt(LatestBuildKey);

    /// <summary>The number of the build that was started last.</summary>
    public int GetCurrentBuild() => Preferences.Encrypted.GetInt(CurrentBuildKey);

    public void SetLatestBuild() => Preferences.Encrypted.SetInt(LatestBuildKey, _dataVerson.build);

    public void SetCurrentBuild() => Preferences.Encrypted.SetInt(CurrentBuildKey, TrackedBundleVersion.Current.index);

    public bool CheckAvailableUpdate() => GetCurrentBuild() < GetLatestBuild() && CheckOnline();

    protected override void OnFirstFrame()
    {
        irv = Owner.Require<ReachabilityVerifier>();
        irv.Address = DataURL.Instance.Root.Length == 0 ? "" : DataURL.VERIFICATION;
        irv.Verify = VerifyNetCheckData;
        irv.StatusChanged += OnStatusChanged;
        ClearCacheOfOldBuild();
        SetCurrentBuild();

        // The start-up's patience runs from here, so that a server which answers wrongly cannot hold it up for ever.
        OnStatusChanged(irv.Status);
    }

    private void ClearCacheOfOldBuild()
    {
        Log.Info($"GetCurrentBuild() =======> {GetCurrentBuild()}");
        if (GetCurrentBuild() > TrackedBundleVersion.Version_2_1_1.index)
            return;
        Log.Info("Old Version ==> CleanCache !!!!!");
        BundleCache.Clear();
    }

    private bool VerifyNetCheckData(string text, string marker)
    {
        if (marker.Length == 0)
        {
            Log.Info("Custom verifyNetCheckData - Null or empty customMethodExpectedData!");
            return false;
        }

        if (!text.Contains(marker, StringComparison.Ordinal))
            return false;
        // A document that carries the marker and cannot be read would otherwise end the game at its check.
        try
        {
            _dataVerson = DocumentJson.Read<JSONDataVerson>(text);
        }
        catch (JsonException fault)
        {
            Log.Warning($"The server's version document is damaged: {fault.Message}");
            return false;
        }

        SetLatestBuild();
        return true;
    }

    private void OnStatusChanged(ReachabilityStatus status)
    {
        Log.Info($"Net status changed: {status}");
        _isChecked |= status is ReachabilityStatus.Offline or ReachabilityStatus.NetVerified;
        EventBus.Broadcast(NetworkEvent.NETWORK_STATUS_CHANGED, status);
        if (status == ReachabilityStatus.Error && irv!.LastError.Contains("no crossdomain.xml", StringComparison.Ordinal))
            Log.Warning("The server lacks a crossdomain.xml, which a browser's player needs to reach it.");
    }
}

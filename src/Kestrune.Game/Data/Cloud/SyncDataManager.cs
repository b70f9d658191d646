/*
 * Backs up the player's documents to one cloud record under the user id, and starts their return.
 * Save and Load both begin with LookUp, which stops at an obstacle or fetches the current record;
 * the reply decides which question Ask puts. A confirmed save packs the documents into _userData,
 * pauses, then lets Write send them, while a confirmed load hands the fetched record to
 * StartLoadProcess. Both table calls go through Request, which hides the spinner, so it is shown
 * beforehand.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Kestrune.Game.Data;

/// <summary>Copies the four saved documents to the cloud table and brings them back, asking the player first.</summary>
public sealed partial class SyncDataManager : Element
{
    private const float BeforeWriting = 0.2f;
    private const int MaxLoggedCharacters = 4096;

    public bool isDebugMode;

    private byte[] _userData = [];

    private static SocialManager Social => App.Manager.Social;

    public void Save() => LookUp(record =>
    {
        var question = record is null ? CloudSyncMode.SaveNomal : CloudSyncMode.SaveOverwrite;
        Ask(question, record, StartSaveProcess);
    });

    public void Load() => LookUp(record =>
    {
        if (record is null)
            Tell(CloudSyncMode.LoadNoData);
        else
            Ask(CloudSyncMode.LoadNomal, record, () => StartLoadProcess(record));
    });

    public void Serialize() => _userData = CloudPacking.Pack(new JSONDataCloudSave
    {
        user = UserStorage.GetString(),
        level = WorldStorage.GetString(),
        store = StoreStorage.GetString(),
        upgrade = UpgradeStorage.GetString(),
    });

    public void StartSaveProcess()
    {
        ShowSpinner();
        // Packing comes before the wait because Write takes its bytes from _userData, which is
        // empty until Serialize has run.
        Serialize();
        StartRoutine(Wait.Seconds(BeforeWriting).Then(Write));
    }

    /// <summary>
    /// The first obstacle wins, so a player who is both offline and logged out hears only about the
    /// connection. Null means that the table may be asked.
    /// </summary>
    private static CloudSyncMode? FindObstacle() =>
        !ConnectionManager.CheckOnline() ? CloudSyncMode.Internet
        : !Social.IsLogIn ? CloudSyncMode.NotAuthenticated
        : string.IsNullOrWhiteSpace(Social.UserId) ? CloudSyncMode.Error
        : null;

    private static void ShowSpinner() => App.View.LoadingSpinner.Show(Position.Center, isBlock: true);

    private static PopupScreenInfo Tell(CloudSyncMode mode, string lastSavedTime = "") =>
        App.Manager.Popup.Open(PopupMode.CloudSyncNotification, mode, lastSavedTime);

    private static void Ask(CloudSyncMode question, UserCloudData? record, Action onConfirmed) =>
        Tell(question, record is null ? "" : TextFormat.Moment(record.SaveDateTime)).OnClose(isCancelled =>
        {
            if (!isCancelled)
                onConfirmed();
        });

    private static void Fail(Exception fault)
    {
        Log.Error($"The cloud copy failed: {fault.Message}");
        Tell(CloudSyncMode.Error);
    }

    private void LookUp(Action<UserCloudData?> onReply)
    {
        if (FindObstacle() is { } obstacle)
        {
            Tell(obstacle);
            return;
        }

        var id = Social.UserId;
        ShowSpinner();
        Request(nameof(ICloudTable.Load), table => table.Load(id), onReply);
    }

    private void Write()
    {
        var record = new UserCloudData(
            Social.UserId,
            Social.UserName,
            TrustedClock.DeviceNow,
            _userData,
            TrackedBundleVersion.Current.version,
            TrackedBundleVersion.bundleIdentifier,
            DeviceInfo.Current.Platform); // the desktop system that the game runs on, as the device layer names it
        Request(nameof(ICloudTable.Save), Put, _ => Tell(CloudSyncMode.SaveSuccess));

        // Put returns null only to fit Request's signature, which is why the reply is ignored.
        UserCloudData? Put(ICloudTable table)
        {
            table.Save(record);
            return null;
        }
    }

    /// <summary>Asks the table away from the game's steps. The reply hides the spinner; an error ends the flow.</summary>
    private void Request(string operation, Func<ICloudTable, UserCloudData?> request, Action<UserCloudData?> onReply)
    {
        var table = Runtime.Service<ICloudTable>();
        var watch = Stopwatch.StartNew();
        Job.Run(() => request(table), job =>
        {
            if (isDebugMode)
            {
                var line = JsonSerializer.Serialize(new { operation, watch.ElapsedMilliseconds, job.Error, job.Result });
                // The smaller length keeps the range valid: a line of 300 characters is logged
                // whole, one of 9000 is cut to 4096.
                Log.Info(line[..Math.Min(line.Length, MaxLoggedCharacters)]);
            }

            App.View.LoadingSpinner.Hide(isBlock: true);
            // A fault must not reach onReply: Save would take the null result for a player without
            // a record, and ask the wrong question.
            if (job.Fault is { } fault)
                Fail(fault);
            else
                onReply(job.Result);
        });
    }
}

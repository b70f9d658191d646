/*
 * Runs one routine from the component's first frame: it fetches a document in a job, judges the
 * text, reports the status and waits before the next round. The wait depends on the status just
 * reported, so a failing server is asked again sooner than a verified one. Status and LastError
 * hold the latest outcome, and listeners hear only changes of Status.
 */
using System.Text;

namespace Kestrune.Engine.Device;

/// <summary>Checks now and then that a server answers with the expected document.</summary>
public sealed class ReachabilityVerifier : Component
{
    private const int MaxDocumentBytes = 1 << 20;

    private static readonly Wait RetryDelay = Wait.RealSeconds(5);
    private static readonly Wait RecheckDelay = Wait.RealSeconds(60);

    public event Action<ReachabilityStatus>? StatusChanged;

    /// <summary>The document to fetch. When empty, all services are local and the status is verified.</summary>
    public string Address { get; set; } = "";

    public string ExpectedText { get; set; } = "";

    /// <summary>Judges the fetched text (first) against <see cref="ExpectedText"/> (second).</summary>
    public Func<string, string, bool> Verify { get; set; } =
        (text, expected) => text.Contains(expected, StringComparison.Ordinal);

    public ReachabilityStatus Status { get; private set; } = ReachabilityStatus.PendingVerification;

    public string LastError { get; private set; } = "";

    protected internal override void OnFirstFrame() => StartRoutine(Watch());

    private IEnumerator Watch()
    {
        // Listeners subscribe in their own first frames.
        yield return null;
        if (Address.Length == 0)
        {
            // With no address there is nothing to fetch, so the routine ends after this one
            // report.
            Report(ReachabilityStatus.NetVerified);
            yield break;
        }

        var downloader = Runtime.Local<Downloader>();
        while (true)
        {
            var fetch = Job.Run(() => Encoding.UTF8.GetString(downloader.Fetch(Address, MaxDocumentBytes)));
            yield return fetch;
            // Set before the report, so that a listener called by it reads the error of the same
            // round; a fetch that succeeds clears it.
            LastError = fetch.Error ?? "";
            Report(Judge(fetch));
            yield return Status == ReachabilityStatus.NetVerified ? RecheckDelay : RetryDelay;
        }
    }

    private ReachabilityStatus Judge(Job<string> fetch)
    {
        if (fetch.Result is not { } text)
        {
            // A status code proves that the server replied, even if with a failure such as 404; a
            // fault without one counts as offline.
            var wasAnswered = fetch.Fault is HttpRequestException { StatusCode: not null };
            return wasAnswered ? ReachabilityStatus.Error : ReachabilityStatus.Offline;
        }

        // Stays false when Verify throws, so a failing check counts as a mismatch and the routine
        // goes on.
        var isVerified = false;
        Log.Guard(() => isVerified = Verify(text, ExpectedText));
        return isVerified ? ReachabilityStatus.NetVerified : ReachabilityStatus.Mismatch;
    }

    private void Report(ReachabilityStatus status)
    {
        if (Status == status)
            return;
        Status = status;
        Log.Guard(() => StatusChanged?.Invoke(status));
    }
}

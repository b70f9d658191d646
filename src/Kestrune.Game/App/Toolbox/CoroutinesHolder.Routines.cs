/*
 * Builds the iterators that the request methods hand to StartRoutine; a body written with yield
 * does nothing until the routine is first advanced. The private routines wait first and invoke the
 * action last, so one that is stopped while waiting never runs it. Most take a non-null action
 * because the request methods drop null beforehand.
 */
namespace Kestrune.Game.App;

// The routines behind the requests, not yet started.
public sealed partial class CoroutinesHolder
{
    private const int MostImageBytes = 8 << 20;

    /// <summary>Hands the callback the picture at an address, or null when there is none to be had.</summary>
    public static IEnumerator DownloadImageCoroutine(string address, Action<Sprite?> callback)
    {
        var downloader = Runtime.Local<Downloader>();
        // The fetch runs in a job, so frames go on while this routine waits for it.
        var download = Job.Run(() => downloader.Fetch(address, MostImageBytes));
        yield return download;

        // A failed download is only logged here; the routine goes on, so the callback still gets
        // its null.
        if (download.Result is null)
            Log.Warning($"WWW Error: {download.Error}");
        callback(download.Result is { } bytes ? ToSprite(address, bytes) : null);
    }

    private static Sprite? ToSprite(string address, byte[] image)
    {
        // Only InvalidDataException turns into null; any other exception leaves the routine before
        // the callback is called.
        try
        {
            return new Sprite(Texture.FromPng(address, image));
        }
        catch (InvalidDataException)
        {
            Log.Warning($"Unable to create sprite for image at url {address}");
            return null;
        }
    }

    private static IEnumerator AfterFramesCoroutine(int frames, Action action)
    {
        for (var frame = 0; frame < frames; frame++)
            yield return null;
        action();
    }

    private static IEnumerator AfterSecondsCoroutine(float seconds, Action action)
    {
        if (seconds > 0)
            yield return Wait.Seconds(seconds);
        action();
    }

    private static IEnumerator AfterRealSecondsCoroutine(float seconds, Action action)
    {
        if (seconds > 0)
            yield return Wait.RealSeconds(seconds);
        action();
    }

    private static IEnumerator EndOfFrameCoroutine(Action action) => Wait.EndOfFrame.Then(action);

    private static IEnumerator OnFixedUpdateCoroutine(Action action) => Wait.FixedStep.Then(action);

    private static IEnumerator AfterYieldInstructionCoroutine(Wait instruction, Action action) => instruction.Then(action);

    private static IEnumerator AfterNewAnimationCompleteCoroutine(Animator animator, float fraction, Action action)
    {
        // The animator needs a frame to enter the state, and only then knows its length.
        var start = GameTime.Now;
        yield return null;

        // The frame already waited counts towards the share: length 2, fraction 0.5 and a frame of
        // 0.02 leave 0.98 seconds. A result of zero or less runs the action at once.
        var remaining = animator.CurrentStateLength * fraction - (float)(GameTime.Now - start);
        if (remaining > 0)
            yield return animator.UsesUnscaledTime ? Wait.RealSeconds(remaining) : Wait.Seconds(remaining);
        action();
    }

    private static IEnumerator ConditionalAwaitCoroutine(Func<bool> condition, Action? action)
    {
        // Tested before the first yield, then again after each one.
        while (condition())
            yield return null;
        action?.Invoke();
    }
}

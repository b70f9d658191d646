/*
 * Tests the save folder that PrepareVerb writes, from two sides. One test opens it as a device
 * would, with a preference store and a session, and checks that the stored dates lie at or near
 * today. The other deletes the key file and checks what the holdings command prints and returns.
 */
using Kestrune.Desktop;
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.App;

public sealed class PreparedSaveTests
{
    /// <summary>Preparing plays a little on the playtest's phone, whose clock stands still between steps.</summary>
    private static readonly TimeSpan Preparing = TimeSpan.FromMinutes(5);

    [Fact]
    public void TheRealProgramStartedOnAPreparedSaveSeesTodayAndNoDateToCome()
    {
        using var folder = new TemporaryFolder();
        var today = TimeProvider.System.GetUtcNow();
        var report = new Report();
        PrepareVerb.Write(folder.Path, coins: 100, cleared: 3, report);

        using var store = new FolderPreferenceStore(folder.Path, report.Fail);
        // The session is declared after the store and the folder, so it is disposed before both of
        // the things it uses.
        using var phone = new Session(new SessionOptions { Store = store, DeviceTime = today, Start = (_, _) => { } });
        var user = DocumentJson.Read<User>(UserStorage.GetString());
        var (now, soon) = (today.LocalDateTime, today.LocalDateTime + Preparing);

        Assert.InRange(TrustedClock.Now, now, soon);
        // The lower bound gives a second of room, so a stored text without fractions of a second
        // still passes.
        Assert.InRange(DateText.Parse(user.dateLastLanched), now.AddSeconds(-1), soon);
        Assert.InRange(Timestamp.Read("unbiasedStatusTimer", DateTime.MinValue), now, soon.AddMinutes(10));
        Assert.Equal(100, (int)user.goldBalance);
    }

    [Fact]
    public void HoldingsOfASaveWithoutItsKeySayWhyInAPlainLine()
    {
        using var folder = new TemporaryFolder();
        PrepareVerb.Write(folder.Path, coins: 100, cleared: 3, new Report());
        File.Delete(Path.Combine(folder.Path, "preferences.key"));
        var said = new StringWriter();
        // Console.Error belongs to the whole process, so the old writer is put back in the finally
        // block even when the assertion fails.
        var before = Console.Error;
        Console.SetError(said);
        try
        {
            Assert.Equal(1, HoldingsVerb.Create().Parse(["--data-dir", folder.Path]).Invoke());
        }
        finally
        {
            Console.SetError(before);
        }

        Assert.Contains("error: The saved game cannot be read without its key", said.ToString());
        Assert.DoesNotContain(nameof(StorageException), said.ToString());
    }
}

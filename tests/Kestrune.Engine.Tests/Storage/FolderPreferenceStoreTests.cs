/*
 * Tests the folder that keeps the player's preferences: an encrypted save, the copy before it, a
 * key file and a lock. Most tests write saves with SaveInTurn, alter the folder by hand and then
 * open it again with LoadCoins, checking the value, the notices and the files. Only one store at a
 * time can hold the folder's lock, so a helper may run only when no other store holds it. Failures
 * come from the file system itself, mostly from a folder placed where a file has to go.
 */
using System.Collections.Concurrent;
using Microsoft.Extensions.Time.Testing;

namespace Kestrune.Engine.Tests;

public sealed class FolderPreferenceStoreTests : IDisposable
{
    private readonly ScratchFolder folder = new();
    /// <summary>
    /// Collects the messages of each store that a test opens, so counts and Assert.Single cover the
    /// whole test and not just one opening.
    /// </summary>
    private readonly ConcurrentQueue<string> notices = [];

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ACopiedFolderHoldsTheSaveAndNoSecretInTheClear()
    {
        SaveInTurn("секрет-1234");
        using var copy = new ScratchFolder();
        // The key file is copied along with the rest, which is why the copy can be opened
        // elsewhere. The search uses the ASCII tail of the value, which would be found even if the
        // other letters were written as escapes.
        foreach (var file in Directory.GetFiles(folder.Root))
        {
            File.Copy(file, copy[Path.GetFileName(file)]);
            Assert.DoesNotContain("-1234", File.ReadAllText(file));
        }

        using var store = new FolderPreferenceStore(copy.Root, notices.Enqueue);
        var saved = store.Load();
        Assert.Equal(("yes", "секрет-1234"), (saved.Plain["seen"], saved.Encrypted["coins"]));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(folder["preferences.key"]));
    }

    [Fact]
    public void EveryCutAndEveryChangedByteIsNoticed()
    {
        var key = new byte[PreferenceCodec.KeyBytes];
        var file = PreferenceCodec.Encode(Snapshot("10"), key);
        for (var i = 0; i < file.Length; i++)
        {
            // The cuts run from an empty file to one that lacks only its last byte.
            Assert.Null(PreferenceCodec.Decode(file[..i], key));
            // Inverts all eight bits of one byte and leaves the length as it was. Decode answers
            // damage with null and does not throw.
            Assert.Null(PreferenceCodec.Decode([.. file[..i], (byte)~file[i], .. file[(i + 1)..]], key));
        }
    }

    [Fact]
    public void ADamagedFileIsSetAsideEachTimeAndTheCopyBeforeItLoads()
    {
        foreach (var round in (string[])["1", "2"])
        {
            // The second save moves the first into the copy before it. Once preferences.dat is
            // overwritten, "lost" is gone and the good value is the one left to load.
            SaveInTurn($"good {round}", "lost");
            File.WriteAllText(folder["preferences.dat"], $"rubbish {round}");
            Assert.Equal($"good {round}", LoadCoins());
        }

        Assert.Equal(2, notices.Count);
        // The number rises with each damaged file, so the second does not overwrite the first.
        Assert.Equal("rubbish 1", File.ReadAllText(folder["preferences.dat.damaged-1"]));
        Assert.Equal("rubbish 2", File.ReadAllText(folder["preferences.dat.damaged-2"]));
    }

    [Fact]
    public void ASaveWithoutItsKeyIsReportedAndLeftAsItIsUntilTheKeyComesBack()
    {
        SaveInTurn("1", "2");
        var key = File.ReadAllBytes(folder["preferences.key"]);
        File.Delete(folder["preferences.key"]);
        // With the lock file gone beforehand, the equal listings also show that a refused opening
        // leaves no lock file behind.
        File.Delete(folder["game.lock"]);
        var before = Files();

        Assert.Contains("preferences.key is missing", Assert.Throws<StorageException>(LoadCoins).Message);
        // No new key is made and nothing is set aside; either could cost the player a save that
        // the returning key still opens.
        Assert.Equal(before, Files());
        File.WriteAllBytes(folder["preferences.key"], key);
        Assert.Equal("2", LoadCoins());
        Assert.Empty(notices);
    }

    [Theory]
    [InlineData("another installation's")]
    [InlineData("one byte changed")]
    [InlineData("one byte short")]
    public void ASaveBesideAKeyThatIsNotItsOwnIsReportedAndLeftAsItIs(string key)
    {
        SaveInTurn("1", "2");
        var own = File.ReadAllBytes(folder["preferences.key"]);
        // Random bytes of the right length, the first byte inverted, or the first byte dropped:
        // each has to be told apart from a damaged save, which would be set aside.
        File.WriteAllBytes(folder["preferences.key"], key switch
        {
            "another installation's" => System.Security.Cryptography.RandomNumberGenerator.GetBytes(own.Length),
            "one byte changed" => [(byte)~own[0], .. own[1..]],
            _ => own[1..],
        });
        File.Delete(folder["game.lock"]);
        var before = Files();

        Assert.Contains("preferences.key does not match", Assert.Throws<StorageException>(LoadCoins).Message);
        Assert.Equal(before, Files());
        Assert.Empty(notices);
        File.WriteAllBytes(folder["preferences.key"], own);
        Assert.Equal("2", LoadCoins());
    }

    [Fact]
    public void ASaveThatIsALinkIsWrittenThroughToItsFile()
    {
        SaveInTurn("1", "2");
        using var elsewhere = new ScratchFolder();
        File.Move(folder["preferences.dat"], elsewhere["synchronised.dat"]);
        File.CreateSymbolicLink(folder["preferences.dat"], elsewhere["synchronised.dat"]);

        // The save must go to the link's target. Replacing the link itself would leave the file
        // elsewhere at the old value.
        SaveInTurn("3");
        Assert.Equal(elsewhere["synchronised.dat"], new FileInfo(folder["preferences.dat"]).LinkTarget);
        Assert.Equal("3", LoadCoins());
        // Deletes the link only. The file is then moved into its place, which shows that "3" was
        // really written there.
        File.Delete(folder["preferences.dat"]);
        File.Move(elsewhere["synchronised.dat"], folder["preferences.dat"]);
        Assert.Equal("3", LoadCoins());
        File.Delete(folder["preferences.dat"]);
        // With the save gone the copy before it loads, so saving through the link kept a copy too.
        Assert.Equal("2", LoadCoins());
    }

    [Fact]
    public void AGameThatTookNoLockAtItsStartNeverSavesOverAnotherGamesSave()
    {
        SaveInTurn("1");
        // As in a folder that takes no writes, neither game can make the lock at its start; the folder then lets writes in.
        File.Delete(folder["game.lock"]);
        // The link points into a folder that does not exist, so the lock cannot be made until that
        // folder is created further down.
        File.CreateSymbolicLink(folder["game.lock"], folder["not yet/game.lock"]);
        using var first = new FolderPreferenceStore(folder.Root, notices.Enqueue);
        var second = new FolderPreferenceStore(folder.Root, notices.Enqueue);
        (first.Load(), second.Load()).ToString();
        first.Save(Snapshot("2"));
        Assert.False(first.Flush());
        Directory.CreateDirectory(folder["not yet"]);

        // Flush tries for the lock again and now gets it, so the waiting "2" is written.
        Assert.True(first.Flush());
        second.Save(Snapshot("3"));
        // Refused because the first game holds the lock.
        Assert.False(second.Flush());
        first.Dispose();
        // The lock is free now, but the save has changed since this store loaded it, so "3" would
        // overwrite the other game's progress.
        Assert.False(second.Flush());
        second.Dispose();

        Assert.Contains("Another copy of the game has saved", notices.Last());
        Assert.Equal("2", LoadCoins());
    }

    [Fact]
    public void ADiskThatRefusesGetsOneMessageAndTheNewestStateOnceItRecovers()
    {
        SaveInTurn("1");
        // A folder with the name of the temporary file makes each write fail before the save is
        // touched.
        var obstacle = Directory.CreateDirectory(folder["preferences.dat.tmp"]);
        using (var store = new FolderPreferenceStore(folder.Root, notices.Enqueue))
        {
            store.Load();
            foreach (var coins in (string[])["2", "3"])
            {
                store.Save(Snapshot(coins));
                Assert.False(store.Flush());
            }

            // Removed while "3" is still unsaved, so it is the closing of the store that writes
            // it.
            obstacle.Delete();
        }

        // Two flushes failed, but the player is told once.
        Assert.Contains("cannot be saved", Assert.Single(notices));
        Assert.Equal("3", LoadCoins());
    }

    /// <summary>
    /// Held for 3 seconds, the save gets through on a later try; held for 9, the store gives up
    /// after 5 and the old value stays.
    /// </summary>
    [Theory]
    [InlineData(3, "2")]
    [InlineData(9, "1")]
    public void AtCloseASaveHeldByAnotherProgramIsTriedForFiveSeconds(int heldSeconds, string saved)
    {
        SaveInTurn("1");
        var clock = new FakeTimeProvider();
        var start = clock.GetTimestamp();
        // As a program that holds the save makes its replacement fail, so a folder makes the new copy fail.
        var holder = folder["preferences.dat.tmp"];
        Directory.CreateDirectory(holder);
        // Stands in for sleeping: it moves the fake clock on and removes the obstacle once its
        // time is up, so the test takes no real seconds.
        void Rest(TimeSpan time)
        {
            clock.Advance(time);
            if (clock.GetElapsedTime(start) >= TimeSpan.FromSeconds(heldSeconds) && Directory.Exists(holder))
                Directory.Delete(holder);
        }

        using (var store = new FolderPreferenceStore(folder.Root, notices.Enqueue) { Time = clock, Rest = Rest })
        {
            store.Load();
            store.Save(Snapshot("2"));
            Assert.Equal(saved == "2", store.FlushBeforeClosing());
            Assert.Equal(TimeSpan.FromSeconds(Math.Min(heldSeconds, 5)), clock.GetElapsedTime(start));
        }

        // After the case of 9 seconds the clock stands at 5 and the obstacle is still there.
        if (Directory.Exists(holder))
            Directory.Delete(holder);
        Assert.Equal(saved, LoadCoins());
    }

    [Theory]
    [InlineData("preferences.key")]
    [InlineData("preferences.dat")]
    [InlineData("preferences.bak")]
    [InlineData("game.lock")]
    public void AFolderInAFilesPlaceIsReportedAndTheSavesAreLeftAsTheyAre(string name)
    {
        SaveInTurn("1", "2");
        File.Delete(folder["game.lock"]);
        var before = Files();
        var moved = folder[name] + ".aside";
        // The lock was deleted above, so in its case there is no file to move aside.
        if (File.Exists(folder[name]))
            File.Move(folder[name], moved);
        Directory.CreateDirectory(folder[name]);
        var inTheWay = Files();

        Assert.Contains($"{name} is not a file", Assert.Throws<StorageException>(LoadCoins).Message);
        Assert.Equal(inTheWay, Files());
        // This delete works only on an empty folder, so it would fail if the store had put
        // anything inside.
        Directory.Delete(folder[name]);
        if (File.Exists(moved))
            File.Move(moved, folder[name]);
        Assert.Equal(before, Files());
        Assert.Equal("2", LoadCoins());
    }

    [Fact]
    public void ReadingAsItLiesLeavesADamagedFolderExactlyAsItWas()
    {
        SaveInTurn("1", "2");
        File.WriteAllText(folder["preferences.dat"], "rubbish");
        File.Delete(folder["game.lock"]);
        var before = Files();

        // Peek gives the value from the copy before, as a normal load would, but neither sets the
        // damaged file aside nor leaves a lock.
        Assert.Equal("1", FolderPreferenceStore.Peek(folder.Root, notices.Enqueue).Encrypted["coins"]);
        Assert.Contains("the copy before it was loaded", Assert.Single(notices));
        Assert.Equal(before, Files());
    }

    [Fact]
    public void AWriteThatFailsLeavesNoPartOfItselfBehind()
    {
        // The target name is taken by a folder, so the write cannot finish and has to clear away
        // its temporary file.
        Directory.CreateDirectory(folder["saved"]);

        Assert.ThrowsAny<IOException>(() => AtomicFile.Write(folder["saved"], new byte[4096]));
        Assert.False(File.Exists(folder["saved.tmp"]));
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefusedUntilTheFirstEnds()
    {
        using (new FolderPreferenceStore(folder.Root, notices.Enqueue))
            Assert.Contains("already running", Assert.Throws<StorageException>(LoadCoins).Message);
        // Null because nothing was ever saved here; that it opens at all shows that disposing the
        // first store released the lock.
        Assert.Null(LoadCoins());
    }

    /// <summary>Every name in the folder, with what a file holds.</summary>
    private Dictionary<string, string> Files() => Directory.EnumerateFileSystemEntries(folder.Root).ToDictionary(
        entry => Path.GetFileName(entry),
        entry => File.Exists(entry) ? Convert.ToBase64String(File.ReadAllBytes(entry)) : "folder");

    /// <summary>
    /// Has one plain and one encrypted entry; the tests tell saves apart by the encrypted "coins".
    /// </summary>
    private static PreferenceSnapshot Snapshot(string coins) =>
        new(new Dictionary<string, string> { ["seen"] = "yes" }, new Dictionary<string, string> { ["coins"] = coins });

    /// <summary>
    /// Flushes after each value, so each becomes a save of its own: after ("1", "2") the save holds
    /// "2" and the copy before it "1". The store is closed on return, which frees the lock.
    /// </summary>
    private void SaveInTurn(params string[] values)
    {
        using var store = new FolderPreferenceStore(folder.Root, notices.Enqueue);
        store.Load();
        foreach (var coins in values)
        {
            store.Save(Snapshot(coins));
            Assert.True(store.Flush());
        }
    }

    /// <summary>
    /// Opens the folder as a starting game does, so it takes the lock and may set a damaged save
    /// aside. It gives null when there is no "coins" and lets a StorageException through to the
    /// caller.
    /// </summary>
    private string? LoadCoins()
    {
        using var store = new FolderPreferenceStore(folder.Root, notices.Enqueue);
        return store.Load().Encrypted.GetValueOrDefault("coins");
    }
}

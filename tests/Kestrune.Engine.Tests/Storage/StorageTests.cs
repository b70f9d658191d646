/*
 * Covers what the engine keeps on disk: preferences, obscured numbers inside JSON, and a log file
 * that rotates. The preference test uses a store in memory and compares snapshots by reference,
 * which shows whether a write took place at all.
 */
using System.Text.Json;

namespace Kestrune.Engine.Tests;

public sealed class StorageTests : EngineTest
{
    [Fact]
    public void WritesReachTheStoreTogetherAtTheEndOfTheStepAndOnPause()
    {
        var store = new MemoryPreferenceStore();
        Runtime.Provide(new Preferences(store));
        Preferences.Plain.SetInt("cars", 2);
        Preferences.Encrypted.SetString("coins", "50");
        Assert.Same(PreferenceSnapshot.Empty, store.Load());

        Steps(1);
        var first = store.Load();
        // Setting the value that is already there must not cause a write, so the store still holds
        // the very same snapshot.
        Preferences.Plain.SetInt("cars", 2);
        Steps(1);
        Assert.Same(first, store.Load());

        Preferences.Encrypted.DeleteKey("coins");
        // A pause writes at once, without waiting for the end of a step. The snapshot taken
        // earlier must keep its coins.
        Runtime.SetPaused(true);
        Assert.Equal(("2", "50"), (first.Plain["cars"], first.Encrypted["coins"]));
        Assert.Empty(store.Load().Encrypted);
    }

    [Fact]
    public void ObscuredNumbersCompareAndSaveAsPlainOnes()
    {
        var read = JsonSerializer.Deserialize<Wallet>("""{"Coins":-7,"Score":1.5}""")!;
        Assert.Equal(new Wallet(-7, 1.5f), read);
        Assert.Equal("""{"Coins":3,"Score":0}""", JsonSerializer.Serialize(new Wallet(read.Coins + 10, default)));
    }

    [Fact]
    public void AFullRecordIsRotatedAndKeepsTheLatestLines()
    {
        using var folder = new ScratchFolder();
        // Each line takes 3 bytes with its line feed, so 9 bytes hold three lines. 10 to 12 go to
        // the .1 file first and are replaced there by 13 to 15, which leaves 16 in the current
        // file.
        using (var file = new RotatingFile(folder["logs/game.log"], maxBytes: 9))
        {
            for (var line = 10; line < 17; line++)
                file.WriteLine($"{line}");
        }

        Assert.Equal("13\n14\n15\n", File.ReadAllText(folder["logs/game.log.1"]));
        Assert.Equal("16\n", File.ReadAllText(folder["logs/game.log"]));
    }

    private sealed record Wallet(ObscuredInt Coins, ObscuredFloat Score);
}

/*
 * Plays the game against a real HTTP server on the loopback address and checks what it downloads,
 * keeps in its cache, refuses and tries again. The published folder is built once and shared
 * through the class fixture, while xUnit makes a new instance of the class, and so a new server
 * without faults, for each test case. A test typically plays once online to fill the cache, then
 * closes the server or changes its Faults or Replaced entries, restarts the game and inspects
 * requests, alerts, cache files or gems. ExpectError comes before the step that is to fail.
 */
using System.Text;
using Kestrune.Baker.Pipeline;
using static Kestrune.Game.Tests.Server.LoopbackServer;

namespace Kestrune.Game.Tests.Server;

public sealed class ContentServerTests(PublishedContent content) : IClassFixture<PublishedContent>, IDisposable
{
    /// <summary>What a network that wants a sign-in first gives in place of any file.</summary>
    private const string SignInPage = "<html>Sign in to our network</html>";

    private const string Song = "bgm1.nimbra3d";

    private readonly LoopbackServer server = new(content.Root);

    /// <summary>
    /// Builds new options on each read, so every session gets its own network handler. The handler
    /// bypasses any system proxy, which could otherwise answer in place of the loopback server.
    /// </summary>
    private SessionOptions Options => new()
    {
        Settings = new() { IsLoadAssetFromRemote = true, ContentServer = server.Address },
        Network = new SocketsHttpHandler { UseProxy = false },
    };

    /// <summary>
    /// Some tests have closed the server by now; stopping a listener a second time does no harm.
    /// </summary>
    public void Dispose() => server.Dispose();

    [Fact]
    public void WhatWasPlayedOnlinePlaysOfflineAndNothingElseDoes()
    {
        using var game = TestGame.Returning(clearedStages: 1, options: Options).InRun(1);
        // Only the first four requests have a fixed order: the version, the manifest, the common
        // assets, then the stage's song. The track module must be fetched too, but its place is
        // left open.
        Assert.Equal(["version.json", "manifest.json", "assets.nimbra3d", Song], server.Requests.Take(4));
        Assert.Contains("track-module1.nimbra3d", server.Requests);
        Assert.Equal(126, Preferences.Encrypted.GetInt("latestBuild"));

        // With the server gone, stage 2 must fail because its song was never fetched, while stage
        // 1 must still start from the files cached by the first run.
        server.Dispose();
        game.Restart();
        Assert.False(ConnectionManager.CheckOnline());
        FailToStart(game, stage: 2, "bgm2.nimbra3d");
        game.StartStage(1);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("version.json")]
    [InlineData("manifest.json")]
    [InlineData("assets.nimbra3d")]
    public void AFirstStartWithoutTheServerEndsInItsAlert(string? missing)
    {
        // Null closes the whole server; a name leaves it running and answers 404 for that one
        // file.
        if (missing is null)
            server.Dispose();
        else
            server.Faults[missing] = Fault.NotFound;

        using var phone = new Session(Options);
        phone.Until("the game quits", () => phone.Runtime.IsQuitRequested);

        Assert.Contains("Internet connection is required at least once.", Assert.Single(phone.Shell.Alerts).ToString());
        Assert.False(SceneCache<DataLoadManager>.Get().isLoaded);
    }

    [Theory]
    [InlineData("file:///")]
    [InlineData("")]
    public void AFirstStartFromAFolderThatIsNotThereNamesTheFolder(string scheme)
    {
        var folder = Path.Combine(Path.GetTempPath(), $"no such site {Guid.NewGuid():N}");
        // Only the length of the scheme is looked at: it chooses between the plain path and its
        // URI. The blanks in the folder name matter, since the URI writes them as %20 and the
        // alert must still show the path with blanks.
        var address = scheme.Length > 0 ? new Uri(folder).AbsoluteUri : folder;
        using var phone = new Session(new() { Settings = new() { IsLoadAssetFromRemote = true, ContentServer = address } });
        phone.Until("the game quits", () => phone.Runtime.IsQuitRequested);

        Assert.Contains($"The content folder {folder} does not exist.", Assert.Single(phone.Shell.Alerts).Message);
    }

    [Theory]
    [InlineData("version.json", SignInPage)]
    [InlineData("version.json", """{ "verification": "kestrune-content-server", "build": "the next" }""")]
    [InlineData("manifest.json", SignInPage)]
    [InlineData("assets.nimbra3d", SignInPage)]
    public void ALaterStartOutlivesADamagedServer(string damaged, string text)
    {
        using var game = TestGame.Returning(options: Options).InRun(1);
        // An intact cached copy would not be requested again, so without this deletion the damaged
        // bundle would never reach the game.
        File.Delete(Path.Combine(game.Session.DataFolder, "cache", "assets.nimbra3d"));
        server.Replaced[damaged] = Encoding.UTF8.GetBytes(text);

        game.ExpectError(damaged);
        game.Restart();
        game.InRun(1);
        Assert.Empty(game.Session.Shell.Alerts);
    }

    [Fact]
    public void OnlyAChangedBundleIsDownloadedAgain()
    {
        using var game = TestGame.Returning(options: Options).InRun(1);
        // The changed bundle holds the second song's audio under the first song's entry name, so
        // the game can load it as usual and the clip's length tells which version is playing.
        var (old, other) = (content.Read(Song), new Bundle("other", content.Read("bgm2.nimbra3d")));
        var changed = server.Replaced[Song] = Archive.Pack([("bgm1.ogg", other.Load<byte[]>("bgm2")!)]);
        var manifest = Encoding.UTF8.GetString(content.Read("manifest.json"));
        // The manifest must carry the new hash; with the old one the cached song would still match
        // and nothing would be fetched.
        server.Replaced["manifest.json"] = Encoding.UTF8.GetBytes(manifest.Replace(Bundle.HashOf(old), Bundle.HashOf(changed)));
        // Forgets the requests of the first run, so that the list below holds just those of the
        // restart.
        server.Requests.Clear();

        game.Restart();
        game.InRun(1);

        Assert.Equal(["version.json", "manifest.json", Song], server.Requests);
        Assert.Equal(other.Load<AudioClip>("bgm2")!.Length, game.Manager.Sound.AudioSourceMainBgm.Clip!.Length);
    }

    [Theory]
    [InlineData(Song, nameof(Fault.NotFound))]
    [InlineData(Song, nameof(Fault.WrongBytes))]
    [InlineData("track-module1.nimbra3d", nameof(Fault.CutConnection))]
    public void AFailedDownloadCostsNothingAndIsTriedAgain(string bundle, string fault)
    {
        using var game = TestGame.Returning(gems: 100, options: Options);
        // The fault travels as a name because a public test method cannot take a parameter of an
        // enum nested in an internal class.
        server.Faults[bundle] = Enum.Parse<Fault>(fault);
        FailToStart(game, stage: 1, bundle);
        // The trailing wildcard also catches a partial download kept under the bundle's name with
        // a suffix.
        Assert.Empty(Directory.GetFiles(Path.Combine(game.Session.DataFolder, "cache"), $"{bundle}*"));

        server.Faults.Clear();
        game.StartStage(1);
        // The failed attempt left the gems as they were, so exactly one stage price is missing
        // after the successful one.
        Assert.Equal(100 - (int)game.Model.Goods.stagePlay.price, game.Gems);
    }

    [Fact]
    public void AChallengeWhoseNextSongFailsIsCalledOffAndRefunded()
    {
        using var game = TestGame.Returning(gems: 100, clearedStages: 4, options: Options);
        server.Faults["bgm2.nimbra3d"] = Fault.NotFound;
        game.ExpectError("bgm2.nimbra3d");
        game.StartChallenge(1);
        // Proves that the entry was paid for; without this, the 100 gems at the end could also
        // mean that nothing was ever taken.
        Assert.True(game.Gems < 100);

        // Announces the end of the first song instead of playing through it, which makes the
        // challenge go on to the song that cannot be fetched.
        EventBus.Broadcast(GameEvent.FINISHED_SOUND, game.Model.Game.CurrentStage);
        game.UntilMode(GameMode.ChallengeHome);
        game.Idle(2);

        Assert.Single(game.Session.Shell.Alerts);
        // A time scale of 1 shows that the game is not left frozen after the challenge is called
        // off.
        Assert.Equal((100, GameMode.ChallengeHome, 1f), (game.Gems, game.Mode, GameTime.Scale));
        server.Faults.Clear();
        game.StartChallenge(1);
    }

    [Fact]
    public void ANewPlayersFirstStageThatFailsEndsTheGameAndComesNextTime()
    {
        server.Faults[Song] = Fault.NotFound;
        using var game = TestGame.New(Options);
        game.ExpectError(Song);
        // A new player has no home screen to fall back to: the game quits in the middle of the
        // lesson, which the playtest reports as an exception. After the restart the same lesson
        // must run to its end.
        Assert.Throws<PlaytestException>(() => game.TakeLesson());
        Assert.True(game.Session.Runtime.IsQuitRequested);
        Assert.Single(game.Session.Shell.Alerts);

        server.Faults.Clear();
        game.Restart();
        game.TakeLesson();
    }

    /// <summary>
    /// The running build stores 126. A cache last used by build 124 survives and one from 111 does
    /// not, so the limit lies somewhere between them.
    /// </summary>
    [Theory]
    [InlineData(111, false)]
    [InlineData(124, true)]
    public void TheCacheOfAnOldBuildIsCleared(int lastBuild, bool isKept)
    {
        using var game = TestGame.Returning(options: Options).InRun(1);
        Preferences.Encrypted.SetInt("currentBuild", lastBuild);
        game.Restart();

        Assert.Equal(isKept, File.Exists(Path.Combine(game.Session.DataFolder, "cache", Song)));
        Assert.Equal(126, Preferences.Encrypted.GetInt("currentBuild"));
    }

    /// <summary>
    /// Starts a stage whose bundle cannot be had and checks that the player is back on the world
    /// screen with one alert, the same gems and no quit. The session must have no alerts
    /// beforehand, or the wait ends at once and the count is wrong.
    /// </summary>
    private static void FailToStart(TestGame game, int stage, string bundle)
    {
        var gems = game.Gems;
        game.ExpectError(bundle);
        game.Tap(game.ShowCard(stage).buttonStart);
        // This popup can come between the tap and the stage; it has to be declined for the start
        // to go on.
        if (game.View.gachaCatReward.IsView)
            game.Tap(game.View.gachaCatReward.buttonMenuType[PopupGachaCarReward.DeclineButton].button);
        game.Until("the alert is shown", () => game.Session.Shell.Alerts.Count > 0);
        // Leaves time for a second alert or a late charge to show up before the checks.
        game.Idle(3);

        Assert.Contains(bundle, Assert.Single(game.Session.Shell.Alerts).ToString());
        Assert.Equal((GameMode.WorldHome, gems, false), (game.Mode, game.Gems, game.Session.Runtime.IsQuitRequested));
    }
}

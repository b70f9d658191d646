/*
 * Tests how the game copes with damaged content and when it loads and frees a stage. Each test
 * that damages files works on a TamperedBundles folder, which a session uses through its options.
 * Faults in the manifest, the documents or a car model go through AssertAlert, which expects one
 * alert, a quit and an untouched save; missing art must only be logged. The last test uses intact
 * content and counts track copies in the scene.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Data;

public sealed class ContentLoadTests
{
    /// <summary>
    /// The bundle that holds the configuration documents, such as level.json and goods.json.
    /// </summary>
    private const string Texts = "text.nimbra3d";

    [Theory]
    [InlineData("manifest.json", false)]
    [InlineData("manifest.json", true)]
    [InlineData("builtin-text.nimbra3d", true)]
    [InlineData(Texts, false)]
    [InlineData(Texts, true)]
    public void AMissingOrTruncatedFileEndsInAnAlertThatNamesIt(string file, bool isTruncated) => AssertAlert(file, bundles =>
    {
        // Keeping 40 bytes leaves a file that exists and opens but breaks off early, a different
        // failure from a missing one.
        var path = bundles.PathOf(file);
        if (isTruncated)
            File.WriteAllBytes(path, File.ReadAllBytes(path)[..40]);
        else
            File.Delete(path);
    });

    /// <summary>
    /// A null text takes the document out of the bundle. The other rows cover an empty text, an
    /// object without its required keys, a text that is cut off and a value of the wrong type. The
    /// alert must name both the bundle and the document.
    /// </summary>
    [Theory]
    [InlineData("level", null)]
    [InlineData("level", "")]
    [InlineData("level", "{}")]
    [InlineData("goods", "{}")]
    [InlineData("track", "{}")]
    [InlineData("effects", "{}")]
    [InlineData("localization", "{}")]
    [InlineData("balance", "{}")]
    [InlineData("goods", """{ "cars": [{ "id": "car1" """)]
    [InlineData("config", """{ "comebackHome": { "period": "long" } }""")]
    public void ABadConfigurationDocumentEndsInAnAlertThatNamesIt(string document, string? text) =>
        AssertAlert($"{Texts}: \"{document}\"", bundles => bundles.Rewrite(Texts, $"{document}.json", _ => text));

    [Fact]
    public void GoodsWithoutTheUnlockOfEachWorldEndInAnAlert() => AssertAlert("lacks a world", bundles =>
        bundles.Rewrite(Texts, "goods.json", text =>
        {
            var goods = System.Text.Json.Nodes.JsonNode.Parse(text)!;
            // The result is still well-formed JSON, so only a check of the goods against the
            // worlds can find the gap.
            goods["world"]!.AsArray().RemoveAt(0);
            return goods.ToJsonString();
        }));

    [Fact]
    public void ACarModelThatDoesNotLoadEndsInAnAlertThatNamesItsBundle() =>
        AssertAlert("car2.nimbra3d", bundles => bundles.Rewrite("car2.nimbra3d", "car2.template", _ => null));

    [Theory]
    [InlineData("bgm-cover.nimbra3d", "cover2.png")]
    [InlineData("color.nimbra3d", "color1.png")]
    [InlineData("effect.nimbra3d", "effect-explode-beat-car1.template")]
    public void AMissingPieceOfArtIsLoggedAndTheGameStartsAndPlaysWithoutIt(string bundle, string entry)
    {
        // The bundles named here are needed for a run on the first stage; without them the song
        // fails to load, as a test below shows.
        using var bundles = new TamperedBundles("bgm1.nimbra3d", "textures-module1.nimbra3d", "track-module1.nimbra3d");
        bundles.Rewrite(bundle, entry, _ => null);
        using var game = TestGame.Returning(coins: 700, clearedStages: 3, options: bundles.UsedBy(new SessionOptions()));

        // Whatever asks for the missing piece says so, and goes on without it.
        game.ExpectError("Not Exist !!! AssetBundleAsset");
        game.ExpectError("Not exist in ObjectPool");
        game.OpenStageList();
        game.ShowCard(2);
        game.TapTab(MainMunuHomeScreen.CarTab);
        game.InRun(stage: 1);
        game.Session.Drive(Driver.Perfect(), "a while of the song", () => game.Model.Game.CurrentSoundTime > 10, 30);

        Assert.Empty(game.Session.Shell.Alerts);
        // The part before the first dot is looked for, so "cover2.png" must appear in the log as
        // "cover2".
        Assert.Contains(game.Session.LogLines, line => line.Contains("passed over") && line.Contains(entry.Split('.')[0]));
    }

    [Fact]
    public void TheAssetListCannotLeadOutOfTheBundleFolder() => AssertAlert("does not list it", bundles =>
    {
        // A sound bundle under a name that leaves the folder and comes back.
        var detour = $"../{Path.GetFileName(Path.GetDirectoryName(bundles.PathOf(Texts)))}/{Texts}";
        bundles.Rewrite("builtin-text.nimbra3d", "assets.json", list => list.Replace($"\"{Texts}\"", $"\"{detour}\""));
    });

    [Fact]
    public void AStageWithoutItsSongDoesNotStart()
    {
        // No stage bundles are named, so the game starts normally and the failure comes only when
        // the stage asks for its song.
        using var bundles = new TamperedBundles();
        using var game = TestGame.Returning(options: bundles.UsedBy(new SessionOptions()));
        game.ExpectError("bgm1.nimbra3d");
        var modes = game.Manager.GameMode;

        modes.StartRoutine(modes.GotoStageForWorld(game.Manager.Level.GetFirstStage()));
        game.Until("the game gives up", () => game.Session.Runtime.IsQuitRequested);
        game.Idle(1);

        Assert.Contains("bgm1.nimbra3d", Assert.Single(game.Session.Shell.Alerts).Message);
        Assert.Equal(GameMode.Home, game.Mode);
    }

    [Fact]
    public void AStageIsKeptForARestartAndFreedOnTheWayHome()
    {
        using var game = TestGame.Returning().InChallenge(world: 1);
        var (pool, modes) = (game.Manager.Pooling, game.Manager.GameMode);
        // The names are read while the stage is current, since they are needed again after the
        // game has gone home.
        var modules = pool.GetTrackNameList(game.Model.Game.CurrentStage);

        modes.Change(GameMode.Pause);
        game.Manager.CarHeroFactory.Reset();
        game.Manager.CarEnemyFactory.Reset();
        modes.Change(GameMode.Restart);
        Assert.NotNull(Song());
        // A restart reuses the stage, so the song and the track pieces must still be there. Going
        // home afterwards must bring both down to nothing.
        Assert.All(modules, name => Assert.True(CopiesOf(name) > 0));

        modes.Change(GameMode.Pause);
        modes.Change(GameMode.Home);
        Assert.Null(Song());
        Assert.All(modules, name => Assert.Equal(0, CopiesOf(name)));

        game.InRun(stage: 1);
        // Exactly two copies of each piece show that the stage was loaded afresh, with none left
        // over from the earlier run.
        Assert.All(modules, name => Assert.Equal(2, CopiesOf(name)));

        static AudioClip? Song() => AssetBundleManager.GetLoadedAsset<AudioClip>("bgm1.nimbra3d", "bgm1");

        // Searches the whole scene tree by name, so copies that wait unused are counted along with
        // those on the track.
        static int CopiesOf(string name) =>
            Scene.Objects.SelectMany(top => top.SelfAndDescendants()).Count(found => found.Name == name);
    }

    /// <summary>
    /// A player with a save starts the game on damaged content: one alert, then it quits, and the save is as it was.
    /// </summary>
    private static void AssertAlert(string named, Action<TamperedBundles> damage)
    {
        using var bundles = new TamperedBundles();
        damage(bundles);
        using var game = TestGame.Returning(coins: 700, clearedStages: 3);
        // The game has already started once on good content, so there is a real save to compare
        // with. The damaged bundles come into play only at the restart below.
        var saved = Saves();
        game.ExpectError(named);

        game.Session.Options = bundles.UsedBy(game.Session.Options);
        game.Session.Restart();
        game.Until("the game gives up", () => game.Session.Runtime.IsQuitRequested);
        // The extra second gives a second alert time to appear, which Assert.Single would then
        // catch.
        game.Idle(1);

        Assert.Contains(named, Assert.Single(game.Session.Shell.Alerts).Message);
        Assert.False(game.IsLoaded);
        // Starting again makes the comparison use what was stored, not what the stopped game still
        // held.
        game.Session.Restart();
        Assert.Equal(saved, Saves());

        static string[] Saves() =>
            [UserStorage.GetString(), WorldStorage.GetString(), StoreStorage.GetString(), UpgradeStorage.GetString()];
    }
}

/*
 * Tests how the game starts, what it keeps over a restart and how it comes back from the
 * background. Most tests drive a TestGame, either with a new player or with a returning one whose
 * save is prepared, and compare the model and managers before and after. The last test needs no
 * game: it parses settings texts directly.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.App;

public sealed class StartUpTests
{
    [Theory]
    [InlineData(450, 800, VisualQuality.low)]
    [InlineData(540, 960, VisualQuality.medium)]
    [InlineData(1080, 1920, VisualQuality.high)]
    public void ANewPlayerStartsWithGemsTheWindowsQualityAndTheFirstStage(int width, int height, VisualQuality quality)
    {
        using var game = TestGame.New(new SessionOptions { Width = width, Height = height });

        Assert.Equal((100, quality, quality), (game.Gems, QualityManager.GetQuality(), game.Model.User.quality));
        Assert.Equal(quality.ToString(), game.Model.Game.effectQuality?.id);
        // This gives one world id per stage, so the single "1" also means that just one stage lies
        // in an open world.
        Assert.Equal(["1"], game.Model.Level.worlds.SelectMany(w => w.stages).Where(g => g.world.isOpen).Select(g => g.world.id));
        Assert.Empty(game.Session.Shell.Alerts);
    }

    /// <summary>
    /// The list is copied before the rows are added, so the last comparison is with the original
    /// offer. Of the four new rows, "high" repeats a level and is dropped without an error, while
    /// "7", "none" and "ultra" make up the three errors. "7" and "none" matter because enum parsing
    /// accepts numbers and the enum itself has a none.
    /// </summary>
    [Fact]
    public void OnlyTheNamedQualityLevelsAreOfferedAndEachOnce()
    {
        using var game = TestGame.New();
        game.ExpectError("names an unknown quality");
        var offered = game.Manager.Quality.GetSupportQuality().ToArray();
        game.Model.Assets.dataEffects.quality.AddRange(
            [new() { id = "high" }, new() { id = "7" }, new() { id = "none" }, new() { id = "ultra" }]);

        EventBus.Broadcast(GameEvent.UPDATE_LOCAL_STORAGE_USER);

        Assert.Equal([VisualQuality.low, VisualQuality.medium, VisualQuality.high], offered);
        Assert.Equal(offered, game.Manager.Quality.GetSupportQuality());
        Assert.Equal(3, game.Session.Errors.Count(error => error.Contains("unknown quality")));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverythingIsKeptAcrossAQuitOrAKill(bool isKilled)
    {
        using var game = TestGame.Returning(coins: 1_000_000, clearedStages: 2);
        game.Manager.Store.BuyCar("car2");
        // The purchase does not finish within the call, so the game must run until the goods are
        // marked as bought.
        game.Until("the car is bought", () => game.Manager.Store.GetCarGoods("car2")!.isPurchased);
        game.Manager.Store.AddSignItem(Item.SHIELD, 3);
        game.Manager.Quality.SetQuality(VisualQuality.low);
        game.Manager.Sound.Toggle(false);
        game.Manager.VibrationManager.Toggle(false);
        game.Idle(1);
        var (coins, documents) = (game.Coins, Documents());
        // Fewer coins than the starting million prove that the price was paid before the amount is
        // compared across the restart.
        Assert.InRange(coins, 0, 999_999);

        if (isKilled)
            game.Session.Kill();
        game.Restart();

        Assert.Equal((GameMode.Home, coins, 3), (game.Mode, game.Coins, game.Model.User.itemShieldBalance.Value));
        Assert.Equal(documents, Documents());
        Assert.Equal((VisualQuality.low, DrawQuality.Low), (QualityManager.GetQuality(), Drawing.Quality));
        Assert.True(game.Manager.Sound.AudioSourceIdleBgm.Mute);
        Assert.False(game.Manager.VibrationManager.Tagger);

        // A local function rather than a stored value, so the second call reads the model again
        // after the restart.
        string[] Documents() => [DocumentJson.Write(game.Model.Level), DocumentJson.Write(game.Model.Upgrade), OwnedCars()];

        string OwnedCars() => string.Join(' ', game.Model.Goods.cars.Where(car => car.isPurchased).Select(car => car.id));
    }

    /// <summary>
    /// Going to the background must not write a profile while there is no loaded one to write, and
    /// loading must still finish afterwards.
    /// </summary>
    [Fact]
    public void GoingToTheBackgroundBeforeTheContentIsInSavesNoProfile()
    {
        using var game = new TestGame();
        game.Until("the main scene is there", () => Scene.Find<Model>() is not null);

        game.Session.Background(TimeSpan.FromHours(1));

        Assert.Equal("", UserStorage.GetString());
        game.Until("the content is loaded", () => game.IsLoaded);
    }

    /// <summary>
    /// The period comes from the loaded configuration and counts in minutes. One minute less leaves
    /// the stage list open; one minute more leads home.
    /// </summary>
    [Theory]
    [InlineData(-1, GameMode.WorldHome)]
    [InlineData(1, GameMode.Home)]
    public void AStageListLeftOpenForLongGivesWayToTheGarage(int minutesOverPeriod, GameMode expected)
    {
        using var game = TestGame.Returning();
        game.Manager.GameMode.Change(GameMode.WorldHome);

        game.Session.Background(TimeSpan.FromMinutes(game.Model.Assets.dataConfig.comebackHome.period + minutesOverPeriod));

        Assert.Equal(expected, game.Mode);
    }

    [Fact]
    public void TheClickThatBringsTheGameBackIsTaken()
    {
        using var game = TestGame.Returning();
        var settings = game.Screen<SettingButtonScreen>().menu.button;
        game.Idle(1);

        game.Session.Background(TimeSpan.FromSeconds(30));
        // The tap goes straight to a screen position right after the return, with no idle time
        // between, so a game that swallowed the first click would fail here.
        game.Session.Tap(HitTest.ScreenRect(settings.RectObject).Center);
        game.Until("the settings open", () => game.View.Setting.IsView, seconds: 2);
    }

    /// <summary>
    /// The first row shows that key case and trailing commas are forgiven. The others must fail
    /// with a FormatException that helps the reader: it names the misspelt, mistyped or null key,
    /// lists the allowed languages, or gives the line, counted from 1.
    /// </summary>
    [Theory]
    [InlineData("""{ "playerID": "p", "leaderboards": { "bestStageScore": "s" }, }""", null)]
    [InlineData("""{ "playerNmae": "p" }""", "playerNmae")]
    [InlineData("""{ "isRecordMode": "yes" }""", "isRecordMode")]
    [InlineData("""{ "playerId": null }""", "playerId")]
    [InlineData("""{ "editionLanguage": "Klingon" }""", "ChineseSimplified")]
    [InlineData("{\n{", "Line 2")]
    public void ASettingsFileIsReadOrItsFaultIsNamed(string json, string? named)
    {
        if (named is null)
            Assert.Equal(
                new BuildSettings { PlayerId = "p", Leaderboards = new() { BestStageScore = "s" } }, BuildSettings.Parse(json));
        else
            Assert.Contains(named, Assert.Throws<FormatException>(() => BuildSettings.Parse(json)).Message);
    }
}

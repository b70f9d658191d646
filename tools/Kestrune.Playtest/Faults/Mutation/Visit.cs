namespace Kestrune.Playtest;

/// <summary>A short visit to a game that has been given damaged input.</summary>
internal static class Visit
{
    private static readonly string[] DocumentKeys = [UserStorage.Key, WorldStorage.Key, StoreStorage.Key, UpgradeStorage.Key];

    /// <summary>The save of a player some way into the game.</summary>
    public static PreferenceSnapshot SampleSave()
    {
        using var game = TestGame.Returning(coins: 90_000, gems: 500, clearedStages: 5, user => user.itemRushBalance = 2);
        game.Manager.Store.BuyCar("car2");
        game.Idle(2);
        game.Session.Quit();
        return game.Session.Store.Load();
    }

    public static string[] Documents(PreferenceSnapshot save) => [.. DocumentKeys.Select(key => save.Encrypted[key])];

    /// <summary>Launches the game on a save; it is left at its first step.</summary>
    public static TestGame Launch(PreferenceSnapshot save, SessionOptions? options = null) => new((options ?? new()) with
    {
        Prepare = () =>
        {
            foreach (var (key, value) in save.Plain)
                Preferences.Plain.SetString(key, value);
            foreach (var (key, value) in save.Encrypted)
                Preferences.Encrypted.SetString(key, value);
        },
    });

    /// <summary>Goes through the garage, its popups, the store and the list, drives a little, and sees a result.</summary>
    public static void LookAround(TestGame game)
    {
        var way = new Wayfinder(game);
        way.GoHome();
        var loaded = Holdings.Balances(game.Model.User);
        foreach (var popup in new[] { PopupMode.Status, PopupMode.UpgradeBuy, PopupMode.Setting, PopupMode.Store })
        {
            var screen = game.Manager.Popup.Open(popup)!.screen;
            Look(game, seconds: 0.4);
            screen.Hide(PopupScreen.CloseSpeed, isForce: true);
        }

        game.InRun(stage: 1);
        var end = GameTime.Now + 6;
        game.Session.Drive(Driver.Perfect(), "the drive is over", () => GameTime.Now > end);
        Look(game, seconds: 0.1);
        game.Manager.GameMode.Change(GameMode.EndFailWorld);
        Look(game, seconds: 3);
        way.ClearTheWay();
        Look(game, seconds: 0.1);
        if (Holdings.HasAnyFallenBelowNothing(loaded, game.Model.User))
            throw new PlaytestException($"A balance has fallen below nothing: {Holdings.Live}.");
    }

    /// <summary>Lets time pass, and lays out a picture: texts are only shaped when they are drawn.</summary>
    public static void Look(TestGame game, double seconds)
    {
        game.Idle(seconds);
        Drawing.Build(Runtime.Local<DrawList>());
    }
}

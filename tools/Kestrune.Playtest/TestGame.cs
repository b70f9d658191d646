namespace Kestrune.Playtest;

/// <summary>The real game in a player's hands. An error in its log fails the play.</summary>
public sealed partial class TestGame : IDisposable
{
    private readonly List<string> expectedErrors = [];
    private int checkedErrors;

    /// <summary>Launches the game and leaves it at its very first step.</summary>
    public TestGame(SessionOptions? options = null) => Session = new Session(options);

    /// <summary>The phone: its clock, its raw input, its log and what was stored on it.</summary>
    public Session Session { get; }

    public BaseApplication App => Element.App;

    public Model Model => App.Model;

    public Manager Manager => App.Manager;

    public View View => App.View;

    public GameMode Mode => Model.Game.CurrentGameMode;

    public int Coins => Model.User.goldBalance;

    public int Gems => Model.User.gemBalance;

    /// <summary>True once the content is in and the first mode has been entered.</summary>
    public bool IsLoaded => Game.KestruneGame.IsReady;

    /// <summary>Somebody who has never played, in the game's first mode.</summary>
    public static TestGame New(SessionOptions? options = null) => new TestGame(options).UntilLoaded();

    /// <summary>Somebody who has been through the tutorials and the welcome, at home.</summary>
    /// <param name="carLevel">The level of the selected car, which is the first one.</param>
    public static TestGame Returning(
        int coins = 0,
        int gems = 100,
        int clearedStages = 0,
        Action<User>? profile = null,
        SessionOptions? options = null,
        int carLevel = 1)
    {
        options ??= new SessionOptions();
        var game = New(options with
        {
            Prepare = () =>
            {
                ReturningPlayer.Save(coins, gems, profile);
                options.Prepare?.Invoke();
            },
        });
        ReturningPlayer.ClearStages(clearedStages);
        if (carLevel > 1)
        {
            game.Until("the garage is loaded", () => game.Manager.Upgrade.IsLoaded);
            ReturningPlayer.LevelUpCar(carLevel);
        }

        game.UntilMode(GameMode.Home);
        return game;
    }

    /// <summary>Goes straight into a run of a world stage, counted from 1, without paying for it.</summary>
    public TestGame InRun(int stage = 1) => StartRun(GamePlayMode.World, stage);

    /// <summary>Goes straight into the challenge of a world, counted from 1, without paying for it.</summary>
    public TestGame InChallenge(int world = 1) =>
        StartRun(GamePlayMode.Challenge, Model.Level.worlds[world - 1].stages[0].accumulatedIndex);

    /// <summary>The scene's one screen of a type, shown or not.</summary>
    public T Screen<T>() where T : class =>
        Scene.Objects.Select(top => top.GetInChildren<T>(includeInactive: true)).FirstOrDefault(found => found is not null)
        ?? throw new PlaytestException($"The scene has no {typeof(T).Name}.");

    /// <summary>Plays on until a condition holds.</summary>
    /// <exception cref="PlaytestException">It did not within the seconds allowed, or the game logged an error.</exception>
    public void Until(string what, Func<bool> condition, double seconds = 30) =>
        Session.Until(what, () => CheckErrors() && condition(), seconds);

    public void UntilMode(GameMode mode, double seconds = 30) => Until($"the mode is {mode}", () => Mode == mode, seconds);

    /// <summary>Lets time pass; for showing that something does not happen.</summary>
    public void Idle(double seconds)
    {
        Session.StepSeconds(seconds);
        CheckErrors();
    }

    /// <summary>Quits, launches again on the same saved data and waits for the first mode.</summary>
    public void Restart(TimeSpan away = default)
    {
        Session.Restart(away);
        UntilLoaded();
    }

    /// <summary>From now on, error lines that contain this text do not fail the play.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public void Dispose()
    {
        Session.Dispose();
        CheckErrors();
    }

    private TestGame UntilLoaded()
    {
        Until("the content is loaded", () => IsLoaded);
        return this;
    }

    private TestGame StartRun(GamePlayMode playMode, int stageNumber)
    {
        Manager.GameMode.Change(playMode == GamePlayMode.World ? GameMode.WorldHome : GameMode.ChallengeHome);
        Model.Game.CurrentPlayMode = playMode;
        var stage = Manager.Level.GetStage(stageNumber) ?? throw new PlaytestException($"There is no stage {stageNumber}.");
        Model.Game.CurrentWorld = Model.Level.worlds[stage.parentIndex];
        GameController.Instance.stageIndex = stageNumber;
        GameController.Instance.isUnLockWorldNextStage = stage.isClear;
        Manager.GameMode.StartRoutine(Manager.GameMode.GotoStageForWorld(stage));
        UntilMode(GameMode.Play);
        return this;
    }

    /// <summary>Each error fails the play once, so that disposing does not bury the first failure under a second.</summary>
    private bool CheckErrors()
    {
        if (checkedErrors == Session.Errors.Count)
            return true;

        var unexpected = Session.Errors.Skip(checkedErrors).Where(error => !expectedErrors.Exists(error.Contains)).ToArray();
        checkedErrors = Session.Errors.Count;
        if (unexpected.Length > 0)
            throw new PlaytestException($"The game logged:\n{string.Join('\n', unexpected.Take(3))}");
        return true;
    }
}

namespace Kestrune.Playtest;

/// <summary>
/// A new player's way to the end of the game, with the human driver: each world's four stages, then its challenge.
/// The player watches no video for a reward, uses no item, and spends only what the runs and their bonuses bring.
/// </summary>
public sealed class Career
{
    /// <summary>A stage is started afresh this many times before coins go on continues; a challenge is too long for that.</summary>
    private const int ProudTries = 3;

    /// <summary>More than this, and the game counts as one that cannot be finished.</summary>
    private const int HopelessTries = 40;

    private readonly TestGame game;
    private readonly Wayfinder wayfinder;
    private readonly Shopper shopper;
    private readonly RandomSource driverSeeds;
    private readonly DateTimeOffset start;

    public Career(TestGame game, int seed)
    {
        (this.game, wayfinder, driverSeeds) = (game, new Wayfinder(game), new RandomSource(seed));
        shopper = new Shopper(game, wayfinder);
        start = game.Session.Clock.GetUtcNow();
    }

    /// <summary>What has been cleared so far, in order.</summary>
    public List<CourseRecord> Records { get; } = [];

    public int Runs { get; private set; }

    public int Continues { get; private set; }

    public int CarsBought => shopper.CarsBought;

    public int LevelsBought => shopper.LevelsBought;

    /// <summary>When the coins first sufficed for a second car.</summary>
    public TimeSpan? SecondCarAt { get; private set; }

    /// <summary>When the gems first did not suffice for a play.</summary>
    public TimeSpan? OutOfGemsAt { get; private set; }

    public TimeSpan Played => game.Session.Clock.GetUtcNow() - start;

    /// <summary>Plays a world through; the worlds before it must have been played.</summary>
    public void PlayWorld(World world)
    {
        foreach (var stage in world.stages.Select(group => group.world))
            Clear(GamePlayMode.World, world, stage.accumulatedIndex);
        Clear(GamePlayMode.Challenge, world, world.index + 1);
    }

    private void Clear(GamePlayMode mode, World world, int number)
    {
        var tries = 1;
        while (true)
        {
            Start(mode, number);
            var carLevel = shopper.CarLevel;
            var isWon = Drive(mode, ref tries);
            wayfinder.ClearTheWay();
            GoShopping(wasBeaten: tries > 1);
            if (isWon)
            {
                Records.Add(new CourseRecord(mode, world.index + 1, number, tries, carLevel, game.Coins, game.Gems, Played));
                return;
            }

            if (tries > HopelessTries)
                throw new PlaytestException($"{mode} {number} was not cleared in {HopelessTries} tries.");
        }
    }

    private void Start(GamePlayMode mode, int number)
    {
        Runs++;
        if (game.Mode == GameMode.TutorialIntro)
        {
            game.TakeLesson();
            return;
        }

        var play = mode == GamePlayMode.World ? game.Model.Goods.stagePlay : game.Model.Goods.worldPlay;
        if (game.Gems < play.price)
        {
            OutOfGemsAt ??= Played;
            game.Until("the refill has brought gems", () => game.Gems >= play.price, seconds: 3600);
        }

        if (mode == GamePlayMode.World)
        {
            game.OpenStageList();
            wayfinder.ClearTheWay();
            game.StartStage(number);
        }
        else
        {
            game.StartChallenge(number);
        }
    }

    /// <summary>Drives until the run is won or given up, and counts a try for each time that the car is caught.</summary>
    private bool Drive(GamePlayMode mode, ref int tries)
    {
        var driver = Driver.Human(driverSeeds.Range(0, int.MaxValue));
        while (game.Session.DriveToEnd(driver).Outcome == RunOutcome.Caught)
        {
            tries++;
            var price = ContinueScreen.Price(game.Model.Goods.continuePlay.price, game.Model.Game.countContinue);
            var isWorthCoins = mode == GamePlayMode.Challenge || tries > ProudTries;
            if (!isWorthCoins || game.Coins < price)
                return false;

            game.Tap(game.Screen<ContinueScreen>().buttonContinue);
            game.UntilMode(GameMode.ContinueResume);
            Continues++;
        }

        return true;
    }

    /// <summary>A better car comes first; what is left goes on levels, more freely when the enemy has just won.</summary>
    private void GoShopping(bool wasBeaten)
    {
        if (shopper.CanAffordSecondCar)
            SecondCarAt ??= Played;
        shopper.BuyFasterCar();
        shopper.BuyLevels(wasBeaten);
    }
}

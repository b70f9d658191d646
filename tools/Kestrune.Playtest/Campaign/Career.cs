using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>
/// A new player's way to the end of the game, with one of the drivers: each world's four stages, then its challenge.
/// The player uses the items of the bar when the enemy comes near, takes every video that the game's screens offer for a
/// continue, for coins or for gems, and spends only what the game gives.
/// </summary>
public sealed class Career
{
    /// <summary>A stage is started afresh this many times before coins go on continues; a challenge is too long for that.</summary>
    private const int ProudTries = 3;

    /// <summary>More than this, and the game counts as one that cannot be finished.</summary>
    private const int HopelessTries = 40;

    /// <summary>Seconds in which a player who has found the gems short of a play comes back to ask for it again.</summary>
    private const int GemCheckInterval = 60;

    private readonly TestGame game;
    private readonly string player;
    private readonly Wayfinder wayfinder;
    private readonly Shopper shopper;
    private readonly RandomSource driverSeeds;
    private readonly DateTimeOffset start;
    private HouseClip? lastClip;

    /// <param name="game">A new player's game.</param>
    /// <param name="seed">Decides the drivers' mistakes.</param>
    /// <param name="player">The name of a driver: "human" or "novice".</param>
    public Career(TestGame game, int seed, string player = "human")
    {
        (this.game, this.player, driverSeeds) = (game, player, new RandomSource(seed));
        wayfinder = new Wayfinder(game, takesVideos: true);
        shopper = new Shopper(game, wayfinder);
        start = game.Session.Clock.GetUtcNow();
        game.Session.Stepped += CountVideos;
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

    /// <summary>The longest time from finding the gems short of a play to having enough, menus and videos included.</summary>
    public TimeSpan LongestGemWait { get; private set; }

    /// <summary>Videos watched to the end or closed, for any reward.</summary>
    public int Videos { get; private set; }

    /// <summary>Continues bought with a video rather than coins.</summary>
    public int VideoContinues { get; private set; }

    /// <summary>Items of the bar set off in runs.</summary>
    public int ItemsUsed { get; private set; }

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
            TopUpGems((int)play.price, () => TapStart(mode, number));

        if (mode == GamePlayMode.World)
        {
            LookAtItems();
            game.OpenStageList();
            wayfinder.ClearTheWay();
            game.StartStage(number);
        }
        else
        {
            game.StartChallenge(number);
        }
    }

    /// <summary>
    /// The store greets the first visit to its items with a gift of them. A player looks round the shop sooner or later;
    /// this one does so once the tutorials are done.
    /// </summary>
    private void LookAtItems()
    {
        if (game.Model.User.isGetRewardItemShopFirst || game.Manager.TutorialManager.IsTutoria)
            return;
        wayfinder.GoHome();
        game.TapTab(MainMunuHomeScreen.ShopTab);
        game.Tap(game.View.Store.panelPack[(int)StorePanelEnum.PanelItem].button);
        game.Until("the welcome items are given", () => game.Model.User.isGetRewardItemShopFirst);
        wayfinder.ClearTheWay();
    }

    private void TapStart(GamePlayMode mode, int number) =>
        game.Tap(mode == GamePlayMode.World ? game.ShowCard(number).buttonStart : game.ShowChallenge(number).buttonStart.button);

    /// <summary>
    /// Asks for the play all the same, so that the game offers the missing gems, which the way out takes for a video if the
    /// popup shows one; when it does not, the player comes back a minute later, or as soon as the refill is enough.
    /// </summary>
    private void TopUpGems(int price, Action tapStart)
    {
        var since = Played;
        OutOfGemsAt ??= since;
        while (game.Gems < price)
        {
            tapStart();
            var shortfall = game.View.NotEnoughGem;
            game.Until("the missing gems are offered", () => shortfall.IsView);
            game.UntilTappable(shortfall.buttonBuy);
            var isVideoOffered = TestGame.IsOffered(shortfall.buttonGet);
            wayfinder.ClearTheWay();
            for (var waited = 0; !isVideoOffered && waited < GemCheckInterval && game.Gems < price; waited++)
                game.Idle(1);
        }

        LongestGemWait = Played - since > LongestGemWait ? Played - since : LongestGemWait;
    }

    private void CountVideos()
    {
        var clip = game.Session.Adverts.Clip;
        if (clip is not null && clip != lastClip)
            Videos++;
        lastClip = clip;
    }

    /// <summary>Drives until the run is won or given up, and counts a try for each time that the car is caught.</summary>
    private bool Drive(GamePlayMode mode, ref int tries)
    {
        var driver = Driver.Named(player, driverSeeds.Range(0, int.MaxValue), usesItems: true);
        EventBus.AddListener<string, bool>(GameEvent.USE_ITEM_START, CountItem);
        try
        {
            while (game.Session.DriveToEnd(driver).Outcome == RunOutcome.Caught)
            {
                tries++;
                var offer = game.Screen<ContinueScreen>();
                var price = ContinueScreen.Price(game.Model.Goods.continuePlay.price, game.Model.Game.countContinue);
                var isWorthCoins = mode == GamePlayMode.Challenge || tries > ProudTries;

                // A player reads the offers once the popup has opened; the coins' is always there. The video's shows while one
                // is ready, and one that comes in later is still taken by a player who has not paid and is waiting to give up.
                game.UntilTappable(offer.buttonContinue);
                var canPay = isWorthCoins && game.Coins >= price;
                if (!canPay)
                {
                    game.Until(
                        "the video is offered or the run can be given up",
                        () => TestGame.IsOffered(offer.buttonContinueForAd) || TestGame.IsOffered(offer.buttonGiveup));
                }

                if (TestGame.IsOffered(offer.buttonContinueForAd))
                {
                    // A continue for a video costs nothing, so it is always worth taking.
                    game.Tap(offer.buttonContinueForAd);
                    game.WatchVideo();
                    VideoContinues++;
                }
                else if (canPay)
                {
                    game.Tap(offer.buttonContinue);
                }
                else
                {
                    return false;
                }

                game.UntilMode(GameMode.ContinueResume);
                Continues++;
            }

            return true;
        }
        finally
        {
            EventBus.RemoveListener<string, bool>(GameEvent.USE_ITEM_START, CountItem);
        }
    }

    /// <summary>An item with a fixed balance is the game's own, given for the tutorial.</summary>
    private void CountItem(string item, bool isFixedBalance) => ItemsUsed += isFixedBalance ? 0 : 1;

    /// <summary>
    /// The garage's own offer of coins for a video, whenever it is not resting: the player remembers its countdown, and goes
    /// home to look for it otherwise.
    /// </summary>
    private void TakeGarageVideo()
    {
        if (game.View.AD is not { buttonAD.Interactable: true } offer)
            return;
        wayfinder.GoHome();
        if (!TestGame.IsOffered(offer.buttonAD))
            return;
        game.Tap(offer.buttonAD);
        game.WatchVideo();
        wayfinder.ClearTheWay();
    }

    /// <summary>A better car comes first; what is left goes on levels, more freely when the enemy has just won.</summary>
    private void GoShopping(bool wasBeaten)
    {
        TakeGarageVideo();
        if (shopper.CanAffordSecondCar)
            SecondCarAt ??= Played;
        shopper.BuyFasterCar();
        shopper.BuyLevels(wasBeaten);
    }
}

namespace Kestrune.Game.UI.Screens;

// The ways on from the result.
public sealed partial class GameOverScreen
{
    public const int VideoButton = 0;
    public const int ShareButton = 1;
    public const int RestartButton = 2;
    public const int HomeButton = 3;

    private const float RestartDelay = 0.3f;
    private const float FollowUpDelay = 1;
    private const int SongOfferChance = 20; // in 99

    /// <summary>Each sits in a group of its own, by which it is shown and hidden.</summary>
    public Button[] buttons = [];

    public Button buttonLeaderboard = null!;
    public Button buttonReview = null!;
    public Label textShare = null!;
    public Label textRestart = null!;
    public Label textHome = null!;

    private static bool IsFirstResult => Game.CurrentGameMode == GameMode.TutorialEnd || App.Model.User.isFirstLaunched;

    private static GameMode HomeMode =>
        IsFirstResult ? GameMode.Home : IsChallenge ? GameMode.ChallengeHome : GameMode.WorldHome;

    public bool PressBackKey()
    {
        if (!IsReady)
            return false;
        App.Manager.GameMode.Change(HomeMode);
        return true;
    }

    private static void BuyRestart(IEnumerator? load) => App.View.BuyForPlay.Show(load, isPaid =>
    {
        if (isPaid)
            App.Manager.GameMode.Change(GameMode.Restart);
    });

    private static IEnumerator DelayPlay()
    {
        // The car panel stays under the result until the charge: a tap on its upgrade button in this moment would open the
        // upgrade offer, and the run would start with it lying over the road.
        App.View.BuyForPlay.Shield();
        yield return Wait.Seconds(RestartDelay);
        BuyRestart(load: null);
    }

    /// <summary>Back on the list, the player may be told about perfect clears, or be offered a song.</summary>
    private static IEnumerator openPrefectSceen(bool isWorldHome)
    {
        var list = Game.CurrentGameMode;
        yield return Wait.Seconds(FollowUpDelay);
        if (Game.CurrentGameMode != list || App.View.BuyForPlay.IsView)
            yield break;

        if (PopupPerfectScreen.IsDue)
            App.View.perfectSceen.Show(OpenSpeed);
        else if (!GameController.Instance.PreferentialLevels && isWorldHome && Rng.Range(1, 100) <= SongOfferChance)
            OfferSong();
    }

    private static void OfferSong()
    {
        if (App.View.world2.CheckMusicisPurchased() is not { Count: > 0 } locked)
            return;
        var song = locked[Rng.Range(0, locked.Count)];
        Log.Info(song);
        App.View.GachaReward.Show(GachaPanelEnum.Preferential, song);
    }

    private void RegisterButtons()
    {
        buttonLeaderboard.Owner.SetActive(false);
        buttonReview.Owner.SetActive(false);
        buttons[ShareButton].Owner.Parent!.SetActive(false);
        buttons[RestartButton].Owner.Parent!.SetActive(!IsFirstResult && !GameController.Instance.tryStageLevel);

        BindWhenReady(VideoButton, WatchVideo);
        BindWhenReady(ShareButton, App.Manager.Social.ShareImage);
        BindWhenReady(RestartButton, Restart);
        BindWhenReady(HomeButton, GoHome);
    }

    private void BindWhenReady(int button, Action onClick) => Bind(buttons[button], () =>
    {
        CrossPromotionManager.Instance.Hide();
        if (IsReady)
            onClick();
    });

    private void Restart()
    {
        // A double click must not be charged twice.
        if (ButtonHandler.IsBlock())
            return;

        App.Manager.Camera.Reset();
        MainMenuScreen.PreparePlay();
        if (App.Manager.DebugConsole.IsForceAllClear)
            BuyRestart(App.Manager.Asset.LoadStageData(Game.CurrentWorld.stages[0].challenge));
        else if (Videos.IsReady() && App.View.MainMenu.CheckBuyAD(out var carId))
            App.View.gachaCatReward.Show(GachaPanelEnum.Car, carId, StartGame);
        else
            StartGame(true);
    }

    private void StartGame(bool isWanted)
    {
        if (isWanted)
            StartRoutine(DelayPlay());
    }

    private void GoHome()
    {
        GameController.Instance.stageIndex = 0;
        var home = HomeMode;
        App.Manager.GameMode.Change(home);

        // Only now: the change hides this popup, which stops its routines.
        if (home != GameMode.Home)
            StartRoutine(openPrefectSceen(isWorldHome: home == GameMode.WorldHome));
    }
}

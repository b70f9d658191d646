namespace Kestrune.Playtest;

/// <summary>
/// Finds the way out of whatever is on the screen, by pointer and keys: it sits through videos, follows the tutorials,
/// turns offers down, closes popups and gives runs up. It buys nothing but the upgrade on which the guide insists.
/// </summary>
/// <param name="takesVideos">
/// Whether it first takes what a popup offers for a video: coins after a run, gems that a play is short of, a notice's gift
/// doubled. The popups themselves show an offer only while a video is ready and the daily cap allows it.
/// </param>
public sealed class Wayfinder(TestGame game, bool takesVideos = false)
{
    /// <summary>Seconds between two moves; anything quicker would count as a double click.</summary>
    private const double Pace = 0.6;

    /// <summary>Popups follow one another with breaks, so the way counts as clear after this many quiet moves.</summary>
    private const int QuietMoves = 4;

    /// <summary>Enough for the whole driving lesson, the welcome and the guide.</summary>
    private const double Patience = 240;

    private View? surveyedView;
    private BasicScreen[] overlays = [];

    private View View => game.View;

    private bool IsGuided => game.Manager.TutorialManager.IsTutoria;

    private RectObject CarTab => View.MainHomeMenu.buttonMenus[MainMunuHomeScreen.CarTab].button.RectObject;

    /// <summary>Goes to the garage, from anywhere, and stays until nothing covers it.</summary>
    /// <exception cref="PlaytestException">The game is stuck, or it logged an error.</exception>
    public void GoHome() => Reach("the garage", () => game.Mode == GameMode.Home);

    /// <summary>Leaves any run or result and closes what is open, but stays on a list if that is where the game goes.</summary>
    /// <exception cref="PlaytestException">The game is stuck, or it logged an error.</exception>
    public void ClearTheWay() => Reach(
        "an uncovered home screen", () => game.Mode is GameMode.Home or GameMode.WorldHome or GameMode.ChallengeHome);

    private void Reach(string place, Func<bool> isThere)
    {
        for (var (moves, quiet) = (0, 0); quiet < QuietMoves; moves++)
        {
            if (moves * Pace > Patience)
                throw new PlaytestException($"There is no way to {place} from {Whereabouts()}.");

            var hasArrived = game.IsLoaded && isThere() && IsUncovered();
            quiet = hasArrived ? quiet + 1 : 0;
            if (!hasArrived && game.IsLoaded)
                Move();
            game.Idle(Pace);
        }
    }

    private bool IsUncovered() =>
        !game.IsInVideo && !IsGuided && !ButtonHandler.IsBlock() && !OpenOverlays().Any() && HitTest.PointOn(CarTab) is not null;

    private void Move()
    {
        if (game.Session.Adverts.Clip is { } clip)
        {
            if (clip.IsFinished)
                game.Session.Tap(HitTest.ScreenRect(clip.ClaimButton).Center);
        }
        else if (Exits().Select(HitTest.PointOn).FirstOrDefault(point => point is not null) is { } exit)
        {
            game.Session.Tap(exit);
        }
        else if (game.Mode != GameMode.TutorialIntro)
        {
            GoBack();
        }
        else if (TestGame.GestureOf(View.Tutorial.Step).Key is { } key)
        {
            game.Press(key);
        }
    }

    /// <summary>The back key pauses a run and closes a page; at home, with nothing open, it would offer to quit.</summary>
    private void GoBack()
    {
        var open = OpenOverlays().ToArray();
        var isOpening = open.Any(screen => screen is PopupScreen { containerContents.IsActive: false });
        var isBusy = ButtonHandler.IsBlock() || game.IsInVideo;
        if (!isOpening && !isBusy && (open.Length == 0 || open.Any(screen => screen is IBackKey)))
            game.Press(Key.Back);
    }

    /// <summary>The controls that lead on, best first. The first of them that the pointer can reach is pressed.</summary>
    private IEnumerable<RectObject> Exits()
    {
        var guide = game.Manager.TutorialManager;
        var lifted = guide.TutorialSteps.Where((_, step) => guide.TutorialStepsTip[step].IsActive);
        var videos = takesVideos ? OpenOverlays().SelectMany(VideosOf) : [];
        return lifted.Concat(videos.Concat(OpenOverlays().SelectMany(ExitsOf)).Select(button => button.RectObject));
    }

    /// <summary>The video offers that a press would take up now. A continue is the caller's choice, not the way's.</summary>
    private static IEnumerable<Button> VideosOf(BasicScreen screen)
    {
        Button[] offers = screen switch
        {
            GameOverScreen result when result.IsReady => [result.buttons[GameOverScreen.VideoButton]],
            PopupAfterGetResultScreen bonus => [bonus.buttonBonus],
            PopupNotEnoughGemScreen shortfall when shortfall.groupAd.IsActiveInScene => [shortfall.buttonGet],
            PopupNoticeScreen notice => [notice.buttonDouble],
            _ => [],
        };
        return offers.Where(button => button.Interactable);
    }

    private static IEnumerable<Button> ExitsOf(BasicScreen screen) => screen switch
    {
        PopupNoticeScreen notice => [notice.buttonNomal, notice.buttonBack],
        PopupGachaCarReward offer => offer.buttonMenuType[PopupGachaCarReward.DeclineButton..].Select(menu => menu.button),
        PopupPerfectScreen hint => [hint.btnBack],
        PopupExitScreen question => [question.buttonCancel],
        PauseScreen pause => [pause.buttonHome],
        ContinueScreen offer => [offer.buttonGiveup],
        GameOverScreen result => result.IsReady ? [result.buttons[GameOverScreen.HomeButton]] : [],
        PopupScreen { buttonClose: { } close } => [close],
        IBackKey => [],

        // A message whose only buttons acknowledge it.
        _ => screen.Owner.GetAllInChildren<Button>(),
    };

    private IEnumerable<BasicScreen> OpenOverlays()
    {
        // Every launch builds its screens anew.
        if (surveyedView != View)
        {
            var screens = Scene.Objects.SelectMany(top => top.GetAllInChildren<BasicScreen>(includeInactive: true));
            (surveyedView, overlays) = (View, [.. screens.Where(IsOverlay)]);
        }

        return overlays.Where(screen => screen.IsView);
    }

    private static bool IsOverlay(BasicScreen screen) =>
        screen is (PopupScreen or IBackKey) and not (WorldScreen2 or ChallengeScreen or TitleScreen or ControlButtonScreen);

    private string Whereabouts() => !game.IsLoaded ? "the title"
        : string.Join(" under ", [$"{game.Mode}", .. OpenOverlays().Select(screen => screen.GetType().Name)]);
}

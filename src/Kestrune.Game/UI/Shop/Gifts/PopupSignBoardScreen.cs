/*
 * Runs a five-day gift board from a stored day counter and a timer of 1440 minutes. Show draws the
 * state and begins the timer's check, which calls CheckTime to redraw the board and set the gift
 * button blinking. Claim grants the present day's gift, then either starts the next wait and
 * advances the counter or, on the last day, marks the board finished and leaves.
 */
namespace Kestrune.Game.UI.Shop;

/// <summary>Five gifts, a day apart. After the last the board is gone for good.</summary>
public sealed class PopupSignBoardScreen() : TimedGiftScreen(unsignAwardTimer, waitMinutes: 1440), IBackKey
{
    public const int Days = 5;

    private const string unsignAwardTimer = "unsignAwardTimer";
    private const string unsignAdays = "unsignAdays";
    /// <summary>
    /// Stored in place of a day once the last gift is claimed. Ordinary claims store 1 to 4 at
    /// most, so the two cannot be confused.
    /// </summary>
    private const int Finished = 6;

    /// <summary>
    /// The award lists are indexed by day from 0 and need an entry for each of the Days; a zero
    /// means that nothing of that kind is given.
    /// </summary>
    private static readonly int[] awardCoinList = [500, 1000, 0, 1500, 3000];
    private static readonly int[] awardGemList = [0, 0, 0, 0, 150];

    /// <summary>How many there are of each of <see cref="Item.Timed"/>.</summary>
    private static readonly int[] awardItemList = [0, 0, 1, 0, 3];

    public Label textTitle = null!;
    public Button selectButton = null!;
    public Label textSelectButton = null!;
    public SceneObject countdown = null!;
    public Label textTime = null!;
    public SignBoardMenu[] signboardMenu = [];

    /// <summary>The gift button has been told to blink in this launch.</summary>
    private bool isimage;

    public static bool IsFinished => Preferences.Plain.GetInt(unsignAdays) == Finished;

    /// <summary>The day that is claimed next, from 0.</summary>
    private static int Day => IsFinished ? Days : Math.Clamp(Preferences.Plain.GetInt(unsignAdays), 0, Days - 1);

    public override void Register()
    {
        Bind(selectButton, Claim);
        Bind(buttonClose!, Close);
        HoldBackKey(this);
    }

    public override void Show(float timeScale)
    {
        base.Show(timeScale);
        ShowState();
        App.Model.Game.IsGach = true;
        NextGift.BeginCheck();
    }

    public override void Hide() => Hide(CloseSpeed, isForce: false);

    public void StartSignCheckTime() => NextGift.BeginCheck();

    public bool PressBackKey() => UnlessBlocked(Close);

    protected override void SetText()
    {
        Localization.SetText(textTitle, TextGroup.signBoard, "signBoard-title");
        Localization.SetText(textSelectButton, TextGroup.signBoard, "signBoard-Claim");
        // A row's position is its day, so there must be no more rows than award entries.
        foreach (var (day, row) in signboardMenu.Index())
        {
            Localization.SetText(row.title, TextGroup.signBoard, $"signBoard-day-{day}");
            row.price.Text = Describe(day);
        }
    }

    protected override void CheckTime()
    {
        var user = App.Model.User;
        if (IsView)
            ShowState();
        GiftButton.ShowSignBoardState();

        // The daily gift uses the same button, so an unfinished wait here stops the blinking only
        // while the board is open.
        if (!IsDue)
        {
            if (IsView)
                GiftButton.SetEnableImg(false);
        }
        else if (user.isEnableSignBoard)
        {
            // First check to find the gift due since a claim set the flag. Clearing and saving the
            // flag sends later checks to the branch below, which starts the blinking once per
            // launch.
            NextGift.StopCheck();
            user.isEnableSignBoard = false;
            GiftButton.SetEnableImg(true);
            App.Manager.User.SaveDataToLocalStorage();
        }
        else if (!isimage)
        {
            isimage = true;
            GiftButton.SetEnableImg(true);
        }
    }

    private static string Describe(int day)
    {
        var coins = $"<color=#2DEBD2FF>{TextFormat.Amount(awardCoinList[day])}{TextFormat.Sprite("coin")}";
        return day == Days - 1 ? $"{coins} <color=#FF2E74FF>{TextFormat.Amount(awardGemList[day])}{TextFormat.Sprite("gem")}" : coins;
    }

    /// <summary>
    /// Day 4, the last, gives 3000 coins, 150 gems and three of each timed item; day 0 gives 500
    /// coins alone.
    /// </summary>
    private static void Grant(int day)
    {
        var store = App.Manager.Store;
        if (awardCoinList[day] > 0)
            store.TimeGiftAddCoin(awardCoinList[day]);
        if (awardGemList[day] > 0)
            store.TimeGiftAddGem(awardGemList[day]);
        if (awardItemList[day] == 0)
            return;
        foreach (var item in Item.Timed)
            store.AddSignItem(item, awardItemList[day]);
    }

    private void ShowState()
    {
        // The last claim starts no new wait, so IsDue alone could still show the claim button on a
        // finished board.
        selectButton.Owner.SetActive(IsDue && !IsFinished);
        countdown.SetActive(!IsDue);
        if (!IsDue)
            textTime.Text = TextFormat.Countdown(NextGift.Remaining);
        for (var day = 0; day < signboardMenu.Length; day++)
        {
            signboardMenu[day].line.Owner.SetActive(day == Day);
        }
    }

    private void Claim()
    {
        // Read once, before the counter changes: after Finished is stored, Day gives 5, which is
        // past the end of the award lists.
        var day = Day;
        App.Model.User.isEnableSignBoard = true;
        GiftButton.SetEnableImg(false);
        signboardMenu[day].line.Owner.SetActive(false);
        var isLast = day == Days - 1;
        if (isLast)
            Preferences.Plain.SetInt(unsignAdays, Finished);
        Grant(day);

        if (isLast)
        {
            Leave();
        }
        else
        {
            StartWait();
            Preferences.Plain.SetInt(unsignAdays, day + 1);
        }

        // Comes after the counter and the wait are stored, so that the marker moves to the next
        // day and the countdown appears.
        ShowState();
        GiftButton.ShowSignBoardState();
    }

    private void Close()
    {
        // Only closing the board moves the guide from 2 to 3; the last claim calls Leave directly
        // and passes this by.
        if (App.View.AD.GetStageisOpenCount > 1 && Preferences.Plain.GetInt(SharedKeys.GuideEnded) == 2)
            Preferences.Plain.SetInt(SharedKeys.GuideEnded, 3);
        Leave();
    }

    /// <summary>
    /// Closing and the last claim both end here, because Hide alone would leave IsGach as Show set
    /// it.
    /// </summary>
    private void Leave()
    {
        App.Model.Game.IsGach = false;
        Hide();
    }
}

/*
 * Picks a popup of App.View from the kind and the arguments given, and passes it to the private
 * generic Open. That method plays the sound, shows the popup, records it in opened if its kind is
 * in Closable, and starts a timer for the kinds that close by themselves. Close works from that
 * record, for callers and timers alike, so it has no effect on a kind that was never recorded. The
 * login panel bypasses all this.
 */
using System.Globalization;

namespace Kestrune.Game.UI.Framework;

/// <summary>Opens popups by kind, with their sounds, and closes the short announcements again.</summary>
/// <remarks>Each overload knows the kinds that take its arguments, and answers null for any other.</remarks>
public sealed class PopupManager : Element
{
    private const float Speed = PopupScreen.OpenSpeed;

    /// <summary>
    /// Only these kinds are recorded on opening, so Close does nothing for others. A kind given a
    /// time in SecondsOpen must be listed here too, or its timer would find nothing to close.
    /// </summary>
    private static readonly PopupMode[] Closable =
    [
        PopupMode.NotEnoughGoldWatchVideo, PopupMode.NotEnoughGem, PopupMode.GetTrophy, PopupMode.GetClear,
        PopupMode.AfterGetReward, PopupMode.UpgradeBuy, PopupMode.Notice, PopupMode.Error, PopupMode.Ready,
        PopupMode.AfterGetResult, PopupMode.GetBonus, PopupMode.GetPerfect, PopupMode.UnlockNoEnemy,
    ];

    /// <summary>
    /// Holds one popup for each kind. An entry stays until Close takes it, even if the popup has
    /// been hidden in another way.
    /// </summary>
    private readonly Dictionary<PopupMode, PopupScreen> opened = [];

    private static View View => App.View;

    public PopupScreenInfo? Open(PopupMode mode) => mode switch
    {
        PopupMode.Store => Open(mode, View.Store),
        PopupMode.GetTrophy => Open(mode, View.Trophy),
        PopupMode.Setting => Open(mode, View.Setting),
        PopupMode.Gacha => Open(mode, View.GachaWin),
        PopupMode.Status => Open(mode, View.Status),
        PopupMode.UpgradeBuy => Open(mode, View.Upgrade),
        PopupMode.Error => Open(mode, View.Error, sound: SoundCategory.ShortCoin),
        PopupMode.Ready => Open(mode, View.Ready),
        PopupMode.UnlockNoEnemy => Open(mode, View.UnlockNoEnemyMode, sound: SoundCategory.NoticeNew),
        PopupMode.Items => Open(mode, View.ItemsStore),
        PopupMode.SelectMode => Open(mode, View.SelectMode),
        _ => null,
    };

    public PopupScreenInfo? Open(PopupMode mode, string currency, string? id, int amount, string? price, bool isMarket)
    {
        switch (mode)
        {
            case PopupMode.NotEnoughGoldWatchVideo:
                // The offer names the coins that its video pays: a fixed 300 would promise another amount than is
                // granted whenever the configuration's reward is not 300. The price lets it close once they cover it.
                int coins = App.Manager.Reward.GetRewardCoinByStoreScreenAd.amount;
                // The invariant culture reads "1.5" alike on every device; text that is no number
                // throws before the popup opens. A null price passes null on.
                float? awaited = price is null ? null : float.Parse(price, CultureInfo.InvariantCulture);
                Open(mode, View.NotEnoughGoldWatchVideo, popup => popup.Show(coins, awaited), SoundCategory.ShortCoin);
                // Null although the popup was opened, so a caller cannot take null here to mean
                // that nothing was shown.
                return null;
            case PopupMode.NotEnoughGem:
                return Open(
                    mode, View.NotEnoughGem, popup => popup.Show(id ?? "", amount, price ?? "0"), SoundCategory.ShortCoin);
            case PopupMode.AfterBuy:
                // Two sounds belong to a purchase, so they are played here and none is passed to
                // Open.
                App.Manager.Sound.PlayGUI(SoundCategory.GetCoin);
                App.Manager.Sound.PlayScore(0.7f);
                return Open(mode, View.AfterBuy, popup => popup.Show(currency, amount));
            default:
                // Challenge needs none of the other arguments, which are ignored.
                return mode == PopupMode.Challenge ? Open(mode, View.Challenge) : null;
        }
    }

    public PopupScreenInfo? Open(PopupMode mode, string fromWhere) =>
        mode == PopupMode.Items ? Open(mode, View.ItemsStore, popup => popup.Show(fromWhere)) : null;

    public PopupScreenInfo? Open(PopupMode mode, ClearMode clearMode) =>
        mode == PopupMode.GetClear ? Open(mode, View.Clear, popup => popup.Show(Speed, clearMode)) : null;

    public PopupScreenInfo? Open(PopupMode mode, ClearMode clearMode, JSONDataReward reward) => mode switch
    {
        PopupMode.GetPerfect => Open(mode, View.PerfectReward, popup => popup.Show(Speed, clearMode, reward)),
        PopupMode.GetBonus => Open(mode, View.Bonus, popup => popup.Show(Speed, clearMode, reward)),
        _ => null,
    };

    public PopupScreenInfo? Open(PopupMode mode, string currency, int coinAmount, int gemAmount) => mode switch
    {
        PopupMode.AfterGetResult => Open(mode, View.AfterGetResult, popup => popup.Show(currency, coinAmount, gemAmount)),
        PopupMode.AfterGetReward => Open(mode, View.AfterGetReward, popup => popup.Show(currency, coinAmount, gemAmount)),
        _ => null,
    };

    public PopupScreenInfo? Open(
        PopupMode mode, string currency, int rushAmount, int shieldAmount, int mageneticAmount, int noEnemyAmount) =>
        mode == PopupMode.AfterGetReward
            ? Open(mode, View.AfterGetReward,
                popup => popup.Show(currency, rushAmount, shieldAmount, mageneticAmount, noEnemyAmount))
            : null;

    public PopupScreenInfo Open(JSONDataNoticeElement data)
    {
        // The tests are case-sensitive and run in order: "update" or an id such as "news_1" gets
        // NoticeNew, "welcome" gets NoticeReward, and any other id opens silently.
        SoundCategory? sound = data.id == "update" || data.id.Contains("news") ? SoundCategory.NoticeNew
            : data.id == "welcome" ? SoundCategory.NoticeReward
            : null;
        return Open(PopupMode.Notice, View.Notice, popup => popup.Show(data), sound);
    }

    /// <summary>
    /// The popup shown is the cloud one whatever popupMode says; that argument decides only the
    /// recording, the timer and the kind in the returned info. The mode chooses the message and the
    /// sound.
    /// </summary>
    public PopupScreenInfo Open(PopupMode popupMode, CloudSyncMode mode, string lastSavedTime)
    {
        var isBadNews = mode is CloudSyncMode.LoadNoData or CloudSyncMode.NotAuthenticated or CloudSyncMode.Error
            or CloudSyncMode.Internet;
        var sound = isBadNews ? SoundCategory.ShortCoin : SoundCategory.NoticeNew;
        return Open(popupMode, View.CloudSyncNotification, popup => popup.Show(mode, lastSavedTime), sound);
    }

    /// <summary>Closes the popup last opened as this kind, whether or not it is still open.</summary>
    public void Close(PopupMode mode)
    {
        // Taking the entry out as it is read makes a second Close do nothing until the kind is
        // opened again.
        if (!opened.Remove(mode, out var popup))
            return;

        // These two also put their effect away.
        if (mode is PopupMode.AfterGetReward or PopupMode.AfterGetResult)
            popup.Hide();
        else
            popup.Hide(PopupScreen.CloseSpeed, isForce: true);
    }

    /// <summary>
    /// Shown directly, so it has no sound from here, no record and no timer, and Close cannot reach
    /// it.
    /// </summary>
    public void OnHolvaneLoginPanel() => View.holvaneLogin.Show(Speed);

    /// <summary>
    /// Null means that no timer is started and the popup stays until something else closes it.
    /// </summary>
    private static float? SecondsOpen(PopupMode mode) => mode switch
    {
        PopupMode.GetTrophy or PopupMode.GetClear or PopupMode.AfterGetReward or PopupMode.GetPerfect => 3,
        PopupMode.GetBonus => 6,
        _ => null,
    };

    /// <summary>
    /// The path shared by the public overloads. Without a show action the popup opens with
    /// Show(Speed); an action replaces that call, so it must show the popup itself.
    /// </summary>
    private PopupScreenInfo Open<T>(PopupMode mode, T popup, Action<T>? show = null, SoundCategory? sound = null)
        where T : PopupScreen
    {
        if (sound is { } category)
            App.Manager.Sound.PlayGUI(category);
        if (show is null)
            popup.Show(Speed);
        else
            show(popup);

        // Assigning through the indexer lets a kind be opened again while its entry is still
        // there, where Add would throw.
        if (Closable.Contains(mode))
            opened[mode] = popup;
        // The wait counts from this call, not from the end of an opening animation, so GetBonus is
        // told to close about six seconds after it was asked for.
        if (SecondsOpen(mode) is { } seconds)
            StartRoutine(Wait.Seconds(seconds).Then(() => Close(mode)));
        return new PopupScreenInfo(mode, popup);
    }
}

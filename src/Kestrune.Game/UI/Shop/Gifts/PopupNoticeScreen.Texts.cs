/*
 * Fills the notice with its texts and rewards. SetData writes the element's own title and
 * description, replaces the description with a countdown while the gift is not yet due, then
 * writes the reward labels and lets ShowButtons decide which buttons appear.
 */
namespace Kestrune.Game.UI.Shop;

public sealed partial class PopupNoticeScreen
{
    protected override void SetData()
    {
        Localization.SetText(textOk, TextGroup.general, "button-ok");
        Localization.SetText(textWatchAd, TextGroup.general, "watch-ad", RewardText.OnVideoButton, isReplace: false);
        Localization.SetText(textBack, TextGroup.menu, "back");
        Localization.SetText([textTitle, textDescription], TextGroup.notice, _noticeElement.id);
        // Must follow the line above, because the countdown goes into the same description label.
        if (!IsDue)
            ShowCountdown();
        ShowRewards(_noticeElement.rewards);
        ShowButtons();
    }

    /// <summary>An amount of coins or gems with its icon and name, in its colour; nothing for any other reward.</summary>
    private static string Describe(JSONDataReward reward, int times = 1)
    {
        var (game, amount) = (App.Model.Game, reward.amount * times);
        return reward.type switch
        {
            RewardType.Coin => RewardText.InColor(game.goldColor, RewardText.Plain("coin", "coins", amount)),
            RewardType.Gem => RewardText.InColor(game.gemColor, RewardText.Plain("gem", "gems", amount)),
            _ => "",
        };
    }

    private void ShowCountdown()
    {
        // The text holds what stands before and after the time, parted by a bar. Without a bar the
        // second part is null, which adds nothing to the string.
        var parts = Localization.GetData(TextGroup.notice, "RewardTime").Split('|');
        var time = TextFormat.Countdown(NextGift.Remaining);
        Localization.SetText(textDescription, parts[0] + time + parts.ElementAtOrDefault(1));
    }

    private void ShowRewards(List<JSONDataReward> rewards)
    {
        textRewardNomal.Owner.SetActive(rewards.Count > 0);
        textRewardDouble.Owner.SetActive(rewards.Count > 0);
        // Matches exactly two rewards, which share one line; no doubled text is written, as
        // ShowButtons offers no doubling for two. Any other filled list shows its first reward
        // only: 50 coins read as 50 on the plain label and 100 on the doubled one.
        if (rewards is [var one, var other])
        {
            Localization.SetText(textRewardNomal, $"{Describe(one)}  {Describe(other)}");
        }
        else if (rewards is [var first, ..])
        {
            var get = Localization.GetData(TextGroup.general, "get");
            Localization.SetText(textRewardNomal, $"{get}\r\n{Describe(first)}");
            const string twice = "<style=light>X </style><style=bold>2</style>";
            Localization.SetText(textRewardDouble, $"{get} {twice}\r\n{Describe(first, times: 2)}");
            buttonDouble.Owner.Require<ButtonHandlerColor>().SetCategory(
                first.type == RewardType.Gem ? ButtonHandlerColor.Category.Gem : ButtonHandlerColor.Category.Gold);
        }
    }
}

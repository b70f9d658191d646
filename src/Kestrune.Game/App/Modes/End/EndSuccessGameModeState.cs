using System.Globalization;

namespace Kestrune.Game.App;

/// <summary>The end of a run that was won: popups celebrate it, one after another, before the result is shown.</summary>
public abstract class EndSuccessGameModeState : EndGameModeState
{
    private const int ClearPopupsCounted = 3;

    private static readonly Wait BetweenPopups = Wait.Seconds(0.2f);

    /// <param name="clear">What was achieved.</param>
    /// <param name="perfectReward">What a first perfect clear pays; null for any other clear.</param>
    protected IEnumerator StartPopupProcess(ClearMode clear, JSONDataReward? perfectReward)
    {
        CountClearPopup();
        if (perfectReward is not null)
            RewardManager.Owe(perfectReward.type, perfectReward.amount);
        yield return Managers.Popup.Open(PopupMode.GetClear, clear);
        yield return BetweenPopups;

        if (perfectReward is not null)
        {
            App.View.Currency.Show();
            RewardManager.StrikeOff(perfectReward.type, perfectReward.amount);
            StartRoutine(Managers.Reward.Give([perfectReward]));
            yield return Managers.Popup.Open(PopupMode.GetPerfect, clear, perfectReward);
            yield return BetweenPopups;
        }

        Managers.Screen.ShowAll();
    }

    /// <summary>The result screen gives its hint about perfect clears by this count.</summary>
    private static void CountClearPopup()
    {
        var stored = Preferences.Plain.GetString(SharedKeys.Wins);
        var count = int.TryParse(stored, CultureInfo.InvariantCulture, out var number) ? number : 0;
        if (count < ClearPopupsCounted)
            Preferences.Plain.SetString(SharedKeys.Wins, (count + 1).ToString(CultureInfo.InvariantCulture));
    }
}

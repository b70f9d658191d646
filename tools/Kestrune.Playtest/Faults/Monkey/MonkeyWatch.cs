/*
 * Checks the game after a step and throws at the first rule that is broken. Check looks at logged
 * errors, then the save, then the balances, and at intervals during a run it calls CheckRoad.
 * CheckGarage stands apart, for a caller that has just gone home. The save watch and the count of
 * driven steps carry over between calls, so Check must run once per step.
 */
namespace Kestrune.Playtest;

/// <summary>What must hold whatever a player does. A check that fails throws a <see cref="PlaytestException"/>.</summary>
internal sealed class MonkeyWatch(Session session)
{
    /// <summary>A screen of the mode before has this long to get out of the way.</summary>
    private const int StepsToClear = 2 * Runtime.StepsPerSecond;

    private static readonly Type[] GarageScreens =
    [
        typeof(CurrencyStatusScreen), typeof(MainMunuHomeScreen), typeof(CarInfoScreen), typeof(CarColorScreen),
        typeof(SettingButtonScreen), typeof(StatusButtonScreen), typeof(ADButtonScreen), typeof(GachaButtonScreen),
        typeof(LoginRewardButtonScreen),
    ];

    private readonly SaveWatch save = new(session.Store);
    private int stepsDriven;

    /// <summary>For after every step.</summary>
    public void Check()
    {
        if (session.Errors is [var error, ..])
            throw new PlaytestException(error);
        // Runs before the loading test because the save watch has to see unloaded steps too: it
        // resets its own state on them.
        save.Check();
        if (!Glance.IsLoaded)
            return;
        if (Holdings.IsAnyNegative(Element.App.Model.User))
            throw new PlaytestException($"A balance is negative: {Holdings.Live}.");

        // Counts unbroken driving, so the road is checked after two seconds, four, six and so on.
        // Zero is ruled out below because its remainder is zero too.
        stepsDriven = Glance.IsDriving ? stepsDriven + 1 : 0;
        if (stepsDriven > 0 && stepsDriven % StepsToClear == 0)
            CheckRoad();
    }

    public static void CheckGarage()
    {
        if (Glance.Screens().FirstOrDefault(screen => !GarageScreens.Contains(screen.GetType())) is { } stray)
            throw new PlaytestException($"{stray.GetType().Name} is left over in the garage.");
    }

    private static void CheckRoad()
    {
        var stray = Glance.Screens().FirstOrDefault(screen => screen is PopupScreen || GarageScreens.Contains(screen.GetType()));
        if (stray is not null)
            throw new PlaytestException($"{stray.GetType().Name} lies over a run.");
        if (GameTime.Scale == 0)
            throw new PlaytestException("Time stands still in a run.");
    }
}

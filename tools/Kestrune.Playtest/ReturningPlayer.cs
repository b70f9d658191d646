namespace Kestrune.Playtest;

/// <summary>Makes the save of somebody whom no tutorial and no notice will interrupt.</summary>
public static class ReturningPlayer
{
    /// <summary>Writes the profile and the tutorials' flags; for before the launch.</summary>
    public static void Save(int coins, int gems, Action<User>? adjust)
    {
        var user = User.NewPlayer();
        (user.goldBalance, user.gemBalance) = (coins, gems);
        (user.isFirstLaunched, user.isViewTutorial, user.quality) = (false, true, VisualQuality.high);
        user.dateLastLanched = DateText.Moment(TrustedClock.Now);
        adjust?.Invoke(user);
        UserStorage.SetString(DocumentJson.Write(user));

        Preferences.Plain.SetString(SharedKeys.GuideIsOn, "False");
        Preferences.Plain.SetString(SharedKeys.GuideStarted, "false");
        Consent();

        // The last refill has only just come, so no gems arrive unasked for ten minutes.
        new Timestamp().ResetTimeMinutes("unbiasedStatusTimer", 10);
    }

    /// <summary>Accepts the privacy policy; for before the launch.</summary>
    public static void Consent() => Preferences.Plain.SetInt("privacyPolicy", 1);

    /// <summary>Marks the first stages as cleared and opens the one after them; for when the content is loaded.</summary>
    public static void ClearStages(int count)
    {
        var worlds = Element.App.Model.Level.worlds;
        foreach (var group in worlds.SelectMany(world => world.stages).Take(count + 1))
        {
            var stage = group.world;
            stage.isOpen = true;
            stage.isClear = stage.isViewedClear = stage.accumulatedIndex <= count;
            stage.isGetBonus = stage.isClear && stage.accumulatedIndex % BonusBox.ClearsPerBox == 0;
        }

        Element.App.Manager.Level.SaveDataToLocalStorage();
    }

    /// <summary>Gives the selected car the beat points that bring it to a level; for when the garage is loaded.</summary>
    public static void LevelUpCar(int level)
    {
        var upgrades = Element.App.Manager.Upgrade;
        if (upgrades.GetLevelUpList(level, level) is not [var row])
            throw new PlaytestException($"A car has no level {level}.");
        upgrades.GetCarUpgradeData().totalBeatAmount = row.AccumulatedBeatAmount;
        upgrades.SaveDataToLocalStorage();
    }
}

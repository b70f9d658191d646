namespace Kestrune.Game.UI.Screens;

/// <summary>The badge on a cover. Its object has three children, of which one shows: progress, "clear" and "perfect".</summary>
public static class ProgressBadge
{
    private enum Face { Progress, Clear, Perfect }

    private static LocalizationManager Localization => LocalizationManager.Instance;

    /// <summary>Shows how far the player has come in a stage or a world; one without a best score, locked or not, is "new".</summary>
    public static void Show(SceneObject badges, Structure record)
    {
        badges.SetActive(true);
        if (record.isPerfectClear)
        {
            Localization.SetText(Turn(badges, Face.Perfect), TextGroup.subhome, "badge-perfect");
            SpinOnce(badges, Face.Perfect, ref record.isViewedPerfectClear);
        }
        else if (record.isClear)
        {
            Localization.SetText(Turn(badges, Face.Clear), TextGroup.subhome, "badge-clear");
            SpinOnce(badges, Face.Clear, ref record.isViewedClear);
        }
        else if (record.topScore > 0)
        {
            var percent = TextFormat.Percent(MathF.Floor(record.topProgression * 100));
            Localization.SetText(Turn(badges, Face.Progress), percent, SystemLanguage.English);
        }
        else
        {
            Localization.SetText(Turn(badges, Face.Progress), TextGroup.subhome, "new");
        }
    }

    private static Label Turn(SceneObject badges, Face shown)
    {
        foreach (var (index, badge) in badges.Children.Index())
            badge.SetActive(index == (int)shown);
        return badges.Children[(int)shown].GetInChildren<Label>(includeInactive: true)!;
    }

    /// <summary>Spins a badge the first time that it is ever shown.</summary>
    private static void SpinOnce(SceneObject badges, Face shown, ref bool isViewed)
    {
        if (isViewed)
            return;
        var badge = badges.Children[(int)shown];
        Tween.Stop(badge);
        badge.TweenLocalRotation(new(0, -360, 0), 0.5f, Ease.InCubic).Relative().Loops(2, LoopType.BackAndForth);
        isViewed = true;
        Element.App.Manager.Level.SaveDataToLocalStorage();
    }
}

namespace Kestrune.Game.Run;

public sealed partial class GameModel
{
    private static readonly Wait PauseBeforeRecords = Wait.Seconds(0.1f);

    /// <summary>The records of the stage or world as they stood before this run, which the result's "best" marks compare with.</summary>
    public RunRecords? RecordsBefore { get; private set; }

    public int ScoreSoFar =>
        ScoreRules.Score(BeatPoint + CrystalPoint, PlayDistance, TopComboPoint, TimesSkillSuccess, Car.incentive);

    private static JSONDataGoodsCar Car => App.Manager.CarHeroFactory.GetSelected(false);

    /// <summary>Turns the run into coins, gems, a score and upgrade progress.</summary>
    /// <param name="status">"complete", "fail" or "tutorial".</param>
    public void CalculateTotalPoint(string status)
    {
        AmountAddedGold = ScoreRules.Coins(
            BeatPoint, TopComboPoint, BeatConversionRatio, BeatCoversionRatioWeight, BeatConversionRatioComboStep);
        AmountAddedGem = Maths.RoundToInt(GemConversionRatio * CrystalPoint);
        TotalScore = ScoreSoFar;
        AddBeatsToCar();
        SecureResult();

        var mode = status == "tutorial" ? "Tutorial" : CurrentPlayMode.ToString();
        AnalysticsManager.Instance.SendDesignEventPercentTotalCollect(mode, CurrentStage.id, Car.id, _progressionTotalCollect);
    }

    /// <summary>Pays the run out and saves; the records were raised and saved when the run ended.</summary>
    public IEnumerator SaveResult()
    {
        // The store runs the grants, so that stopping the model cannot cut a payment short.
        var store = App.Manager.Store;
        RewardManager.StrikeOff(RewardType.Coin, AmountAddedGold);
        if (AmountAddedGold > 0)
            yield return store.StartRoutine(store.GiveGold(AmountAddedGold, "calculate", "gameover"));
        RewardManager.StrikeOff(RewardType.Gem, AmountAddedGem);
        if (AmountAddedGem > 0)
            yield return store.StartRoutine(store.GiveGem(AmountAddedGem, "calculate", "gameover"));
        yield return PauseBeforeRecords;
        SaveProgress();
    }

    /// <summary>Draws the amount that the bonus popup offers.</summary>
    public int CalculateBonusProbablility()
    {
        var rows = Balance.randomBonus;
        float[] weights = [.. rows.Select(row => row.percentage)];
        return rows.Count == 0 ? 0 : rows[ScoreRules.PickWeighted(weights, Rng.Range(0, weights.Sum()))].amount;
    }

    private static void SaveProgress()
    {
        App.Manager.User.SaveDataToLocalStorage();
        App.Manager.Level.SaveDataToLocalStorage();
        App.Manager.Upgrade.SaveDataToLocalStorage();
    }

    /// <summary>
    /// The result screen is seconds away, and whoever quits before it must keep the clear and the earnings. The records go to
    /// the disk in this step too: raised only by the result's animation, a best score and its leaderboard entry would be lost
    /// to a kill during "CLEARED!".
    /// </summary>
    private void SecureResult()
    {
        if (!GameController.Instance.tryStageLevel)
        {
            RewardManager.Owe(RewardType.Coin, AmountAddedGold);
            RewardManager.Owe(RewardType.Gem, AmountAddedGem);

            var isChallenge = CurrentPlayMode == GamePlayMode.Challenge;
            Structure node = isChallenge ? CurrentWorld : CurrentStage;
            RecordsBefore = RunRecords.Of(node);
            SubmitBests(App.Model.User, isChallenge);
            RecordOn(node);
            RecordOn(App.Model.User);
        }

        SaveProgress();
    }

    private void AddBeatsToCar()
    {
        var upgrades = App.Manager.Upgrade;
        var before = upgrades.GetCurrentLevel();
        upgrades.GetCarUpgradeData()?.IncrementBeatPointByPlaying(BeatPoint);
        upgrades.LevelUpAllList = upgrades.GetLevelUpList(before, upgrades.GetCurrentLevel());
    }

    private void SubmitBests(User user, bool isChallenge)
    {
        var (levels, social) = (App.Manager.Level, App.Manager.Social);
        if (user.TopScore(TotalScore, isChallenge))
            social.SumitScore(isChallenge ? LeaderboardCategory.BestWorldScore : LeaderboardCategory.BestStageScore, TotalScore);

        var perfect = isChallenge ? levels.GetCountPerfectClearWorld() : levels.GetCountPerfectClearStage();
        var board = isChallenge ? LeaderboardCategory.PerfectClearWorlds : LeaderboardCategory.PerfectClearStages;
        if (isChallenge ? user.TopPerfectClearWorlds(perfect) : user.TopPerfectClearStages(perfect))
            social.SumitScore(board, perfect);
    }

    /// <remarks>
    /// The combo record takes the run's longest combo, not the one running at its end: otherwise a run whose longest combo
    /// beat the record, but which ended on a miss, would be marked "best" on the result and leave the record as it was.
    /// </remarks>
    private void RecordOn(Structure node)
    {
        node.TopBeatPoint(BeatPoint);
        node.TopCrystalPoint(CrystalPoint);
        node.TopComboPoint(TopComboPoint);
        node.TopDistance(PlayDistance);
        node.TopScore(TotalScore);
        node.TopTimesSkillUse(TimesSkillUse);
        node.TopTimesSkillSuccess(TimesSkillSuccess);
        node.TopTimesSkillSpecial(TimesSkillSpecial);
        node.TopAmountAddedGold(AmountAddedGold);
        node.TopAmountAddedGem(AmountAddedGem);
        node.TopProgression(SoundProgress);
    }

    private void RecordOn(User user)
    {
        user.TopDistance(PlayDistance);
        user.TopBeatPoint(BeatPoint);
        user.TopCrystalPoint(CrystalPoint);
        user.TopCombo(TopComboPoint);
        user.IncrementDefeatEnemy(TimesSkillSuccess);
        user.IncrementGold(AmountAddedGold);
        user.IncrementGem(AmountAddedGem);
    }
}

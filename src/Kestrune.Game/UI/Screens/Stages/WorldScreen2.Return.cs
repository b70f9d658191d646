namespace Kestrune.Game.UI.Screens;

// Coming back from a run: a first clear is counted towards the bonus box and unlocks the first locked stage.
public sealed partial class WorldScreen2
{
    /// <summary>
    /// The stage last started was already cleared. Stored, since its return may wait for the next launch: there a replay
    /// would otherwise count as a first clear and unlock a stage.
    /// </summary>
    private const string ReplayKey = "IsReplayedLevel";

    private Routine? returnHandling;

    /// <summary>The cleared stages that the box has counted.</summary>
    public int UnLockStage { get; private set; }

    public int UnLockTotalStage => BonusBox.Target(UnLockStage, cards.Count);

    /// <summary>The stage whose return is handled: the selected one, or else the last open one.</summary>
    private static Stage? MoveToLastUnlocked()
    {
        var lastOpen = Levels.GetStageLastUnLocked();
        if (App.Model.Goods.stage.Find(goods => goods.isEquipped) is not { } equipped
            || Levels.GetStage(equipped.id) is not { } selected)
        {
            return lastOpen;
        }

        var isPending = selected.IsCleared && (selected.HasBonusWaiting || selected.HasTrophyWaiting);
        if (selected == lastOpen || isPending || App.Model.Game.PrevGameMode != GameMode.Home)
            return selected;
        equipped.isEquipped = false;
        return lastOpen;
    }

    private static bool IsStored(string key) => bool.TryParse(Preferences.Plain.GetString(key), out var flag) && flag;

    private static void Store(string key, bool flag) => Preferences.Plain.SetString(key, flag ? "true" : "false");

    private static void SetBonesAward(Stage record)
    {
        if (record.isGetBonus)
            return;

        // Saved at once, in the step in which the popup stores what it owes: a game killed before the next save would open the
        // box again at the next launch, on top of paying what it owed.
        Flags.PreferentialLevels = record.isGetBonus = true;
        Levels.SaveDataToLocalStorage();
        App.Manager.Popup.Open(PopupMode.GetBonus, ClearMode.ClearStage, BonusBox.RewardOf(record));
    }

    private void HandleReturn()
    {
        if (IsStored(SharedKeys.SuccessWaiting) && returnHandling is null or { IsFinished: true })
            returnHandling = StartRoutine(StartPrerequisiteProcess(MoveToLastUnlocked()));

        if (_stage is not null && _stage.isClear != LevelIsClear)
        {
            BonusBox.Clears++;
            App.View.levelMenu.UpdateBoxTips();
        }
    }

    private IEnumerator StartPrerequisiteProcess(Stage? played)
    {
        var firstLocked = Levels.GetStageFirstLocked();
        var hasWaited = played is { IsCleared: true, HasBonusWaiting: true };
        if (hasWaited)
        {
            ButtonHandler.SetBlock(true);
            yield return Wait.Seconds(1);
            Levels.SaveDataToLocalStorage();
            yield return Wait.Seconds(0.4f);
        }

        if (!Flags.isUnLockWorldNextStage)
        {
            // Counted afresh: a list built after the clear, at a new launch, has counted it already.
            UnLockStage = CountCleared();
            GetBonusLock();
            if (firstLocked is null)
            {
                App.View.levelMenu.UpdateBoxTips();
            }
            else
            {
                ButtonHandler.SetBlock(true);
                if (!hasWaited)
                    yield return Wait.Seconds(1);
                Log.Info($"Exist the stage with not unlocked !!!! : {firstLocked.id}");
                App.View.levelMenu.UpdateBoxTips();
                yield return StartProcessUnlockByClear(firstLocked);
            }
        }

        // Only now, in the step of the unlock: a game closed during the waits would otherwise lose the stage that the clear
        // has earned.
        Store(SharedKeys.SuccessWaiting, false);
        ButtonHandler.SetBlock(false);
    }

    private IEnumerator StartProcessUnlockByClear(Stage stage)
    {
        StrikeOffSong(stage);
        App.Manager.Sound.PlayGUI(SoundCategory.SwipeStage);
        yield return Wait.Seconds(0.5f);
        TweenToLevelIndex(stage);
        if (App.Manager.Store.GetStageGoods(stage.connectedGoodsId) is { } goods)
            App.Manager.Store.BuyStageGoodsByClear(goods);
    }

    private int CountCleared() => cards.Count(card => card.stage.isClear);

    /// <summary>Opens the box that is due, whose reward is listed with the last stage of its world.</summary>
    private void GetBonusLock()
    {
        if (UnLockStage > 0 && UnLockStage % BonusBox.ClearsPerBox == 0)
            SetBonesAward(CardOf(UnLockStage).stage);
        ShowBoxProgress();
    }

    private void ShowBoxProgress() => textBox.Text = $"{UnLockStage}/{UnLockTotalStage}";
}

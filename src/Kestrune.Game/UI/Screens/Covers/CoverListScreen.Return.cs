namespace Kestrune.Game.UI.Screens;

// Every show may be the return from a clear: its bonus is paid, and the entry after it is unlocked.
public abstract partial class CoverListScreen<TEntry>
{
    protected const float AfterPopup = 0.4f;

    private const float BeforeReturn = 1;
    private const float ScrollToUnlock = 0.5f;
    private const float AfterUnlock = 0.6f;

    private Routine? returning;
    private bool isBlocking;

    protected virtual bool HasRewardWaiting(TEntry entry) => entry.HasBonusWaiting;

    /// <summary>What follows the bonus, before the unlock.</summary>
    protected virtual IEnumerator AfterBonus(TEntry entry)
    {
        yield break;
    }

    /// <summary>Puts the row on the entry chosen last or, coming from the garage, on the last open one; returns it.</summary>
    private TEntry? MoveToLastUnlocked()
    {
        var lastOpen = entries.FindLastIndex(entry => entry.isOpen);
        var equipped = Unlocks.FindIndex(goods => goods.isEquipped);
        if (equipped < 0)
            return entries.ElementAtOrDefault(lastOpen);

        _scrollIndex = equipped;
        if (equipped != lastOpen && lastOpen >= 0)
        {
            Log.Info("Not the last world !!!");
            var isPending = entries[equipped].IsCleared && HasRewardWaiting(entries[equipped]);
            if (App.Model.Game.PrevGameMode == GameMode.Home && !isPending)
                (_scrollIndex, Unlocks[equipped].isEquipped) = (lastOpen, false);
        }

        scrollContainer.LocalPosition = scrollContainer.LocalPosition with { X = GetScrollTargetPosition() };
        return entries[_scrollIndex];
    }

    private IEnumerator StartPrerequisiteProcess(TEntry played)
    {
        var firstLocked = entries.FindIndex(entry => !entry.isOpen);
        var isBonusDue = (played.isHasBonus || played.isHasTrophy) && !played.isGetBonus;
        var isUnlockDue = firstLocked == entries.IndexOf(played) + 1;
        if (!played.IsCleared || !(isBonusDue || isUnlockDue))
            yield break;

        SetBlock(true);
        yield return Wait.Seconds(BeforeReturn);
        if (isBonusDue)
            yield return GiveBonus(played);
        if (isUnlockDue)
            yield return StartProcessUnlockByClear(firstLocked);
        SetBlock(false);
    }

    private IEnumerator GiveBonus(TEntry entry)
    {
        entry.isGetBonus = true;
        Levels.SaveDataToLocalStorage();
        if (entry.Bonus is { } bonus)
            yield return App.Manager.Popup.Open(PopupMode.GetBonus, ClearMode.ClearStage, bonus);
        Panel.CheckBonusAndTrophy(entry);
        yield return Wait.Seconds(AfterPopup);
        yield return AfterBonus(entry);
    }

    private IEnumerator StartProcessUnlockByClear(int index)
    {
        Log.Info($"Exist the stage with not unlocked !!!! : {entries[index].id}");
        JumpTo(index);
        yield return Wait.Seconds(ScrollToUnlock);
        Panel.Unlock();
        yield return Wait.Seconds(AfterUnlock);
    }

    /// <summary>
    /// The home tabs ignore the block, so the list can be left half way; the next show takes up what is left. Left to run on,
    /// the return would open its bonus over the garage and keep every button blocked behind it.
    /// </summary>
    private void AbandonReturn()
    {
        returning?.Stop();
        if (isBlocking)
            SetBlock(false);
    }

    private void SetBlock(bool value) => ButtonHandler.SetBlock(isBlocking = value);
}

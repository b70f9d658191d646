/*
 * Turns a down input or an item id into an effect on the run. Trigger sends the skill id to the
 * gauge; for other ids it raises flags on the game model and starts a Sequence in the item's slot.
 * The sequence reports its progress over the event bus, and at its end the flags drop, the button
 * refills, the stock is charged and the end is announced. A rush from the full gauge comes back
 * through USE_SKILL_SPECIAL_START and shares the rush slot. Stopping needs an earlier start, and a
 * resume needs an earlier pause.
 */
namespace Kestrune.Game.Run;

/// <summary>The one way to spend in a run: the skill gauge, and the rush, shield and magnet items.</summary>
public sealed class ItemManager : Element, IProcess
{
    // Seconds before its end at which an item gives notice.
    private const float LongNotice = 2;
    private const float ShieldNotice = 0.2f;

    private const float RefillSeconds = 0.2f;

    /// <summary>
    /// The positions are the indexes that IsSequenceComplete takes. MakeSequence looks a slot up by
    /// id with First, which throws when no slot has that id.
    /// </summary>
    public readonly ItemSequenceData[] datas = [new(Item.RUSH), new(Item.SHIELD), new(Item.MAGNETIC)];

    /// <summary>Starts that no stop has answered yet.</summary>
    private int _refCount;

    private static GameModel Game => App.Model.Game;

    private static float RushSeconds => Game.rushDuration + GameModel.RushRampSeconds;

    public void StartProcess()
    {
        ControlManager.OnDown += OnDown;
        _refCount++;
    }

    /// <summary>Ends every item at once; none of them is taken from the stock.</summary>
    public void StopProcess()
    {
        if (_refCount == 0)
            return;
        _refCount--;
        ControlManager.OnDown -= OnDown;
        foreach (var slot in datas)
            slot.Clear();
        App.View.StageItem.Reset();
        // A sequence that is cut short does not reach End, where EndEffect would lower these
        // flags, so they are lowered here.
        Game.IsRushModeByItem = Game.IsShielModeByItem = Game.IsMagneticByItem = false;
    }

    public void PauseProcess()
    {
        ControlManager.OnDown -= OnDown;
        foreach (var slot in datas)
            slot.sequence?.Pause();
    }

    public void UnpauseProcess()
    {
        // Adds the handler without checking for one, so a resume with no pause before it would
        // make one input trigger twice.
        ControlManager.OnDown += OnDown;
        foreach (var slot in datas)
            slot.sequence?.Play();
    }

    /// <summary>
    /// A block on skills stops every item here, but the gauge is let through: UseGauge checks the
    /// block only when the gauge is full.
    /// </summary>
    public void Trigger(string item)
    {
        if (item == Item.SKILL)
            UseGauge();
        else if (!Game.IsBlockSkill)
            UseItem(item);
    }

    /// <summary>Takes one item from the stock.</summary>
    public void RefreshBalance(string itemType)
    {
        var store = App.Manager.Store;
        // The mode without a chase is charged only while it is switched on; an id that is not
        // listed here costs nothing.
        if (itemType is Item.RUSH or Item.SHIELD or Item.MAGNETIC || (itemType == Item.NO_ENEMY && App.Manager.NoEnemy.IsEnable))
            store.StartRoutine(store.TakeItem(1, "use", itemType));
    }

    /// <param name="index">0 for the rush, 1 for the shield, 2 for the magnet.</param>
    public bool IsSequenceComplete(int index) => IsIdle(datas[index]);

    public bool IsAllSequenceComplete() => Array.TrueForAll(datas, IsIdle);

    protected override void OnCreate() => EventBus.AddListener(GameEvent.USE_SKILL_SPECIAL_START, OnUseSkillSpecialStart);

    /// <summary>
    /// The refill is a tween of its own, outside the sequence, so a slot already counts as idle
    /// while its button refills.
    /// </summary>
    private static bool IsIdle(ItemSequenceData slot) => slot.sequence is null or { IsComplete: true };

    private static void UseGauge()
    {
        if (Game.IsRushMode || Game.CurrentSkillStep <= 0)
            return;

        App.View.Skill.HideGuide();
        // A part-filled gauge gives the plain skill, which is withheld in the mode without an
        // enemy. Only an exactly full one gives the rush.
        if (Game.SkillPoint != Game.TotalSkillPointForItem)
        {
            if (!App.Manager.NoEnemy.IsEnable)
                EventBus.Broadcast(GameEvent.USE_SKILL_START);
        }
        else if (!Game.IsBlockSkill)
        {
            StartRush();
        }
    }

    private static void StartRush()
    {
        EventBus.Broadcast(GameEvent.USE_SKILL_SPECIAL_START);
        EventBus.Broadcast(GameEvent.USE_SKILL_START);
    }

    private void UseItem(string item)
    {
        switch (item)
        {
            case Item.RUSH:
                // Must be set before StartRush: its first broadcast reaches
                // OnUseSkillSpecialStart, which would otherwise start a second, free sequence in
                // the same slot.
                Game.IsRushModeByItem = true;
                MakeSequence(item, RushSeconds, LongNotice, isFixedBalance: false);
                StartRush();
                break;
            case Item.SHIELD:
                Game.IsInvincible = Game.IsShielModeByItem = true;
                MakeSequence(item, Game.shieldDuration, ShieldNotice, isFixedBalance: false);
                break;
            case Item.MAGNETIC:
                Game.IsMagneticByItem = true;
                MakeSequence(item, Game.magneticDuration, LongNotice, isFixedBalance: false);
                break;
        }
    }

    private void OnDown(Direction direction) => Trigger(Item.SKILL);

    /// <summary>A rush from the full gauge runs the rush item's timer too, at no cost.</summary>
    private void OnUseSkillSpecialStart()
    {
        if (!Game.IsRushModeByItem)
            MakeSequence(Item.RUSH, RushSeconds, LongNotice, isFixedBalance: true);
    }

    private void MakeSequence(string itemType, float duration, float notityTime, bool isFixedBalance)
    {
        var slot = datas.First(candidate => candidate.id == itemType);
        slot.duration = 0;
        // The notice comes notityTime before the end: 10 seconds with a notice of 2 puts it at
        // second 8. An item shorter than its notice gives it at second 0.
        slot.sequence = new Sequence()
            .Insert(0, slot.TweenDuration(duration, duration, Ease.Linear))
            .InsertCallback(Math.Max(duration - notityTime, 0), () => EventBus.Broadcast(GameEvent.USE_ITEM_PRE_END, itemType))
            .OnStart(() => EventBus.Broadcast(GameEvent.USE_ITEM_START, itemType, isFixedBalance))
            .OnUpdate(ShowTimeLeft)
            .OnComplete(End);
        slot.sequence.Play();

        // Sends the share that is left: 4 of 10 seconds used gives 0.6. During the refill
        // slot.duration falls back to 0, so the same formula climbs from 0 to 1.
        void ShowTimeLeft() => EventBus.Broadcast(GameEvent.USE_ITEM_UPDATE, itemType, (duration - slot.duration) / duration);

        void End()
        {
            EndEffect(itemType);
            // The balance is read before any payment. With no rush in stock, as after a gauge
            // rush, there is nothing to refill the button with, so both the refill and Pay are
            // skipped.
            if (itemType == Item.RUSH && App.Model.User.ItemBalance(Item.RUSH) == 0)
                AnnounceEnd();
            else
                slot.TweenDuration(0, RefillSeconds, Ease.InOutCubic).OnUpdate(ShowTimeLeft).OnComplete(Pay);
        }

        void Pay()
        {
            // A fixed balance marks the rush that the gauge paid for. The charge runs as a
            // routine, so listeners to the end may still see the old stock.
            if (!isFixedBalance)
                RefreshBalance(itemType);
            AnnounceEnd();
        }

        void AnnounceEnd() => EventBus.Broadcast(GameEvent.USE_ITEM_END, itemType, isFixedBalance);
    }

    private static void EndEffect(string itemType)
    {
        switch (itemType)
        {
            case Item.RUSH:
                Game.IsRushModeByItem = false;
                break;
            case Item.SHIELD:
                Game.IsInvincible = Game.IsShielModeByItem = false;
                break;
            case Item.MAGNETIC:
                Game.IsMagneticByItem = false;
                break;
        }
    }
}

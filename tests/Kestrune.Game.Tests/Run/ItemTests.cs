/*
 * Checks the items used during a run, when they are paid for, and how they interact with the skill
 * gauge, the shield, pauses and a run without an enemy. Items are stocked through the store's
 * routine and triggered on the item manager, whose timed sequences then run as the session steps.
 * Results are read from the model, the user's balance and the events broadcast on the way.
 */
namespace Kestrune.Game.Tests.Run;

public sealed class ItemTests : RunTest
{
    private static ItemManager Items => App.Manager.Item;

    [Theory]
    [InlineData(Item.RUSH)]
    [InlineData(Item.SHIELD)]
    [InlineData(Item.MAGNETIC)]
    public void An_item_is_paid_for_when_it_has_run_out_and_not_when_the_run_cuts_it_short(string item)
    {
        // The balance after the gift is kept, so the checks below hold whatever the player owned
        // before.
        var stock = Stock(item, 2);
        var heard = new List<string>();
        EventBus.AddListener<string, bool>(GameEvent.USE_ITEM_START, (_, _) => heard.Add("start"));
        EventBus.AddListener<string>(GameEvent.USE_ITEM_PRE_END, _ => heard.Add("notice"));
        EventBus.AddListener<string, bool>(GameEvent.USE_ITEM_END, (_, _) => heard.Add("end"));

        Items.Trigger(item);
        Session.Until("the item is paid for", () => App.Model.User.ItemBalance(item) == stock - 1);
        // By the time of payment all three events have been heard, so the item is charged at its
        // end and not at its start.
        Assert.Equal(["start", "notice", "end"], heard);

        Items.Trigger(item);
        Session.StepSeconds(1);
        ChangeMode(GameMode.Pause, GameMode.Restart);
        // Long enough for a payment left over from the interrupted item to show up in the balance.
        Session.StepSeconds(15);
        Assert.Equal(stock - 1, (int)App.Model.User.ItemBalance(item));
        Assert.False(Model.IsRushModeByItem || Model.IsShielModeByItem || Model.IsMagneticByItem);
    }

    [Fact]
    public void The_rush_item_leaves_the_gauge_filling_and_the_gauges_rush_leaves_the_stock()
    {
        var stock = Stock(Item.RUSH, 2);
        Items.Trigger(Item.RUSH);
        Touch(Node.Beat);
        Session.Until("the rush is over", () => !Model.IsRushMode);
        Session.StepSeconds(1);
        // The gauge holds exactly one beat's gain, so the item's rush neither drained it nor kept
        // it from filling.
        Assert.Equal(Model.SkillPointIncrement, Model.SkillPoint);

        FillGauge(steps: 3);
        Session.Press(Key.Down);
        // The gauge's rush runs in the item manager's first sequence too, but must not take an
        // item from the stock.
        Assert.False(Items.IsSequenceComplete(0));
        Session.Until("the rush is over", Items.IsAllSequenceComplete);
        Session.StepSeconds(1);
        Assert.Equal(stock - 1, (int)App.Model.User.ItemBalance(Item.RUSH));
    }

    [Fact]
    public void The_shield_throws_the_enemy_back_and_its_reach_ends_with_it()
    {
        var blocks = Count(GameEvent.BLOCK_ENEMY_ATTACK);
        UntilEnemyAppears();
        Items.Trigger(Item.SHIELD);
        // Brings the enemy close by hand so that the shield has something to block.
        Model.Distance = 0.2f;
        Session.Until("the shield blocks", () => blocks() == 1);
        Session.StepSeconds(0.1);
        Assert.True(Model.Distance > 0.9f);
        // A block throws the enemy back without counting as a use of the skill.
        Assert.Equal((1, 0), (blocks(), Model.TimesSkillUse));

        Session.Until("the shield is gone", () => !Model.IsShielModeByItem);
        // Once the shield is gone, a gap of 0.14 must not yet count as caught, so the run stays in
        // play.
        Model.Distance = 0.14f;
        Session.StepSeconds(0.5);
        Assert.Equal(GameMode.Play, Model.CurrentGameMode);
    }

    [Fact]
    public void The_pause_holds_an_item_and_a_cleared_stage_refuses_items_and_the_rush()
    {
        Items.Trigger(Item.MAGNETIC);
        ChangeMode(GameMode.Pause);
        // The pause outlasts the magnet's whole duration. The full duration must still be left
        // afterwards, which shows that its clock stood still.
        Session.StepSeconds(Model.magneticDuration + 1);
        ChangeMode(GameMode.Resume);
        Assert.Equal(Model.magneticDuration, SecondsUntil("the magnet ends", () => !Model.IsMagneticByItem), 0.05);

        FillGauge(steps: 3);
        // With the gauge full and this flag set, none of the four items may start a sequence or a
        // rush.
        Model.IsBlockSkill = true;
        foreach (var item in new[] { Item.SKILL, Item.RUSH, Item.SHIELD, Item.MAGNETIC })
            Items.Trigger(item);
        Assert.True(Items.IsAllSequenceComplete() && !Model.IsRushMode);
    }

    [Fact]
    public void Without_an_enemy_each_crash_costs_a_heart_and_the_third_ends_the_run()
    {
        var hearts = new List<int>();
        EventBus.AddListener<int>(GameEvent.IMPACT_BARRIER, hearts.Add);
        // This crash happens before the enemy is switched off. It must add nothing to the list,
        // and the next run must still start with all its hearts.
        Touch(Node.BarrierSmall);
        App.Manager.NoEnemy.Toggle(true);
        Model.ClearEnemyTimeSequence();
        ChangeMode(GameMode.Pause, GameMode.Restart);
        // An empty chart keeps notes from touching the car or filling the gauge during the 40 s
        // wait.
        PlayChart("");

        FillGauge(steps: 1.5f);
        Session.Press(Key.Down);
        Session.StepSeconds(40);
        Assert.Equal((false, 1f, 0), (Model.IsAppearEnemy, (float)Model.Distance, Model.TimesSkillUse));

        // Four touches cost three hearts. The run is still going before the fourth, so one of the
        // earlier touches, made in quick succession, goes uncharged.
        foreach (var pause in new[] { 0, 0.1, 0.1, 0.2 })
        {
            Assert.Equal(GameMode.Restart, Model.CurrentGameMode);
            Session.StepSeconds(pause);
            Touch(Node.BarrierSmall);
        }

        Assert.Equal([2, 1, 0], hearts);
        Assert.Equal(GameMode.Continue, Model.CurrentGameMode);
    }

    private int Stock(string item, int amount)
    {
        App.Manager.Store.StartRoutine(App.Manager.Store.GiveItem(amount, "reward", item));
        // The gift is a routine that needs steps to run, so the balance is read only after them.
        Session.Step(3);
        return App.Model.User.ItemBalance(item);
    }
}

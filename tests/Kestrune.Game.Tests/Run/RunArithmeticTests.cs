/*
 * Pins the formulas of ScoreRules and ChaseRules with worked numbers. The rules are called
 * directly with plain arguments, so these tests start no run and share no state.
 */
namespace Kestrune.Game.Tests.Run;

public sealed class RunArithmeticTests
{
    /// <summary>
    /// Whole combo steps count: 19 / 5 gives 3, so 10 grows by 3 x 0.1 to 13. 500 would be 100
    /// steps but is held at 4, which gives 14.
    /// </summary>
    [Theory]
    [InlineData(4, 10)]
    [InlineData(5, 11)]
    [InlineData(19, 13)]
    [InlineData(500, 14)]
    public void The_gauge_gains_more_with_each_combo_step_up_to_the_fourth(int combo, int gain) =>
        Assert.Equal(gain, ScoreRules.GaugeGain(combo, comboStep: 5, weight: 0.1f, increment: 10));

    /// <summary>
    /// The loss is a percentage, and what is left is rounded: half of 5 is 2.5 and becomes 2, half
    /// of 7 is 3.5 and becomes 4. A loss of 150 per cent stops at 0.
    /// </summary>
    [Theory]
    [InlineData(100, 2, 98)]
    [InlineData(5, 50, 2)]
    [InlineData(7, 50, 4)]
    [InlineData(100, 150, 0)]
    public void A_loss_rounds_halves_to_even_and_stops_at_empty(int points, float loss, int left) =>
        Assert.Equal(left, ScoreRules.GaugeAfterLoss(points, loss));

    /// <summary>
    /// The 24 is three steps of 8, each rounded before they are added.
    /// </summary>
    [Theory]
    [InlineData(1, 15)]
    [InlineData(3, 24)]
    public void Each_step_of_the_gauge_is_scaled_and_rounded_by_itself(int difficulty, int capacity) =>
        Assert.Equal(capacity, ScoreRules.GaugeCapacity([5, 5, 5], weightOfLevel: 0.5f, difficulty));

    [Fact]
    public void Coins_and_score_reward_the_best_combo_and_the_car()
    {
        // 100 beats x 0.2 make 20 coins, and 40 / 10 = 4 combo steps x 0.05 add a fifth, which
        // gives 24.
        Assert.Equal(24, ScoreRules.Coins(beats: 100, topCombo: 40, ratio: 0.2f, comboWeight: 0.05f, comboStep: 10));
        Assert.Equal(1000 + 12 + 400 + 600, ScoreRules.Score(notes: 10, distance: 12.5f, topCombo: 8, hits: 3, incentive: 0.9f));
        // An incentive of 10 adds ten per cent to the 2012 above, while 0.9 there added nothing.
        Assert.Equal(2213, ScoreRules.Score(notes: 10, distance: 12.5f, topCombo: 8, hits: 3, incentive: 10));
    }

    /// <summary>
    /// Row 0 has no weight, row 1 covers draws from 0 up to 3 and row 2 from 3 up to 4. A draw of 4
    /// equals the total, lies beyond the last row and gives row 0.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(3, 2)]
    [InlineData(4, 0)]
    public void A_weighted_draw_passes_over_empty_rows_and_falls_back_to_the_first(float draw, int row) =>
        Assert.Equal(row, ScoreRules.PickWeighted([0, 3, 1], draw));

    /// <summary>
    /// The weights are 60 and 10 at a wide gap and swapped at 0.2 or less. A gap of 0.6 is halfway
    /// between 0.2 and 1, so both are 35.
    /// </summary>
    [Theory]
    [InlineData(2, 60, 10)]
    [InlineData(0.6f, 35, 35)]
    [InlineData(0.2f, 10, 60)]
    [InlineData(0, 10, 60)]
    public void The_hold_times_trade_odds_as_the_enemy_nears(float gap, int first, int last) =>
        Assert.Equal((first, last), ChaseRules.HoldWeights(60, 10, gap, chaseGap: 0.2f));

    /// <summary>
    /// (2 - 0.5) / 0.25 is 6 seconds, whatever the sign of the speed. Zero speed gives the longest
    /// time instead of a division by zero, and a power already below the gap gives 0.
    /// </summary>
    [Theory]
    [InlineData(2, 0.5f, 0.25f, 6)]
    [InlineData(2, 0.5f, -0.25f, 6)]
    [InlineData(2, 0.5f, 0, 16)]
    [InlineData(0.1f, 0.15f, 0, 0)]
    public void The_enemy_returns_within_the_limit_at_any_speed(float power, float gap, float speed, float seconds) =>
        Assert.Equal(seconds, ChaseRules.ReturnTime(power, gap, speed, longest: 16));

    [Fact]
    public void Difficulty_speeds_the_enemy_up_and_a_fast_car_slows_it()
    {
        var car = new JSONDataCarUpgrade { speedWeight = 0.2f, accelelationOfLevel = 0.5f };
        Assert.Equal(0.6f + 0.1f - 0.4f, ChaseRules.SpeedWeight(difficulty: 5, weightOfLevel: 0.3f, extra: 0.1f, car), 1e-6f);
    }
}

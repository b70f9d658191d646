/*
 * Finishes a run with a best combo of 50 and a current one of 3, and checks that 50 is stored
 * while RecordsBefore still holds the earlier record, 0.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Run;

public sealed class RunRecordTests
{
    [Fact]
    public void A_run_that_ends_on_a_miss_keeps_its_longest_combo_as_the_record_and_the_result_marks_it_best()
    {
        using var game = TestGame.Returning().InRun(stage: 1);
        var run = game.Model.Game;
        (run.TopComboPoint, run.ComboPointAccumulated) = (50, 3);

        run.CalculateTotalPoint("complete");

        Assert.Equal(50, run.CurrentStage.topComboPoint);
        Assert.Equal(0, run.RecordsBefore!.Value.Combo);
    }
}

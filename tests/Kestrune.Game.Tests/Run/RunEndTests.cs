/*
 * Checks how a run ends: the song finishes once, a restart brings the basic speed back, and the
 * result is paid out and stored. The tests act on the shared Model and the note player of the run
 * that RunTest started, then step the session until the effect can be read.
 */
namespace Kestrune.Game.Tests.Run;

public sealed class RunEndTests : RunTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void The_song_ends_once_even_when_a_step_jumps_over_its_last_thousandth(float pitch)
    {
        var ends = 0;
        EventBus.AddListener<Stage>(GameEvent.FINISHED_SOUND, _ => ends++);
        // The clip and pitch are set before PlayChart, which starts the song again with them. At
        // pitch 4 one step covers more of the clip, so the end can fall between two steps.
        var song = App.Manager.PlayerNote.audioSource;
        (song.Clip, song.Pitch) = (AudioClip.Silence("short", 1.01f), pitch);
        PlayChart("");

        Session.Until("the song ends", () => ends > 0, seconds: 2);
        Assert.True(Model.TotalSpeedWeight < -1);
        // Resuming after the end and waiting three seconds would reveal a second FINISHED_SOUND.
        ChangeMode(GameMode.Pause, GameMode.Resume);
        Session.StepSeconds(3);

        Assert.Equal((1, 1f), (ends, Model.SoundProgress));
    }

    [Fact]
    public void A_restart_during_the_endings_speed_up_drives_at_the_basic_speed()
    {
        Model.ChangeMasterSpeed(1.8f);
        Session.StepSeconds(0.5);

        ChangeMode(GameMode.Pause, GameMode.Restart);
        Session.StepSeconds(2);

        Assert.Equal(GameModel.BasicMasterSpeed, Model.MasterSpeed);
    }

    [Fact]
    public void The_result_pays_out_trains_the_car_and_records_the_longest_combo()
    {
        // Twenty beats and ten cubes build a combo of 30, the wall breaks it, and the last beat
        // starts a new one. The hero has then taken 21 beats; those touched by the enemy and the
        // shield must not add to the car's total.
        Node[] run = [.. Enumerable.Repeat(Node.Beat, 20), .. Enumerable.Repeat(Node.Cube, 10), Node.BarrierSmall, Node.Beat];
        foreach (var node in run)
            Touch(node);
        Touch(Node.Beat, ColliderTarget.ENEMY);
        Touch(Node.Beat, ColliderTarget.SHIELD);
        // The balances are read before the result is worked out and saved, because the assertions
        // compare against them.
        var (user, car) = (App.Model.User, App.Manager.Upgrade.GetCarUpgradeData()!);
        (int coins, int gems, int beats) = (user.goldBalance, user.gemBalance, car.totalBeatAmount);

        Model.CalculateTotalPoint("fail");
        var saving = App.StartRoutine(Model.SaveResult());
        Session.Until("the result is saved", () => saving.IsFinished);

        Assert.True(Model.AmountAddedGold > 0 && Model.AmountAddedGem > 0);
        Assert.Equal(coins + Model.AmountAddedGold, (int)user.goldBalance);
        Assert.Equal(gems + Model.AmountAddedGem, (int)user.gemBalance);
        Assert.Equal(beats + 21, (int)car.totalBeatAmount);
        Assert.Equal(30, (int)Model.CurrentStage.topComboPoint);
        Assert.Equal((int)Model.TotalScore, (int)Model.CurrentStage.topScore);
    }
}

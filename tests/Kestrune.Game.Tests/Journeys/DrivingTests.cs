/*
 * Lets simulated drivers play runs and checks their outcome and how closely the notes fall on the
 * beat. Most whole runs go through Play, which builds a fresh game with the earlier stages cleared
 * and returns a DriveReport; comparing two reports shows whether two runs were the same. Other
 * tests disturb a run with a pause, a jump in the song or a stall of the machine, and then drive
 * on. AssertOnTheBeat then judges the offset in milliseconds, from the report or from a BeatMeter.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Journeys;

public sealed class DrivingTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    [InlineData(4, 4)]
    public void A_stage_can_be_driven_perfectly_and_on_the_beat(int stage, int seed)
    {
        var run = Play(stage, Driver.Perfect(), seed);

        Assert.Equal((RunOutcome.Perfect, run.Notes), (run.Outcome, run.Collected));
        AssertOnTheBeat(run.BeatOffsetMs);
    }

    [Theory]
    [InlineData(1, RunOutcome.Clear)]
    [InlineData(2, RunOutcome.Caught)]
    public void Only_the_first_stage_lets_an_idle_player_through(int stage, RunOutcome outcome) =>
        Assert.Equal(outcome, Play(stage, Driver.Idle(), seed: 1).Outcome);

    [Fact]
    public void A_person_clears_an_early_stage_and_the_seed_replays_the_run()
    {
        var run = Play(stage: 3, Driver.Human(7), seed: 7);

        Assert.NotEqual(RunOutcome.Caught, run.Outcome);
        // Both the driver and the game get the same seeds as before, and the driver is a new one,
        // since the first has already been used for a run. The reports are compared as a whole,
        // not just by outcome.
        Assert.Equal(run, Play(stage: 3, Driver.Human(7), seed: 7));
    }

    [Fact]
    public void A_driver_sees_a_note_only_a_reaction_time_after_the_picture_shows_it()
    {
        using var game = TestGame.Returning(clearedStages: 1).InRun(stage: 2);
        var (quick, slow) = (new RoadView(), new RoadView(reaction: 0.35f));
        var (quickFirst, slowFirst) = (-1, -1);
        for (var step = 0; slowFirst < 0; step++)
        {
            // Ends the loop after a minute of game time if no note is ever seen.
            Assert.True(step < 60 * Runtime.StepsPerSecond, "Nothing came into view.");
            game.Session.Step();
            quick.Look(0);
            slow.Look(0);

            // The track lays its notes well before the camera can show them, during its opening swing most of all.
            var laid = Laid();
            var shown = laid.Count(pickup => RoadView.IsInPicture(Camera.Main!, pickup.Position));
            // The quick view may lag behind the camera but must not report more notes than the
            // picture holds.
            Assert.InRange(quick.Pickups.Count, 0, shown);
            if (quickFirst < 0 && quick.Pickups.Count > 0)
            {
                quickFirst = step;
                // Some laid notes must still be out of the picture at the first sighting.
                // Otherwise the test could not tell a view that sees from one that merely reads
                // the track.
                Assert.NotEqual(laid.Count, shown);
            }

            if (slow.Pickups.Count > 0)
                slowFirst = step;
        }

        // At 60 steps a second, 0.35 s is 21 steps, so the slow view must follow the quick one by
        // 20 to 22.
        Assert.InRange(slowFirst - quickFirst, 0.35 * Runtime.StepsPerSecond - 1, 0.35 * Runtime.StepsPerSecond + 1);
    }

    [Theory]
    [InlineData(GameMode.Pause, GameMode.Resume)]
    [InlineData(GameMode.Continue, GameMode.ContinueResume)]
    public void The_notes_on_the_road_keep_their_beat_through_an_interruption(GameMode stop, GameMode resume)
    {
        using var game = TestGame.Returning(clearedStages: 1).InRun(stage: 2);
        var (driver, model) = (Driver.Perfect(), game.Model.Game);
        game.Session.Drive(driver, "the song is under way", () => model.BeatPoint >= 20);

        // The modes are changed directly, without the screens' buttons, so that the pause and the
        // continue can share one test.
        game.Manager.GameMode.Change(stop);
        game.Idle(2);
        game.Manager.GameMode.Change(resume);

        // Created only after the interruption, so that the well-timed notes from before it cannot
        // hide a shift in the median.
        using var meter = new BeatMeter();
        game.Session.Drive(driver, "three more are collected", () => model.BeatPoint >= 23);
        AssertOnTheBeat(meter.MedianMs);
    }

    [Fact]
    public void After_a_stall_the_notes_follow_the_song_that_ran_on()
    {
        using var game = TestGame.Returning(clearedStages: 1).InRun(stage: 2);
        var (driver, model) = (Driver.Perfect(), game.Model.Game);
        game.Session.Drive(driver, "the song is under way", () => model.BeatPoint >= 10);

        // Moves the song on by 0.3 s while the road stays where it is, so the notes ahead have to
        // be brought back into time with it.
        game.Manager.PlayerNote.audioSource.Position += 0.3f;

        AssertOnTheBeat(game.Session.DriveToEnd(driver).BeatOffsetMs);
    }

    [Fact]
    public void The_monitors_rate_and_the_pictures_between_steps_change_nothing_in_a_run()
    {
        var steps = Play(stage: 3, Driver.Human(7), seed: 7);

        foreach (var hertz in new[] { 30, 60, 144, 240 })
        {
            var between = 0;
            // A fraction below 1 marks a picture between two steps. At 30 and 60 Hz there must be
            // none. At 144 and 240 Hz more than 1000 are demanded, which proves that such pictures
            // were drawn and still left the report equal to that of the run with no rate set.
            Assert.Equal(steps, Play(stage: 3, Driver.Human(7), seed: 7, hertz, (_, fraction, _) => between += fraction < 1 ? 1 : 0));
            Assert.True(hertz <= 60 ? between == 0 : between > 1000, $"{between} pictures between steps at {hertz} Hz");
        }
    }

    [Theory]
    [InlineData(60)]
    [InlineData(144)]
    public void A_hiccup_of_the_machine_leaves_the_notes_on_the_beat_of_the_sound_card(int hertz)
    {
        using var game = TestGame.Returning(clearedStages: 1, options: new() { Hertz = hertz, HasSoundCard = true }).InRun(stage: 2);
        var (driver, model) = (Driver.Perfect(), game.Model.Game);
        game.Session.Drive(driver, "the song is under way", () => model.BeatPoint >= 10);

        // The machine stands still for 300 ms in mid-song. The run must still end as Perfect, so
        // the stall may not cost a single note.
        game.Session.Stall(TimeSpan.FromMilliseconds(300));
        var run = game.Session.DriveToEnd(driver);

        Assert.Equal(RunOutcome.Perfect, run.Outcome);
        AssertOnTheBeat(run.BeatOffsetMs);
    }

    /// <summary>The program decodes on worker threads, and so does this game, so that their loads are tried too.</summary>
    [Fact]
    public void A_challenge_plays_its_songs_one_after_another_without_losing_a_note()
    {
        var phone = new SessionOptions { UsesThreads = true };
        using var game = TestGame.Returning(clearedStages: 4, options: phone).InChallenge(world: 1);
        var songs = new List<Stage>();
        // The event hands over each stage as its song ends, which gives both the number of songs
        // played and the number of notes to expect.
        EventBus.AddListener<Stage>(GameEvent.FINISHED_SOUND, songs.Add);

        var run = game.Session.DriveToEnd(Driver.Perfect());

        Assert.Equal((RunOutcome.Perfect, 4), (run.Outcome, songs.Count));
        Assert.Equal(songs.Sum(stage => stage.TotalNoteNumber), run.Collected);
    }

    /// <summary>
    /// Takes the notes that lie on the track, whether or not the camera can show them. It reads the
    /// running app through the static Element.App, so a game must have been started.
    /// </summary>
    private static List<PickupItem> Laid() => Element.App.Manager.PickupItem.container.GetAllInChildren<PickupItem>();

    /// <summary>
    /// Early and late count alike. A null offset fails as well, so a run in which nothing was
    /// measured cannot pass as being on the beat.
    /// </summary>
    private static void AssertOnTheBeat(double? offsetMs) =>
        Assert.InRange(Assert.NotNull(offsetMs), -BeatMeter.ToleranceMs, BeatMeter.ToleranceMs);

    private static DriveReport Play(
        int stage, Driver driver, int seed, int? hertz = null, Action<double, float, DrawList>? onPicture = null)
    {
        var phone = new SessionOptions { Seed = seed, Hertz = hertz, OnPicture = onPicture };
        // Stage 3, for example, needs stages 1 and 2 cleared. The game is disposed of on return,
        // so that runs within one test do not share it.
        using var game = TestGame.Returning(clearedStages: stage - 1, options: phone).InRun(stage);
        return game.Session.DriveToEnd(driver);
    }
}

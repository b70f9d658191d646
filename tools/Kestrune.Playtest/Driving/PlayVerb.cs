/*
 * Builds the command that plays one stage with a chosen driver and judges how it went. Create
 * declares and checks the options, then hands their values to Run, which sets up the optional
 * window, the game and the driver, drives the run to its end and fills the report. Only the
 * perfect and idle drivers have a result demanded of them here; the others are just measured.
 */
using System.CommandLine;
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>Drives one stage with the starting car, from a save in which the stages before it are cleared.</summary>
internal static class PlayVerb
{
    private const int StepsPerPicture = 2 * Runtime.StepsPerSecond;

    public static Command Create()
    {
        var stage = new Option<int>("--stage") { Description = "The stage, counted from 1.", HelpName = "N", Required = true };
        var driver = new Option<string>("--driver") { Description = "Who plays.", Required = true };
        driver.AcceptOnlyFromAmong([.. Driver.Names]);
        var seed = new Option<int>("--seed") { Description = "Decides lanes and mistakes.", DefaultValueFactory = _ => 1 };
        var folder = new Option<string>("--out") { Description = "Where a picture goes every two seconds.", HelpName = "DIR" };
        // Nullable, so that leaving the option out differs from any number; the check on --stall
        // relies on that.
        var hertz = new Option<int?>("--hertz")
        {
            Description = "Paces the steps by the frames of a monitor of this refresh rate.",
        };
        var stall = new Option<bool>("--stall")
        {
            Description = "Plays the song on a sound card, and holds up one frame for 300 ms after the tenth note.",
        };

        var command = new Command("play", "Drives one run; fails if perfect is not perfect or off the beat, or idle gets away.")
        {
            stage, driver, seed, folder, hertz, stall,
        };
        command.Validators.Add(result =>
        {
            if (result.GetValue(stall) && result.GetValue(hertz) is null)
                result.AddError("--stall needs --hertz.");
        });
        command.SetAction(given => Report.Run(report => Run(
            report,
            given.GetValue(stage),
            given.GetRequiredValue(driver),
            new SessionOptions
            {
                Seed = given.GetValue(seed),
                Hertz = given.GetValue(hertz),
                HasSoundCard = given.GetValue(stall),
            },
            given.GetValue(stall),
            given.GetValue(folder))));
        return command;
    }

    private static void Run(Report report, int stage, string driver, SessionOptions phone, bool stall, string? folder)
    {
        // Usings are disposed in reverse order, so the window outlives the game that is given its
        // Capture. Without a folder it is null, which using accepts.
        using var window = folder is null ? null : GameWindow.OpenHidden();
        phone = phone with { Capture = window is null ? null : window.Capture };
        using var game = TestGame.Returning(clearedStages: stage - 1, options: phone).InRun(stage);
        if (folder is not null)
            TakePictures(game.Session, folder);

        var player = Driver.Named(driver, phone.Seed);
        if (stall)
        {
            var model = game.Model.Game;
            // DriveToEnd makes its BeatMeter only when called, so the median covers just the notes
            // taken after the stall. The same player goes on afterwards, with its lane and waiting
            // presses kept.
            game.Session.Drive(player, "ten notes are collected", () => model.BeatPoint + model.CrystalPoint >= 10);
            game.Session.Stall(TimeSpan.FromMilliseconds(300));
        }

        var run = game.Session.DriveToEnd(player);
        report.Set("outcome", run.Outcome.ToString().ToLowerInvariant());
        report.Set("score", run.Score);
        report.Set("notes", run.Notes);
        report.Set("collected", run.Collected);
        // Null when the meter saw no countable note; the figure is then left out rather than
        // reported as zero.
        if (run.BeatOffsetMs is { } offset)
            report.Set("beatOffsetMs", offset);

        if (driver == "perfect" && run.Outcome != RunOutcome.Perfect)
            report.Fail("The stage cannot be driven perfectly.");
        // Early and late count alike: -31 and 31 fail, 30 passes. No median counts as 0 and
        // passes.
        if (driver == "perfect" && Math.Abs(run.BeatOffsetMs ?? 0) > BeatMeter.ToleranceMs)
            report.Fail("The notes are off the beat.");
        // The first stage is exempt: there an idle driver may get through.
        if (driver == "idle" && stage > 1 && run.Outcome != RunOutcome.Caught)
            report.Fail("The stage is cleared without playing.");
    }

    private static void TakePictures(Session session, string folder)
    {
        var steps = 0;
        session.Stepped += () =>
        {
            // Steps count from the subscription, so the first picture is 002s.png and the next
            // 004s.png.
            if (++steps % StepsPerPicture == 0)
                session.Screenshot(Path.Combine(folder, $"{steps / Runtime.StepsPerSecond:000}s.png"));
        };
    }
}

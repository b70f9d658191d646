using System.CommandLine;

namespace Kestrune.Playtest;

/// <summary>Plays the same five runs round after round in one launch; nothing may pile up after the first round.</summary>
internal static class LeakVerb
{
    private const int RunsPerRound = 5;

    /// <summary>A later round may meet a busier moment, for which the pools make a few more copies.</summary>
    private const double AllowedGrowth = 0.05;

    public static Command Create()
    {
        var runs = new Option<int>("--runs") { Description = "How many, in rounds of five.", DefaultValueFactory = _ => 50 };
        var command = new Command("leaks", "Compares memory, objects, tweens, routines and listeners after 5 runs and at the end.")
        {
            runs,
        };
        command.Aliases.Add("leak");
        command.SetAction(given => Report.Run(report => Run(report, given.GetValue(runs))));
        return command;
    }

    private static void Run(Report report, int runs)
    {
        using var game = TestGame.Returning(coins: 100_000, gems: 10_000, clearedStages: 20);
        PlayRound(game);
        var early = Census(game);
        for (var played = RunsPerRound; played < runs; played += RunsPerRound)
            PlayRound(game);

        foreach (var (name, late) in Census(game))
        {
            report.Set($"{name}After5", early[name]);
            report.Set(name, late);
            if (late > early[name] * (name is "objects" or "memoryMb" ? 1 + AllowedGrowth : 1))
                report.Fail($"{name} grew from {early[name]:0.#} to {late:0.#}.");
        }
    }

    /// <summary>Two wins in different worlds, a catch, a restart from the pause, and a challenge that is left.</summary>
    private static void PlayRound(TestGame game)
    {
        var way = new Wayfinder(game);
        foreach (var (stage, driver) in new[] { (1, Driver.Perfect()), (6, Driver.Perfect()), (17, Driver.Idle()) })
        {
            game.StartStage(stage).Session.DriveToEnd(driver);
            Visit.Look(game, seconds: 0.1);
            way.ClearTheWay();
        }

        game.StartChallenge(1).Idle(10);
        game.Back();
        game.Tap(game.Screen<PauseScreen>().buttonRestart);
        game.UntilMode(GameMode.Restart);
        game.Idle(10);
        way.GoHome();
    }

    private static Dictionary<string, double> Census(TestGame game)
    {
        Visit.Look(game, seconds: 20);
        game.Session.LogLines.Clear();
        game.Session.Analytics.Clear();
        return new()
        {
            ["objects"] = Scene.Objects.Sum(top => top.SelfAndDescendants().Count()),
            ["tweens"] = Tween.LiveCount,
            ["routines"] = Routine.LiveCount,
            ["listeners"] = EventBus.ListenerCount,
            ["memoryMb"] = GC.GetTotalMemory(forceFullCollection: true) / 1e6,
        };
    }
}

using System.CommandLine;

namespace Kestrune.Playtest;

/// <summary>Plays a <see cref="Career"/>, prints a row for each world, and holds the figures against the balance's aims.</summary>
internal static class CampaignVerb
{
    private const int MostTries = 8;

    /// <summary>The drivers that play a whole campaign as players do.</summary>
    private static readonly string[] Players = ["human", "novice"];

    /// <summary>Longer than this without gems for a play, and the player counts as stuck.</summary>
    private static readonly TimeSpan LongestGemWait = TimeSpan.FromMinutes(5);

    private static readonly TimeSpan FirstHour = TimeSpan.FromHours(1);

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides lanes, draws and mistakes.", DefaultValueFactory = _ => 1 };
        var player = new Option<string>("--player")
        {
            Description = "Who plays: human, or novice, who is slower and makes twice the mistakes.",
            DefaultValueFactory = _ => "human",
        };
        player.AcceptOnlyFromAmong(Players);
        var command = new Command("campaign", "Takes a new player to the end of the game.") { seed, player };
        command.SetAction(given => Report.Run(report => Run(report, given.GetValue(seed), given.GetRequiredValue(player))));
        return command;
    }

    private static void Run(Report report, int seed, string player)
    {
        using var game = TestGame.New(new SessionOptions { Seed = seed, UsesThreads = true });
        var career = new Career(game, seed, player);
        Console.WriteLine("world  tries at its stages  at its challenge  car level   coins  gems  minutes");
        report.Guard(() =>
        {
            foreach (var world in game.Model.Level.worlds)
            {
                career.PlayWorld(world);
                PrintWorld(career.Records[^(world.stages.Count + 1)..]);
            }
        });

        // The game's own records count, not what the player believes.
        var worlds = game.Model.Level.worlds;
        var stages = game.Model.Level.Stages.ToList();
        report.Set("stagesCleared", stages.Count(course => course.IsCleared));
        report.Set("challengesCleared", worlds.Count(course => course.IsCleared));
        if (!stages.TrueForAll(course => course.IsCleared) || !worlds.TrueForAll(course => course.IsCleared))
            report.Fail("The game was not finished.");
        Judge(report, career);
    }

    private static void PrintWorld(List<CourseRecord> records)
    {
        var (stages, last) = (string.Join(' ', records.SkipLast(1).Select(stage => stage.Tries)), records[^1]);
        var purse = $"{last.Coins,6}  {last.Gems,4}  {last.Played.TotalMinutes,7:0}";
        Console.WriteLine($"{last.World,5}  {stages,19}  {last.Tries,16}  {last.CarLevel,9}  {purse}");
    }

    private static void Judge(Report report, Career career)
    {
        var stages = career.Records.FindAll(record => record.Mode == GamePlayMode.World);
        report.Set("runs", career.Runs);
        report.Set("continues", career.Continues);
        report.Set("mostTries", stages.Select(stage => stage.Tries).DefaultIfEmpty().Max());
        report.Set("carsBought", career.CarsBought);
        report.Set("levelsBought", career.LevelsBought);
        report.Set("minutes", Math.Round(career.Played.TotalMinutes));
        if (career.SecondCarAt is { } secondCar)
            report.Set("secondCarMinute", Math.Round(secondCar.TotalMinutes));
        if (career.OutOfGemsAt is { } outOfGems)
            report.Set("outOfGemsMinute", Math.Round(outOfGems.TotalMinutes));
        report.Set("longestGemWaitMinutes", career.LongestGemWait.TotalMinutes);
        report.Set("videos", career.Videos);
        report.Set("videoContinues", career.VideoContinues);
        report.Set("itemsUsed", career.ItemsUsed);

        foreach (var stage in stages.Where(stage => stage.Tries > MostTries))
            report.Fail($"Stage {stage.Number} took {stage.Tries} tries.");
        if (!(career.SecondCarAt <= FirstHour))
            report.Fail("No second car was affordable in the first hour.");
        if (career.OutOfGemsAt <= FirstHour)
            report.Fail("The player had to wait for gems in the first hour.");

        // The continue's popup offers a video whenever one is ready, as the house clip nearly always is: a player who took
        // none has not read the popup as it is, as one who looked at it before its buttons could be pressed.
        if (career.Continues > 0 && career.VideoContinues == 0)
            report.Fail($"None of the {career.Continues} continues was taken for a video.");
        if (career.LongestGemWait > LongestGemWait)
            report.Fail($"The player waited {career.LongestGemWait.TotalMinutes:0} minutes for the gems of a play.");
    }
}

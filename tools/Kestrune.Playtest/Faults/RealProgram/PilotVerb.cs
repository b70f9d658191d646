/*
 * The launcher calls Fly in place of the usual start, and Fly steps the runtime itself until the
 * journey ends, either along a route of modes or with a monkey at the controls. After that it only
 * posts Watch to the runtime again and again, which reports and lets any monkey play on. Reports
 * go to standard output as one line of JSON each, where PilotedGame reads them.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>
/// The program as it ships (its launcher, window, threads and files) with a pilot inside, who hurries to a given moment
/// and then lets the game run in real time. It prints a <see cref="PilotReport"/> whenever something changes.
/// </summary>
internal sealed class PilotVerb
{
    public const string Name = "pilot";
    public const string Purchase = "purchase";
    public const string Result = "result";
    public const string Anything = "anything";

    /// <summary>
    /// Two hours of game time, counted in steps; a journey that takes longer is given up.
    /// </summary>
    private const int MostStepsToHurry = 120 * 60 * Runtime.StepsPerSecond;

    private PilotReport? last;
    private PicturePoint? resumeBefore;
    private MonkeyDriver? monkey;
    private bool hasArrived;

    public static Command Create()
    {
        var folder = new Argument<string>("folder");
        var moment = new Argument<string>("moment") { Description = $"A game mode, {Purchase}, {Result} or {Anything}." };
        var command = new Command(Name) { folder, moment };
        command.Hidden = true;
        command.SetAction(given => Launcher.Run(new LaunchOptions(given.GetRequiredValue(folder), null, new PictureSize(270, 480))
        {
            IsRecording = given.GetRequiredValue(moment).StartsWith("Record", StringComparison.Ordinal),
            Start = (runtime, settings) => new PilotVerb().Fly(runtime, settings, given.GetRequiredValue(moment)),
        }));
        return command;
    }

    private void Fly(Runtime runtime, BuildSettings settings, string moment)
    {
        Game.KestruneGame.Start(runtime, settings);
        // Threads are off while the steps are hurried through, and come back on arrival.
        Job.UsesThreads = false;
        // A moment that is no name of a mode, such as "purchase", is left to the monkey.
        var journey = Enum.TryParse(moment, out GameMode mode) ? ModeRoutes.To(mode) : MonkeyUntil(moment);
        // The journey is lazy: its code runs between steps, so each of its checks sees the state
        // that the last step left.
        foreach (var (steps, _) in journey.Index())
        {
            if (steps > MostStepsToHurry)
                throw new LaunchException($"The pilot never came to {moment}: {Glance.Describe()}.");
            runtime.Step();
            Tell();
        }

        // This is set before the first Watch, so the report made there already tells of the
        // arrival.
        Job.UsesThreads = hasArrived = true;
        Watch();

        void Watch()
        {
            Tell();
            monkey?.Act(Runtime.Local<InputQueue>());
            runtime.Post(Watch);
        }
    }

    /// <summary>Each element is a step to take.</summary>
    private IEnumerable<bool> MonkeyUntil(string moment)
    {
        monkey = new MonkeyDriver(Random.Shared.Next()) { MayQuit = false };
        var steps = Random.Shared.Next(120 * Runtime.StepsPerSecond);
        // Comparing with null gives false, so neither the first pass nor the loading of the save
        // passes for a purchase. A fall from 500 coins to 380 does.
        for (Holdings? before = null; ;)
        {
            var now = last?.Holdings;
            var hasCome = moment switch
            {
                Purchase => now?.Coins < before?.Coins,
                Result => now is not null && Element.App.Model.Game.IsEnd,
                _ => --steps < 0,
            };
            if (hasCome)
                yield break;
            before = now;
            monkey.Act(Runtime.Local<InputQueue>());
            yield return true;
        }
    }

    private void Tell()
    {
        var report = new PilotReport(
            hasArrived, Glance.Mode, Display.Width, Display.Height, Glance.IsLoaded ? Holdings.Live : null, SettledResume());
        // Records compare by value, and the time is added only to the printed copy. Were it kept
        // in last, no two reports would be equal and each call would print.
        if (report != last)
            Console.WriteLine(JsonSerializer.Serialize((last = report) with { Time = Stopwatch.GetTimestamp() }));
    }

    /// <summary>The resume button's point once it was the same in two steps running, so the popup no longer slides.</summary>
    private PicturePoint? SettledResume()
    {
        var shown = Glance.Mode == GameMode.Pause ? Glance.Screens().OfType<PauseScreen>().FirstOrDefault() : null;
        var point = shown is not null && HitTest.PointOn((RectObject)shown.buttonResume.Owner) is { } at
            ? new PicturePoint((int)at.X, (int)at.Y)
            : null;
        var settled = point is not null && point == resumeBefore && !ButtonHandler.IsBlock();
        // Remembered even when null, so a pause that opens anew must again show the same point
        // twice.
        resumeBefore = point;
        return settled ? point : null;
    }
}

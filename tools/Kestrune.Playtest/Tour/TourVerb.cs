/*
 * Defines the tour command, which runs the stops and reports what they found. Create builds the
 * options and hands their values to Run, which opens a hidden window if pictures are wanted, makes
 * one Tour and lets each chosen stop visit it. The stops share that Tour, so its counts cover the
 * whole run and are reported once at the end.
 */
using System.CommandLine;
using Kestrune.Desktop;

namespace Kestrune.Playtest;

/// <summary>Takes a picture of every view of the game through the real renderer.</summary>
internal static class TourVerb
{
    /// <summary>
    /// Stops are found by reflection, so a new class joins the tour without being listed. It needs
    /// a constructor without parameters and a name ending in Stop; the ordinal sort keeps the order
    /// the same on every machine.
    /// </summary>
    private static readonly Type[] Stops =
    [
        .. typeof(ITourStop).Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(ITourStop)) && !type.IsAbstract)
            .OrderBy(NameOf, StringComparer.Ordinal),
    ];

    public static Command Create()
    {
        var folder = new Option<string>("--out")
        {
            Description = "Where the pictures go. Without it nothing is drawn, and no display is needed.",
            HelpName = "DIR",
        };
        var only = new Option<string[]>("--only") { Description = "Only these stops.", AllowMultipleArgumentsPerToken = true };
        only.AcceptOnlyFromAmong([.. Stops.Select(NameOf)]);
        var language = new Option<SystemLanguage>("--language")
        {
            Description = "The phone's language.",
            DefaultValueFactory = _ => SystemLanguage.English,
        };
        var size = PictureSize.CreateOption("The size of the pictures.");
        var multisample = new Option<bool>("--multisample")
        {
            Description = "Smooths high quality's edges by multisampling, as a graphics card does, even on a software driver.",
        };

        var command = new Command("tour", "Pictures every view; fails on a missing text or glyph, or text that leaves its box.")
        {
            folder, only, language, size, multisample,
        };
        command.SetAction(given => Report.Run(report => Run(
            report,
            given.GetValue(folder),
            given.GetValue(only) ?? [],
            given.GetValue(language),
            given.GetValue(size) ?? PictureSize.Default,
            given.GetValue(multisample))));
        return command;
    }

    /// <summary>
    /// Cuts the last four characters without checking them, so GarageStop becomes garage, the name
    /// that --only accepts.
    /// </summary>
    private static string NameOf(Type stop) => stop.Name[..^"Stop".Length].ToLowerInvariant();

    private static void Run(
        Report report, string? folder, string[] only, SystemLanguage language, PictureSize size, bool multisample)
    {
        if (multisample && folder is null)
            throw new PlaytestException("--multisample draws, and so needs --out.");
        // Without a folder the window is null, which using allows. Otherwise it must stay open
        // until the last stop is done, because every shot captures from it.
        using var window = folder is null ? null : GameWindow.OpenHidden(multisample);
        var phone = new SessionOptions { Width = size.Width, Height = size.Height, Language = language };
        var tour = new Tour(phone with { Capture = window is null ? null : window.Capture }, folder, report);
        // An empty list selects every stop. Each one is created and visited inside a Guard call of
        // its own.
        foreach (var stop in Stops.Where(stop => only.Length == 0 || only.Contains(NameOf(stop))))
            report.Guard(() => ((ITourStop)Activator.CreateInstance(stop)!).Visit(tour));

        report.Set("views", tour.Views);
        report.Set("missing", tour.Missing);
        report.Set("overflows", tour.Overflows);
        if (window is not null)
            report.Set("multisampled", window.Multisampled ? 1 : 0);
    }
}

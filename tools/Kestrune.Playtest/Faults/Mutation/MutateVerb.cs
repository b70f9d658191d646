/*
 * Adds the command that runs numbered cases of damaged input against each kind of target. Run
 * makes one target for a kind and gives it a new Mutator per case, seeded with the case's number.
 * Try's answer goes into one of two totals, and an exception is reported as an error while the
 * cases go on.
 */
using System.CommandLine;

namespace Kestrune.Playtest;

/// <summary>Feeds the game damaged input. Each case has a number, by which it can be tried again alone.</summary>
internal static class MutateVerb
{
    /// <summary>
    /// Holds factories, so a target and its resources come into being only when its kind is run.
    /// The keys are also the values that --only accepts and the prefixes in the report.
    /// </summary>
    private static readonly Dictionary<string, Func<IMutationTarget>> Targets = new()
    {
        ["saves"] = () => new SaveMutations(),
        ["bundles"] = () => new BundleMutations(),
        ["charts"] = () => new ChartMutations(),
        ["texts"] = () => new TextMutations(),
        ["settings"] = () => new SettingsMutations(),
        ["cloud"] = () => new CloudMutations(),
        ["hollow"] = () => new CloudMutations(isHollow: true),
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "One kind of input in place of all." };
        only.AcceptOnlyFromAmong([.. Targets.Keys]);
        var first = new Option<int>("--first") { Description = "The number of the first case.", DefaultValueFactory = _ => 1 };
        var count = new Option<int>("--count") { Description = "Cases of each kind.", DefaultValueFactory = _ => 1000 };

        var command = new Command("mutate", "Damaged input must end in a clear message or a recovery, and never cost the save.")
        {
            only, first, count,
        };
        command.SetAction(given => Report.Run(report =>
        {
            // Without --only, each kind is compared with itself, so all of them run.
            foreach (var kind in Targets.Keys.Where(kind => kind == (given.GetValue(only) ?? kind)))
                Run(report, kind, Enumerable.Range(given.GetValue(first), given.GetValue(count)));
        }));
        return command;
    }

    private static void Run(Report report, string kind, IEnumerable<int> cases)
    {
        // Shared by all cases of the kind, so a target may keep a launch open from one to the
        // next.
        using var target = Targets[kind]();
        var (told, played) = (0, 0);
        foreach (var number in cases)
        {
            var mutator = new Mutator(number);
            try
            {
                _ = target.Try(mutator) ? told++ : played++;
            }
            catch (Exception fault)
            {
                // A failed case is in neither total. The mutator prints the notes it had gathered
                // by then.
                report.Error($"{kind} {number} ({mutator}): {(fault is PlaytestException ? fault.Message : fault)}");
            }
        }

        report.Set($"{kind}Told", told);
        report.Set($"{kind}PlayedOn", played);
    }
}

/*
 * Plays one random game per seed and turns the reports into printed lines and an exit code. Run
 * takes one of three paths: with the hidden JSON option it plays the first seed and hands the
 * report to MonkeyProcess.Answer, with a single seed it plays in this process, and with more it
 * leaves the games to MonkeyProcess.PlayAll. The last two paths share a loop that prints each
 * report and keeps it for the totals, and one failed game is enough for exit code 1.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Tolvane.Playtest;

/// <summary>Sets a monkey on one game for each seed, and tells what broke and which popups were reached.</summary>
public sealed class MonkeyCommand : Command
{
    private const int MostDefaultJobs = 4;

    private readonly Option<int[]> _seeds = new("--seeds")
    {
        Description = "One seed, or a range such as 1-200. One seed runs in this process, for a debugger.",
        Arity = ArgumentArity.ExactlyOne,
        CustomParser = ParseSeeds,
        Required = true,
    };

    private readonly Option<int> _minutes =
        new("--minutes") { Description = "Game time for each.", DefaultValueFactory = _ => 10 };

    private readonly Option<int> _jobs = new("--jobs")
    {
        Description = "How many games run at once.",
        DefaultValueFactory = _ => Math.Min(MostDefaultJobs, Environment.ProcessorCount),
    };

    private readonly Option<int> _last =
        new("--last") { Description = "Actions shown of a failure.", DefaultValueFactory = _ => MonkeyReport.DefaultLast };

    private readonly Option<bool> _json = new(MonkeyProcess.JsonOption) { Hidden = true };

    public MonkeyCommand()
        : base(MonkeyProcess.CommandName, "Taps, drags, waits and restarts at random, and checks what must always hold.")
    {
        Add(_seeds);
        Add(_minutes);
        Add(_jobs);
        Add(_last);
        Add(_json);
        // Values below 1 become parse errors, so Run is not entered with 0 minutes or 0 jobs.
        foreach (var count in new[] { _minutes, _jobs })
        {
            count.Validators.Add(result =>
            {
                if (result.GetValueOrDefault<int>() < 1)
                {
                    result.AddError($"{count.Name} must be at least 1.");
                }
            });
        }

        SetAction(Run);
    }

    private static int[] ParseSeeds(ArgumentResult argument)
    {
        // The split is at the first hyphen only. "7" gives one part, so both ends are 7; "1-200"
        // gives 1 and 200. A leading minus leaves an empty first part, which does not parse, so
        // negative seeds are refused.
        var ends = argument.Tokens[0].Value.Split('-', 2);
        if (int.TryParse(ends[0], CultureInfo.InvariantCulture, out var first)
            && int.TryParse(ends[^1], CultureInfo.InvariantCulture, out var last)
            && first <= last)
        {
            // Range takes a start and a count, and both ends belong to the range: 1-200 gives 200
            // - 1 + 1 = 200 seeds.
            return [.. Enumerable.Range(first, last - first + 1)];
        }

        argument.AddError("--seeds takes a number, or two in rising order such as 1-200.");
        return [];
    }

    private static void Print(MonkeyReport report, int minutes) => Console.WriteLine(report.Fault is null
        ? $"Seed {report.Seed} ({report.Start}): clean, {report.ActionCount} actions, the most coins {MostCoins(report)}, fingerprint {report.Fingerprint}"
        : $"""
        Seed {report.Seed} ({report.Start}) FAILED after the most coins {MostCoins(report)}; replay it with: monkey --seeds {report.Seed} --minutes {minutes}
        {string.Join('\n', report.Actions.Select(action => "    " + action))}
        {report.Fault}

        """);

    private static string MostCoins(MonkeyReport report) => report.MostCoins.ToString("G4", CultureInfo.InvariantCulture);

    /// <summary>
    /// Counts the reports that name each popup type, so a popup opened twice in one game counts
    /// once. The least reached come first, which puts those at 0 at the front. The list is printed
    /// here, before the phrase is returned, and so stands above the caller's summary.
    /// </summary>
    private static string Coverage(IReadOnlyList<MonkeyReport> reports)
    {
        var games = PopupTypes.InPlay
            .Select(type => (type.Name, Count: reports.Count(report => report.Popups.Contains(type.Name))))
            .OrderBy(popup => popup.Count)
            .ToList();
        Console.WriteLine("Games per popup: " + string.Join(", ", games.Select(popup => $"{popup.Name} {popup.Count}")));
        return $"{games.Count(popup => popup.Count > 0)} of {games.Count} popups reached";
    }

    private int Run(ParseResult arguments)
    {
        var (seeds, minutes, last) =
            (arguments.GetRequiredValue(_seeds), arguments.GetValue(_minutes), arguments.GetValue(_last));
        // The exit code is 0 even when the game failed: here a failure travels in the report's
        // Fault, not in the code.
        if (arguments.GetValue(_json))
        {
            MonkeyProcess.Answer(MonkeyRun.Play(seeds[0], minutes, last));
            return 0;
        }

        List<MonkeyReport> reports = [];
        IEnumerable<MonkeyReport> runs = seeds is [var only]
            ? [MonkeyRun.Play(only, minutes, last)]
            : MonkeyProcess.PlayAll(seeds, minutes, last, arguments.GetValue(_jobs));
        foreach (var report in runs)
        {
            reports.Add(report);
            Print(report, minutes);
        }

        var failed = reports.Count(report => report.Fault is not null);
        var actions = reports.Sum(report => report.ActionCount);
        Console.WriteLine($"{seeds.Length} seeds of {minutes} min, {actions} actions, {Coverage(reports)}: {failed} failed");
        return failed == 0 ? 0 : 1;
    }
}

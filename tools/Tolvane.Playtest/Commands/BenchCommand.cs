/*
 * Prints the figures of a late game one by one and exits with 1 if any is over budget, otherwise
 * 0. Run shares one TimedGame among all measurements. Everything is an iterator, so an opening is
 * measured only when the loop asks for it, after the figure before it has been printed.
 */
using System.CommandLine;

namespace Tolvane.Playtest;

/// <summary>Measures a late game against its budgets. Run it as a release build, on a quiet machine.</summary>
public sealed class BenchCommand : Command
{
    private readonly Option<string> _opening = new("--opening") { Description = "Measures only this one, as the game's first." };

    public BenchCommand()
        : base("bench", "Measures frame times, allocation and memory in a late game, against their budgets.")
    {
        _opening.AcceptOnlyFromAmong([.. Openings.All.Select(opening => opening.Name)]);
        Add(_opening);
        SetAction(arguments => Run(arguments.GetValue(_opening)));
    }

    private static int Run(string? only)
    {
        using var cloud = new CloudFolder();
        using var game = new TimedGame(cloud.Options(Openings.Profile));
        var bench = new Benchmark(game);
        // Single finds exactly one match as long as opening names are unique, since the option
        // accepts no other names.
        var figures = only is null ? Everything(bench) : [bench.Open(Openings.All.Single(opening => opening.Name == only))];
        var (count, missed) = (0, 0);
        foreach (var figure in figures)
        {
            Console.WriteLine(figure);
            (count, missed) = (count + 1, missed + (figure.Holds ? 0 : 1));
        }

        Console.WriteLine($"{count} figures, {missed} over budget");
        return missed == 0 ? 0 : 1;
    }

    // The openings go first, while the process is as cold as a player finds it.
    private static IEnumerable<Figure> Everything(Benchmark bench)
    {
        foreach (var opening in Openings.All)
        {
            yield return bench.Open(opening);
        }

        yield return bench.Scroll();
        foreach (var figure in bench.Rest().Concat(bench.Day()))
        {
            yield return figure;
        }

        // Comes last, so that the peak takes in all the measurements before it.
        yield return Benchmark.PeakMemory();
    }
}

using System.Collections.Concurrent;
using System.Text.Json;

namespace Tolvane.Playtest;

/// <summary>Gives each seed a process of its own: the game lives in statics, and a crash or a hang must name its seed.</summary>
internal static class MonkeyProcess
{
    public const string CommandName = "monkey";
    public const string JsonOption = "--json";

    /// <summary>A game runs dozens of times faster than real time; one that is this much slower than real time hangs.</summary>
    private const int SpareMinutes = 2;

    /// <summary>The reports, as they come in.</summary>
    public static IEnumerable<MonkeyReport> PlayAll(IEnumerable<int> seeds, int minutes, int last, int jobs) => Partitioner
        .Create(seeds, EnumerablePartitionerOptions.NoBuffering)
        .AsParallel()
        .WithDegreeOfParallelism(jobs)
        .WithMergeOptions(ParallelMergeOptions.NotBuffered)
        .Select(seed => Play(seed, minutes, last));

    /// <summary>Hands a report to the process that started this one.</summary>
    public static void Answer(MonkeyReport report) => Console.WriteLine(JsonSerializer.Serialize(report));

    private static MonkeyReport Play(int seed, int minutes, int last)
    {
        using var child =
            OwnProcess.Start(CommandName, "--seeds", $"{seed}", "--minutes", $"{minutes}", "--last", $"{last}", JsonOption);
        var answer = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(TimeSpan.FromMinutes(minutes + SpareMinutes)))
        {
            child.Kill();
            return Failure("The game hangs.");
        }

        return (child.ExitCode == 0 ? JsonSerializer.Deserialize<MonkeyReport>(answer.Result) : null)
            ?? Failure($"The process died with the exit code {child.ExitCode}.");

        MonkeyReport Failure(string fault) => new(seed, MonkeyStart.For(seed).ToString()) { Fault = fault };
    }
}

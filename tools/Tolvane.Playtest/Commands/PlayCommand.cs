/*
 * Runs one bot game towards a named goal and reports by text and exit code. The name picks a
 * function from GoalsByName, which plays the Playthrough and returns a text for what it reached;
 * RequireNoErrors must then pass before success is printed. An exception from either step leads to
 * a last shot, the error and exit code 1.
 */
using System.CommandLine;

namespace Tolvane.Playtest;

/// <summary>Lets a bot play from a new game until it reaches a goal.</summary>
public sealed class PlayCommand : Command
{
    private const int ShotWidth = 540;

    private static readonly Dictionary<string, Func<Playthrough, string>> GoalsByName = new()
    {
        ["tower"] = Goals.Tower,
        ["tutorial"] = Goals.Tutorial,
        ["end"] = Goals.End,
    };

    private readonly Option<string> _until = new("--until") { Description = "The goal.", Required = true };
    private readonly Option<int> _seed = new("--seed") { Description = "Decides luck and date.", DefaultValueFactory = _ => 1 };
    private readonly Option<DirectoryInfo> _shots = new("--shots") { Description = "A folder for pictures of the run." };

    public PlayCommand()
        : base("play", "Plays from a new game, as a player may, until a goal is reached.")
    {
        // The accepted names are the dictionary's own keys, so the lookup in Run cannot miss, and
        // a goal added there is accepted here too.
        _until.AcceptOnlyFromAmong([.. GoalsByName.Keys]);
        Add(_until);
        Add(_seed);
        Add(_shots);
        SetAction(Run);
    }

    private int Run(ParseResult arguments)
    {
        var folder = arguments.GetValue(_shots);
        folder?.Create();
        var studio = folder is null ? null : new Studio(folder.FullName, LanguageType.English, ShotWidth);
        // Made before the try because the catch block needs it; an exception from this constructor
        // is therefore not handled here.
        using var play = new Playthrough(arguments.GetValue(_seed), studio);
        try
        {
            var reached = GoalsByName[arguments.GetRequiredValue(_until)](play);
            play.RequireNoErrors();
            Console.WriteLine($"{reached}: {play.Figures}");
            return 0;
        }
        catch (Exception error)
        {
            play.Shoot("failed");
            Console.WriteLine(error);
            Console.WriteLine($"Failed after {play.Figures}");
            return 1;
        }
    }
}

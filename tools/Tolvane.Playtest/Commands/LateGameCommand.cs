using System.CommandLine;

namespace Tolvane.Playtest;

/// <summary>Gives the real window something to show: a data folder with a late game in it.</summary>
public sealed class LateGameCommand : Command
{
    public LateGameCommand()
        : base("late-game", "Writes a late game's save into a new folder, for the game's --data-dir.")
    {
        var folder = new Argument<string>("dir") { Description = "It must not exist yet, so that no real save is replaced." };
        Add(folder);
        SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
    }

    private static int Run(string folder)
    {
        if (Path.Exists(folder))
        {
            Console.Error.WriteLine($"{folder} exists already.");
            return 1;
        }

        Profiles.FullyStaffed().SaveTo(folder);
        return 0;
    }
}

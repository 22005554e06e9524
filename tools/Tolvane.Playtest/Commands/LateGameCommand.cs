using System.CommandLine;

namespace Tolvane.Playtest;

/// <summary>Gives the real window something to show: a data folder with a late game in it.</summary>
public sealed class LateGameCommand : Command
{
    public LateGameCommand()
        : base("late-game", "Writes a late game's save into a new folder, for the game's --data-dir.")
    {
        var folder = new Argument<string>("dir") { Description = "It must not exist yet, so that no real save is replaced." };
        var coins = new Option<double?>("--coins") { Description = "The coins in the wallet, set low to see what the game earns" };
        Add(folder);
        Add(coins);
        SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(coins)));
    }

    private static int Run(string folder, double? coins)
    {
        if (Path.Exists(folder))
        {
            Console.Error.WriteLine($"{folder} exists already.");
            return 1;
        }

        var profile = Profiles.FullyStaffed();
        profile.userCoin = coins ?? profile.userCoin;
        profile.SaveTo(folder);
        return 0;
    }
}

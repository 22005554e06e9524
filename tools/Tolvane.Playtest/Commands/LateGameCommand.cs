/*
 * Builds one of two ready-made profiles and writes it as the save of a folder that does not exist
 * yet. Run looks at the folder before it makes a profile, so a refusal ends with exit code 1 and
 * nothing written.
 */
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
        var ceiling = new Option<bool>("--at-the-ceiling") { Description = "A company whose wallet and heaps are full" };
        Add(folder);
        Add(coins);
        Add(ceiling);
        SetAction(parsed => Run(parsed.GetRequiredValue(folder), parsed.GetValue(coins), parsed.GetValue(ceiling)));
    }

    private static int Run(string folder, double? coins, bool atTheCeiling)
    {
        if (Path.Exists(folder))
        {
            Console.Error.WriteLine($"{folder} exists already.");
            return 1;
        }

        var profile = atTheCeiling ? Profiles.AtTheCeiling() : Profiles.FullyStaffed();
        // A number from the command line wins, even 0. Without the option the value is null and
        // the profile keeps its own coins, 2.5e33 for FullyStaffed.
        profile.userCoin = coins ?? profile.userCoin;
        profile.SaveTo(folder);
        return 0;
    }
}

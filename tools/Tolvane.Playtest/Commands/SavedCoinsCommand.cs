using System.CommandLine;
using System.Globalization;

namespace Tolvane.Playtest;

/// <summary>Prints the coins of the save in a folder, for the checks that make the real window end in trouble.</summary>
public sealed class SavedCoinsCommand : Command
{
    public SavedCoinsCommand()
        : base("saved-coins")
    {
        var folder = new Argument<string>("dir");
        Add(folder);
        Hidden = true;
        SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
    }

    private static int Run(string folder)
    {
        using var host = new HeadlessHost(new HeadlessOptions { DataFolder = folder });
        if (SaveDataManager.LoadUserProfile_Locally_Password(GameSettings.ProfilePassword) is not { } stored)
        {
            Console.Error.WriteLine($"{folder} holds no readable save.");
            return 1;
        }

        Console.WriteLine(stored.userCoin.ToString("F0", CultureInfo.InvariantCulture));
        return 0;
    }
}

using System.CommandLine;

namespace Tolvane.Playtest;

/// <summary>The victim of <see cref="CrashSavesCommand"/>: adds a gem, saves and prints the gems, until it is killed.</summary>
public sealed class SaveLoopCommand : Command
{
    public const string CommandName = "save-loop";

    public SaveLoopCommand()
        : base(CommandName)
    {
        var folder = new Argument<string>("folder");
        Arguments.Add(folder);
        Hidden = true;
        SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
    }

    private static int Run(string folder)
    {
        // The input closes with the process that should do the killing, and then nobody else would.
        var orphaned = Task.Run(() => Console.OpenStandardInput().ReadByte());
        using var host = new ProfileHost(new() { DataFolder = folder });
        SaveDataManager.LoadUserProfile_Locally();
        var profile = SaveDataManager.GetProfile();
        while (!orphaned.IsCompleted)
        {
            profile.userGem++;
            if (!SaveDataManager.SaveNow())
            {
                break;
            }

            Console.WriteLine(profile.userGem);
        }

        return 1;
    }
}

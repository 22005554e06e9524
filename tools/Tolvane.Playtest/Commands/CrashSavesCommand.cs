using System.CommandLine;
using System.Globalization;

namespace Tolvane.Playtest;

/// <summary>
/// Kills a process that saves in a loop, again and again; each time the old or the new profile must load, whole.
/// </summary>
public sealed class CrashSavesCommand : Command
{
    /// <summary>Several saves long, so that the kills spread over every step of one.</summary>
    private const int LongestDelayMilliseconds = 40;

    public CrashSavesCommand()
        : base("crash-saves", "Kills a saving process again and again; each time the old or the new profile must load")
    {
        var kills = new Option<int>("--kills") { Description = "How many times to kill it", DefaultValueFactory = _ => 200 };
        Options.Add(kills);
        SetAction(parsed => Run(parsed.GetValue(kills), Console.Out) == 0 ? 0 : 1);
    }

    /// <summary>Returns how many kills left a lost or unreadable profile.</summary>
    public static int Run(int kills, TextWriter output)
    {
        using var host = new ProfileHost();
        var (lost, midWrite) = (0, 0);
        Profiles.LateGame().SaveTo(host.DataFolder);
        for (var kill = 1; kill <= kills; kill++)
        {
            var confirmed = SaveUntilKilled(host.DataFolder, Device.Random.Range(0, LongestDelayMilliseconds));
            midWrite += Directory.GetFiles(host.DataFolder, "*.tmp").Length;
            var found = SaveDataManager.LoadUserProfile_Locally_Password(GameSettings.ProfilePassword);
            if (!IsSave(found, confirmed) && !IsSave(found, confirmed + 1))
            {
                lost++;
                var loaded = found is null ? "nothing" : $"save {found.userGem}";
                output.WriteLine($"Kill {kill}: save {confirmed} was confirmed, but {loaded} loads.");
                Profiles.LateGame().SaveTo(host.DataFolder);
            }
        }

        output.WriteLine($"{kills} kills, {midWrite} in the middle of a write: {lost} lost or unreadable profiles");
        return lost;
    }

    private static bool IsSave(UserProfile? found, int number)
    {
        var expected = Profiles.LateGame();
        expected.userGem = number;
        return found is not null && ProfileText.Write(found) == expected.AsRead();
    }

    /// <summary>Returns the number of the last save that the process confirmed.</summary>
    private static int SaveUntilKilled(string folder, int delayMilliseconds)
    {
        using var saver = OwnProcess.Start(SaveLoopCommand.CommandName, folder);
        var last = saver.StandardOutput.ReadLine();
        Thread.Sleep(delayMilliseconds);
        if (last is null || saver.HasExited)
        {
            throw new InvalidOperationException("The saving process ended by itself.");
        }

        saver.Kill();
        saver.WaitForExit();
        while (saver.StandardOutput.ReadLine() is { } line)
        {
            last = line;
        }

        return int.Parse(last, CultureInfo.InvariantCulture);
    }
}

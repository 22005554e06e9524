using System.CommandLine;

namespace Tolvane.Playtest;

/// <summary>
/// Plays on a folder's game and saves it once, for the checks that make the disk fail beneath the game. It prints what
/// the player was told and what went wrong, and exits 0 only when the save reached the file.
/// </summary>
public sealed class SaveOnceCommand : Command
{
    public SaveOnceCommand()
        : base("save-once")
    {
        var folder = new Argument<string>("dir");
        Add(folder);
        Hidden = true;
        SetAction(parsed => Run(parsed.GetRequiredValue(folder)));
    }

    private static int Run(string folder)
    {
        using var game = new GameDriver(new GameOptions { Host = new() { DataFolder = folder } });
        StaticHelper.AddOrReduceGem(1, notify: false);
        SaveDataManager.SaveUserProfile_Locally();
        game.Wait(1.5);
        foreach (var line in game.All<JX_TopNotice>().Select(notice => notice.title.Text).Concat(game.Log.Errors))
        {
            Console.WriteLine(line);
        }

        var stored = SaveDataManager.LoadUserProfile_Locally_Password(GameSettings.ProfilePassword);
        return stored?.userGem == game.Profile.userGem ? 0 : 1;
    }
}

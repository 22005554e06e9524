/*
 * Photographs the options, the cloud dialog, the rating prompt and the developer panel, each in
 * games of its own. The cloud part is a story told in order: one folder is shared by three games,
 * so that what the first uploads is what the second compares with and downloads, and the third
 * finds damaged data in it. The pictures go through the local Shoot, which waits first; only the
 * developer panel is taken at once.
 */
namespace Tolvane.Playtest;

/// <summary>The options, the cloud dialog, the rating prompt and the developer panel.</summary>
public sealed class OptionShots : IShotSet
{
    public void Take(Studio studio)
    {
        TakeOptions(studio);
        TakeCloud(studio);
        TakeRating(studio);

        // The panel's handle is looked up in a game launched with the developer switch on.
        using var game = studio.Start(new GameOptions { Profile = Profiles.SmallTeam, Launch = new() { Developer = true } });
        game.Tap(game.The<PelvarTester>().Handle);
        studio.Shoot(game, "developer-panel");
    }

    private static void TakeOptions(Studio studio)
    {
        using var game = studio.Start(Profiles.SmallTeam);
        var options = game.OpenOptions();
        // Turned over before the picture, so that the switches don't all show their starting
        // state.
        game.Tap(options.SoundSwitch);
        Shoot(studio, game, "options");
        game.Tap(options.LanguageButton);
        Shoot(studio, game, "options-languages");
        game.ClosePopup();
        game.OpenCloud();
        Shoot(studio, game, "cloud-no-folder");
    }

    private static void TakeCloud(Studio studio)
    {
        // Declared before the games that use it, so it is disposed after them: using declarations
        // are undone in reverse order.
        using var cloud = new CloudFolder();
        using (var first = studio.Start(cloud.Options(Profiles.LateGame)))
        {
            var box = first.OpenCloud();
            Shoot(studio, first, "cloud-empty");

            // A folder answers within the frame, so the cover is put up by hand.
            box.Cloud_Loading_RectT.Active = true;
            Shoot(studio, first, "cloud-loading");
            // Takes away the cover put up by hand, so that the upload button can be reached.
            first.Tap(box.StopWaitingButton);

            first.Tap(box.UploadButton);
            Shoot(studio, first, "cloud-ask-upload");
            first.Tap(box.Cloud_Confirm_Btn);
            Shoot(studio, first, "cloud-uploaded");
            // Leaves the dialog and opens it again from the options, to show how it looks now that
            // the folder holds a save.
            first.Tap(box.Cloud_Cancel_Btn);
            first.Tap(first.The<QZ_Option>().CloudButton);
            Shoot(studio, first, "cloud-after-upload");
        }

        // A small game against the late one in the folder, so the two sides of the comparison
        // differ clearly.
        using (var second = studio.Start(cloud.Options(Profiles.SmallTeam)))
        {
            var dialog = second.OpenCloud();
            Shoot(studio, second, "cloud-compare");
            second.Tap(dialog.Cloud_DownLoad_Btn);
            Shoot(studio, second, "cloud-ask-download");
            second.Tap(dialog.Cloud_Confirm_Btn);
            Shoot(studio, second, "cloud-restart");
        }

        using (var blocked = new CloudFolder())
        {
            // A folder stands where the snapshot file belongs, so the path can't be read or
            // written as a file. It gets a cloud folder of its own to leave the shared one usable.
            Directory.CreateDirectory(blocked.SnapshotFile);
            using var game = studio.Start(blocked.Options(Profiles.SmallTeam));
            game.OpenCloud();
            Shoot(studio, game, "cloud-folder-in-the-way");
        }

        using var third = studio.Start(cloud.Options(Profiles.SmallTeam));
        // Commits a profile with -1 coins straight to the service, past the game's own upload. It
        // is well-formed JSON, so it is the content that has to be found bad and not the syntax.
        Device.Services.Cloud!.Commit("Dravel_Save01", new("""{"userCoin":-1}"""u8.ToArray(), new()), [], _ => { });
        third.Step();
        var damaged = third.OpenCloud();
        Shoot(studio, third, "cloud-damaged");
        // From here on both the cloud and the local saves fail. This waits until the damaged
        // snapshot is in place and photographed, as its commit had to succeed.
        Device.Install(Device.Services with { Cloud = new FullDisk(Device.Services.Cloud!) });
        FullDisk.BlockSaves(third.DataFolder);
        third.Transfer(damaged, damaged.UploadButton);
        Shoot(studio, third, "cloud-upload-not-saved");
    }

    private static void TakeRating(Studio studio)
    {
        using var game = studio.Start(Profiles.SmallTeam);
        // Pays for both areas in advance, as the loop buys area 2 and then area 3.
        StaticHelper.AddOrReduceCoin(QZ_BranchManager.branchCost(2) + QZ_BranchManager.branchCost(3), notify: true);
        foreach (var likesIt in (bool[])[true, false])
        {
            // Each purchase brings up the prompt once: after area 2 the answer is yes, which leads
            // to the rating, and after area 3 it is no, which leads to the mail.
            game.BuyAreaAndStay(likesIt ? 2 : 3);
            var prompt = game.AwaitPopup<QZ_GoReview>();
            Shoot(studio, game, "rating-like");
            game.Answer(prompt.BtnG_Like, likesIt);
            Shoot(studio, game, likesIt ? "rating-rate" : "rating-mail");
            // Two popups are closed, so that the next round can buy its area from the tower.
            game.ClosePopup();
            game.ClosePopup();
        }
    }

    /// <summary>Lets the boxes settle and the speech be typed first.</summary>
    private static void Shoot(Studio studio, GameDriver game, string name)
    {
        game.Wait(2);
        studio.Shoot(game, name);
    }
}

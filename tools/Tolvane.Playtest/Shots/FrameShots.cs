/*
 * Photographs the start of the game, two kinds of trouble with the save file, the notices and a
 * board of the interface's building blocks. Each of the first three scenes has a game of its own,
 * disposed before the next starts, because it stops short of home or spoils the data folder. The
 * last game shows the home screen, the notices and the item popup in turn, and ends under the
 * board that Kit builds.
 */
using static Tolvane.Game.Frame.GameLanguageManager;

namespace Tolvane.Playtest;

/// <summary>The way in, the notices and the kit.</summary>
public sealed class FrameShots : IShotSet
{
    private const int StoreText = 2000;
    private const int TalentsText = 2001;
    private const int NoticeTitleText = 900101;
    private const int NoticeText = 900102;

    public void Take(Studio studio)
    {
        // The splash and the cover come before the home screen, so the driver must not wait for
        // home here.
        using (var starting = studio.Start(new GameOptions { WaitsForHome = false }))
        {
            starting.Wait(2);
            studio.Shoot(starting, "frame-splash");
            // While there is no cover the left side is null, and a comparison with null is false,
            // so the wait goes on until the cover exists and its bar is past three quarters.
            starting.WaitUntil(() => QZ_TheCover.Instance?.TheBar.FillAmount > 0.75f);
            studio.Shoot(starting, "frame-cover");
        }

        using (var unreadable = studio.Start(Profiles.PastTutorial))
        {
            // Puts text that is no profile in the save file's place, for the game to find when it
            // restarts.
            File.WriteAllText(Path.Combine(unreadable.DataFolder, SaveDataManager.ProfileFile), "rubbish");
            unreadable.Restart(inOrder: false);
            unreadable.Wait(3);
            studio.Shoot(unreadable, "frame-unreadable-save");
        }

        using (var blocked = studio.Start(Profiles.PastTutorial))
        {
            // A folder takes the name of the temporary file, and a file can't be created where a
            // folder stands. The note inside keeps the folder from being removed by a plain
            // delete, which only works on an empty one.
            var temporary = Directory.CreateDirectory(Path.Combine(blocked.DataFolder, SaveDataManager.ProfileFile + ".tmp"));
            File.WriteAllText(Path.Combine(temporary.FullName, "a note"), "");
            SaveDataManager.SaveUserProfile_Locally();
            blocked.Wait(1.5);
            studio.Shoot(blocked, "frame-folder-in-the-way");
        }

        using var game = studio.Start(Profiles.PastTutorial);
        studio.Shoot(game, "frame-home");

        JX_ShortNoticeManager.NotEnoughCoin();
        JX_TopNoticeManager.instance?.AddNotice(GetStringById(NoticeTitleText), GetStringById(NoticeText));
        JX_RewardNoticeManager.instance?.AddNotice(ItemType.GameGem, 1500, new(0, -420));
        game.Banner.AddItemToHomeScreen(500, ItemType.Coin, game.Home.selectedTab);
        // The four notices are raised without a step between them, and half a second later one
        // picture catches them together.
        game.Wait(0.5);
        studio.Shoot(game, "frame-notices");
        // Gives the notices time to go, so that they don't lie over the item popup.
        game.Wait(3);

        var item = new GameItem { jx_itemType = JX_ItemType.Collection };
        item.setItemId(4);
        JX_PopupItemInfo.instance.Setup(item);
        JX_PopupItemInfo.instance.Show();
        game.AwaitPopup<JX_PopupItemInfo>();
        studio.Shoot(game, "frame-item-info");
        game.ClosePopup();

        // The board stays on the stage, so this has to be the last scene of this game.
        Stage.Add(new Canvas(SortingOrders.BelowPopups) { Children = [new Image(At.Fill(), Theme.Dim), Kit()] });
        studio.Shoot(game, "frame-kit");
    }

    private static PopupFrame Kit()
    {
        // The lists are indexed by star count, hence 1 to 5 and not 0 to 4; the first talent of
        // each rank stands for it.
        var portraits = Enumerable.Range(1, 5).Select(stars =>
        {
            var portrait = new TalentPortrait(At.Size(176, 176));
            portrait.Show(QZ_StaticTalent.rankedTalent[stars][0]);
            return portrait;
        });
        var price = new PriceButton(At.Right(-20, 4, 240, 130), Theme.Green, null, JX_StaticImage.coin, StoreText);
        price.Price.Text = "12.5K";
        // The bar's value and its label are set separately, so 0.6 and 6 / 10 have to be kept in
        // step by hand.
        var bar = new ProgressBar(At.Size(900, 56), Theme.Green) { Value = 0.6f, Label = { Text = "6 / 10" } };
        var row = new ListRow(At.Size(960, 190), JX_StaticImage.GetTechIcon(1), price);
        (row.Title.Text, row.Detail.Text) = (GetStringById(TalentsText), GetStringById(NoticeText));
        var faces = new[] { "x1", "x10", "x100" }.Select(text => new FontPro(At.Fill(), Theme.Number, text));
        var icon = new IconButton(At.Size(150, 160), "Home/hire", null, TalentsText);
        icon.Face.Add(new Badge()).Count = 3;
        // The handlers of the frame and the tabs do nothing, as the board is only looked at.
        return PopupFrame.Tall(StoreText, () => { }).With(new Column(At.TopStrip(0, 0), 40)
        {
            Children =
            [
                new TabStrip(At.Size(960, 110), _ => { }, [.. faces]),
                row,
                bar,
                new Row(At.Size(960, 176), 18) { Children = [.. portraits] },
                Buttons(Theme.Green, Theme.Blue, Theme.Violet),
                Buttons(Theme.Gold, Theme.Coral, Theme.Grey),
                new Row(At.Size(960, 160), 60)
                {
                    Children = [icon, new Amount(At.Size(400, 100), JX_StaticImage.gem, Theme.BigNumber, "1200")],
                },
            ],
        });
    }

    /// <summary>
    /// Three buttons of 300 take 900 of the row's 960, which leaves 60 for the two gaps between
    /// them.
    /// </summary>
    private static Row Buttons(params IEnumerable<Swatch> swatches) => new(At.Size(960, Theme.ButtonHeight), Theme.Gap)
    {
        Children = [.. swatches.Select(swatch => new ThemeButton(At.Size(300, Theme.ButtonHeight), swatch, null, StoreText))],
    };
}

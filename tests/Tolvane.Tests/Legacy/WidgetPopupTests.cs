/*
 * Plays the purchase popup, the skill views, the loading blocker and the map loaders inside a
 * complete game. Each test gets its own GameDriver, because xUnit creates the class anew for every
 * case, and Dispose ends it. The tests act through taps and clicks on the game or call a widget
 * directly, let game time pass, and then compare the profile and the widget's public parts.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Tests.Legacy;

/// <summary>The earlier widgets that are made from layouts, in the running game.</summary>
public sealed class WidgetPopupTests : IDisposable
{
    private readonly GameDriver _game = new(Profiles.PastTutorial);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ItemType.Coin, 100, 2)]
    [InlineData(ItemType.Coin, 47, 1)]
    [InlineData(ItemType.Weapon, 500, 1)]
    public void AMissingItemIsSoldOnceAndOnlyForItsPrice(ItemType type, int count, int price)
    {
        var (popup, item) = (JX_PopupBuyMissingItem.instance, new GameItem { itemType = type, carryNumber = count });
        // One gem short: the tap must leave the gems alone, keep the popup open and turn the price
        // red.
        _game.Profile.userGem = price - 1;
        popup.SetupAndShow(item);
        _game.Tap(popup.BuyButton);
        Assert.Equal((price - 1, JX_UITool.redColor), (_game.Profile.userGem, popup.costLabel.Color));
        Assert.Same(popup, _game.Popup);

        // Enough for two purchases, so that a balance of exactly one price afterwards proves the
        // second click bought nothing.
        _game.Profile.userGem = 2 * price;
        _game.Tap(popup.BuyButton);
        _game.Click(popup.BuyButton.WorldBounds.Center);
        var collected = _game.AwaitPopup<JX_CollectItemPopup>();
        var shown = _game.The<JX_ItemIcon>(collected).cache;
        Assert.Equal((price, count), (_game.Profile.userGem, shown?.carryNumber));
        // The collected item has the same count but is another object than the one asked for.
        Assert.NotSame(item, shown);

        _game.Click(collected.CloseButton.WorldBounds.Center);
        Assert.False(collected.IsOpen);
        // A third click at the same spot, after the reward is closed, must not buy again either.
        // The purchase popup then has one second to disappear.
        _game.Click(popup.BuyButton.WorldBounds.Center);
        Assert.Equal(price, _game.Profile.userGem);
        _game.WaitUntil(() => popup.IsDestroyed, 1);
    }

    [Fact]
    public void ASkillIsShownByItsKindAndLockedWithoutALevel()
    {
        var popup = JX_PopupSkillAcquire.Instance.Init(JX_SkillTreeType.Agile, 5);
        // Agile takes the last sprite of the list, and its bonus is one percent for each level, so
        // level 5 reads +5%.
        Assert.Equal(("Agility", JX_PopupSkillAcquire.skillSprites[^1]), (popup.skillName.Text, popup.skillIcon.Picture));
        Assert.Contains("+5%", popup.desc.Text);

        var box = Stage.Add(new JX_SkillTreeBox(At.Size(184, 200), JX_StaticImage.gem));
        box.Setup((int)JX_SkillTreeType.Agile, 1);
        Assert.Equal(("Agility", false, true), (box.skillNameLabel.Text, box.lockedIcon.Active, box.unlockPart.Active));
        // Level 0 means not acquired: the name gives way to "Locked", and the lock icon replaces
        // the unlocked part.
        box.Setup((int)JX_SkillTreeType.Agile, 0);
        Assert.Equal(("Locked", true, false), (box.skillNameLabel.Text, box.lockedIcon.Active, box.unlockPart.Active));
    }

    [Fact]
    public void TheBlockerCoversTheBannerUntilItIsTapped()
    {
        var blocker = JX_OnTopCenter.instance;
        blocker.OpenLoading(1);
        // The blocker has to lie above the banner, so a running banner button that could otherwise
        // be pressed is out of reach.
        Assert.False(_game.CanReach(_game.Banner.Descendants().OfType<Button>().First(button => button.IsRunning)));
        _game.Click(Vector2.Zero);
        _game.Wait(2);
        Assert.False(blocker.TheBlack.Active || blocker.TheLoading.Active || blocker.canClickNow);

        // Opens it again through the static instance but watches the first reference: closing must
        // leave the same object in use, and it becomes clickable again about one second after
        // opening.
        JX_OnTopCenter.instance.OpenLoading(1);
        _game.WaitUntil(() => blocker.canClickNow, 1.1);
    }

    [Fact]
    public void AMapKeepsOneBackdropAndLoadsItsPartsOneByOne()
    {
        var land = Stage.Add(new JX_MapLandscape(At.Fill()));
        land.InitLand(1);
        // The first request for area 1 adds no backdrop. Area 1 is loaded once area 2 has been
        // shown in between.
        Assert.Empty(land.Children);
        land.InitLand(2);
        land.InitLand(1);
        // An area without a file throws before anything is changed: area 1 and its single backdrop
        // stay.
        Assert.Throws<FileNotFoundException>(() => land.InitLand(99));
        Assert.Equal((1, land.currentLandscape), (land.currentArea, Assert.Single(land.Children)));

        var loader = Stage.Add(new MapLoader(At.Fill()) { myMapID = "Village", prefabString = ["Camp", "Chest"] });
        loader.Run(loader.LoadPrefabs_Count());
        // The parts appear some time apart, so after 0.15 seconds there is one of two. Once both
        // exist, tempObj is the one made last.
        _game.Wait(0.15);
        Assert.Single(loader.Children);
        _game.Wait(1);
        Assert.Equal((2, loader.tempObj), (loader.NowCreateCount, loader.Children[1]));
    }
}

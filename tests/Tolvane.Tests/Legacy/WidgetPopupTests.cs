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
        _game.Profile.userGem = price - 1;
        popup.SetupAndShow(item);
        _game.Tap(popup.BuyButton);
        Assert.Equal((price - 1, JX_UITool.redColor), (_game.Profile.userGem, popup.costLabel.Color));
        Assert.Same(popup, _game.Popup);

        _game.Profile.userGem = 2 * price;
        _game.Tap(popup.BuyButton);
        _game.Click(popup.BuyButton.WorldBounds.Center);
        var shown = _game.The<JX_ItemIcon>(_game.AwaitPopup<JX_CollectItemPopup>()).cache;
        Assert.Equal((price, count), (_game.Profile.userGem, shown?.carryNumber));
        Assert.NotSame(item, shown);

        _game.ClosePopup();
        _game.WaitUntil(() => popup.IsDestroyed, 1);
    }

    [Fact]
    public void TheBlockerCoversTheBannerUntilItIsTapped()
    {
        var blocker = JX_OnTopCenter.instance;
        blocker.OpenLoading(1);
        Assert.False(_game.CanReach(_game.Banner.Descendants().OfType<Button>().First(button => button.IsRunning)));
        _game.Click(Vector2.Zero);
        _game.Wait(2);
        Assert.False(blocker.TheBlack.Active || blocker.TheLoading.Active || blocker.canClickNow);

        JX_OnTopCenter.instance.OpenLoading(1);
        _game.WaitUntil(() => blocker.canClickNow, 1.1);
    }

    [Fact]
    public void AMapKeepsOneBackdropAndLoadsItsPartsOneByOne()
    {
        var land = Stage.Add(new JX_MapLandscape(At.Fill()));
        land.InitLand(1);
        Assert.Empty(land.Children);
        land.InitLand(2);
        land.InitLand(1);
        Assert.Throws<FileNotFoundException>(() => land.InitLand(99));
        Assert.Equal((1, land.currentLandscape), (land.currentArea, Assert.Single(land.Children)));

        var loader = Stage.Add(new MapLoader(At.Fill()) { myMapID = "Village", prefabString = ["Camp", "Chest"] });
        loader.Run(loader.LoadPrefabs_Count());
        _game.Wait(0.15);
        Assert.Single(loader.Children);
        _game.Wait(1);
        Assert.Equal((2, loader.tempObj), (loader.NowCreateCount, loader.Children[1]));
    }
}

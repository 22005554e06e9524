/*
 * Checks how items find their pictures and when an item icon answers a click. The static lookups
 * turn an id into a picture and fall back to one cross for ids that have none, so a stray id never
 * leaves an empty place. The icon test sets the same icon up twice and follows it into the
 * description popup.
 */
using static Tolvane.Game.Frame.JX_StaticImage;

namespace Tolvane.Tests.Frame;

public sealed class ItemTests
{
    /// <summary>
    /// A product's picture takes the hundreds from the floor and the rest from the product: floor
    /// 305 with product 7 gives 307. A negative floor id has no product picture, and room 14 is the
    /// last one with a picture, so 15 gets the cross.
    /// </summary>
    [Fact]
    public void IdsFindTheirPicturesAndStrayOnesGetTheCross()
    {
        (Picture Found, string Path)[] cases =
        [
            (GetItemIcon(30003), "Icons/ticket"),
            (GetLocation(5), "Areas/5"),
            (GetSkillIcon(1), "Skills/1"),
            (GetTechIcon(10), "Techs/10"),
            (GetJobIcon(8), "Jobs/8"),
            (GetProductSprite(new GameInvest { floorId = 305, productId = 7 }), "Products/307"),
            (GetProductSprite(1, 107), "Products/107"),
            (GetFloorSprite(14), "Rooms/14"),
            (GetProductSprite(new GameInvest { floorId = -103, productId = 7 }), "Icons/wrong-cross"),
            (GetProductSprite_ByFloorId(115), "Icons/wrong-cross"),
            (GetFloorSprite(15), "Icons/wrong-cross"),
        ];

        // Same compares references, so a lookup has to return the very object that loading the
        // path gives.
        Assert.All(cases, expected => Assert.Same(Pictures.Load(expected.Path), expected.Found));
        Assert.All(QZ_StaticTalent.talentMap.Keys, id => Assert.Same(People.Portrait(id), GetTalentSprite(id)));
    }

    [Fact]
    public void OnlyAPlainItemThatIsNotCoveredOpensItsDescription()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var icon = Stage.Add(new Canvas(SortingOrders.BelowPopups)).Add(new JX_ItemIcon(At.Size(200, 200)));

        icon.Setup(new GameItem { jx_itemType = JX_ItemType.Collection, itemId = 4 });
        game.Click(icon);
        // Collection ids start at 1, so item 4 is at index 3. An item without an amount shows as
        // x1.
        Assert.Equal((collections[3], "x1"), (icon.itemIcon.Picture, icon.amount.Text));

        icon.Setup(new GameItem { jx_itemType = JX_ItemType.NotAvailable, itemType = ItemType.GameGem, itemId = 4 });
        icon.Picked(true);
        game.Click(icon);
        // Covers both clicks so far: the collection item's and that of the plain item under its
        // picked mark.
        Assert.Null(game.Popup);

        icon.ClearOnTop();
        var popup = game.Open<JX_PopupItemInfo>(icon);
        // The gem picture shows that a plain item goes by its itemType.
        Assert.Equal((gem, "Pocket Watch"), (popup.icon.itemIcon.Picture, popup.itemName.Text));
        Assert.Equal("Owned: 1", popup.numberLabel.Text);
    }
}

/*
 * Builds the city map with its markers, and below it the detail strip for the picked area. Markers
 * and detail icons are both made from QZ_LazyUtils.Areas in the same order, and the code finds
 * them by area id minus one. Several nodes share a place and take turns there, which OnClickBranch
 * controls through their Active flags.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_BranchManager")]
public sealed partial class QZ_BranchManager
{
    private const int TitleText = 904000;
    private const int PickText = 904001;
    private const int BuyText = 904002;
    private const int GoText = 904003;

    // Where each area lies on the map, from its top left corner.
    private static readonly Vector2[] Sites = [new(240, -1000), new(720, -880), new(230, -590), new(730, -450), new(250, -210)];

    private QZ_BranchManager()
    {
        // Area ids count from 1, so area 1 takes Sites[0]. A new area needs its own entry in
        // Sites, or this index runs past the end.
        branches = [.. QZ_LazyUtils.Areas.Select(area => new QZ_Branch(area, Sites[area - 1]))];
        popUpIcon = [.. QZ_LazyUtils.Areas.Select(area => new Image(At.Left(20, 4, 168, 168), QZ_Branch.BadgeOf(area)))];

        // Shared by the buy and travel buttons; OnClickBranch shows one of them, depending on
        // whether the area is owned.
        var action = At.Right(-24, 4, 300, 148);
        buyPart = new PriceButton(action, Theme.Green, OnClickBuyBranch, JX_StaticImage.coin, BuyText);
        purchased = new ThemeButton(
            action,
            Theme.Blue,
            OnClickGoBranch,
            new Image(At.Left(20, 0, 84, 84), "Icons/plane"),
            new Caption(At.Fill(108, 6, 16, 4), Theme.Outlined(46), GoText));

        // Shared by the notice and the detail: picking an area hides the first and shows the
        // second.
        var detailPlace = At.BottomStrip(14, 206, 4);
        popupDetail = new Image(detailPlace, Theme.Card)
        {
            Children =
            [
                .. popUpIcon,
                branchName = new FontPro(At.TopLeft(208, -36, 412, 64), Theme.Heading.Left() with { Size = 48 }),
                new Image(At.TopLeft(206, -106, 52, 52), "Icons/trophy"),
                rankLabel = new FontPro(At.TopLeft(268, -106, 350, 52), Theme.Heading.Left().Colored(Theme.Slate.Base)),
                buyPart,
                purchased,
            ],
        };
        // Slides the detail up into place. With the ease at 0 it sits 24 below its resting height,
        // and at 1 exactly on it; OutBack overshoots a little on the way.
        popUpDetailAnimation = popupDetail.Attach(new AnimationPlayer(new Clip("BranchDetail", 0.2f, time =>
            popupDetail.Y = detailPlace.Position.Y - (24 * (1 - Ease.OutBack.At(time))))));

        var mapEdge = new Image(At.Fill(-Theme.Outline), Theme.Flat(Color.Clear, 12) with { OutlineWidth = 8 });
        canvasGroup.Add(PopupFrame.Tall(TitleText, OnClickExit)).With(
            new Image(At.Top(0, 0, 960, 1200), "Areas/map") { Children = [mapEdge, .. branches] },
            noticePart = new Caption(detailPlace, Theme.Heading, PickText),
            popupDetail);
    }

    public IReadOnlyList<QZ_Branch> branches { get; }

    public Node popupDetail { get; }

    public AnimationPlayer popUpDetailAnimation { get; }

    public IReadOnlyList<Node> popUpIcon { get; }

    /// <summary>
    /// The buy button's own label, so writing here changes the price on the button.
    /// </summary>
    public FontPro costLabel => buyPart.Price.Label;

    public FontPro branchName { get; }

    public FontPro rankLabel { get; }

    /// <summary>The travel button, shown for an owned area.</summary>
    public ThemeButton purchased { get; }

    public PriceButton buyPart { get; }

    public Node noticePart { get; }
}

/*
 * Keeps two faces on one button, the price of the next move and a crowned notice for the top rank.
 * Refresh picks the face and the colour from the current rank, coins and floors, so it must run
 * again after any of them changes.
 */
namespace Tolvane.Game.Growth;

/// <summary>Leads to the next office. It shows the price, and turns green when the move can be made.</summary>
public sealed class MoveOfficeButton : ThemeButton
{
    private const int MoveText = 904020;
    private const int TopRankText = 904021;

    private readonly Amount _price;
    private readonly Node _offer;
    private readonly Node _top;

    public MoveOfficeButton(Action clicked)
        : base(At.Size(336, 132), Theme.Blue, clicked)
    {
        _price = new Amount(At.BottomStrip(6, 56, 12), JX_StaticImage.coin, Theme.Number);
        _offer = Face.Add(new Node { Children = [new Caption(At.TopStrip(-12, 48, 12), Theme.Outlined(34), MoveText), _price] });
        _top = Face.Add(new Node
        {
            Children =
            [
                new Image(At.Left(20, 0, 76, 76), "Icons/crown"),
                new Caption(At.Fill(100, 6, 14, 4), Theme.Outlined(36).Wrapping(), TopRankText),
            ],
        });
    }

    public void Refresh()
    {
        // At the top rank the cost is 0, but it only reaches the hidden offer.
        var cost = QZ_MoveOffice.GetCostOfMove(OfficeRank.Current);
        _top.Active = OfficeRank.IsAtTop;
        _offer.Active = !_top.Active;
        _price.Text = QZ_TextUtils.CoinDisplay(cost);
        // The top rank is tested first, since CanMove is false there and would leave the button
        // blue.
        Swatch = OfficeRank.IsAtTop ? Theme.Gold : QZ_MoveOffice.CanMove ? Theme.Green : Theme.Blue;
    }
}

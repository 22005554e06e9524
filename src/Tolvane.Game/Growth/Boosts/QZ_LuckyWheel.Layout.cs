/*
 * Builds the wheel popup and plays the win. The constructor makes one mark per band, in the order
 * of Bands, so the index from BandOf finds both a prize and its mark. The pointer turns while the
 * disc and marks stay still. Celebrate reads rewardType and addValue, so FindPrize has to run
 * before it.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_LuckyWheel")]
public sealed partial class QZ_LuckyWheel
{
    private const int TitleText = 906020;
    private const int SpinText = 906021;
    private const int GoodLuckText = 906022;
    private const int HourText = 906023;

    private const float MarkRadius = 268;

    private readonly Node _wheel;
    private readonly Node _goodLuck;
    private readonly Amount _prize;
    private readonly Amount _hourlyEarnings;

    private QZ_LuckyWheel()
        : base(SpinText)
    {
        // Made before the wheel node, which takes these marks as children.
        items = [.. Bands.Select((band, index) => Mark(index, band.Kind, band.Amount))];
        pointer = new Image(At.Size(200, 250) with { Pivot = new(0.5f, 1 / 3f) }, "Wheel/pointer");
        _wheel = new Node(At.Top(0, 0, 860, 860))
        {
            Children = [new Image(At.Size(800, 800), "Wheel/disc"), new Image(At.Fill(), "Wheel/rim"), .. items, pointer],
        };
        _hourlyEarnings = new Amount(At.Right(-24, 0, 300, 70), JX_StaticImage.coin, Theme.Number.Right());
        var legend = new Image(At.TopStrip(-880, 96), Theme.Well)
        {
            Children = [new Caption(At.Fill(28, 4, 330, 4), Theme.Body.Left(), HourText), _hourlyEarnings],
        };
        _goodLuck = new Caption(At.Fill(), Theme.BigNumber.Colored(Theme.Gold.Light), GoodLuckText);
        // Hidden inside resultLabel, which is hidden too. StartWheel shows resultLabel with the
        // good luck text, and Celebrate later swaps that text for the prize.
        _prize = new Amount(At.Fill(), JX_StaticImage.coin, Theme.BigNumber) { Active = false };
        resultLabel = new Node(At.BottomStrip(0, 140)) { Active = false, Children = [_goodLuck, _prize] };
        canvasGroup.Add(new PopupFrame(960, 1276, TitleText, OnClickExit, Theme.Violet))
            .With(_wheel, legend, payButton, resultLabel);
    }

    public Node pointer { get; }

    public Node resultLabel { get; }

    /// <summary>The prize mark of each band.</summary>
    public IReadOnlyList<Node> items { get; }

    protected override void OnStart()
    {
        // What an hour of the coin prizes is worth, while the wallet could take them.
        _hourlyEarnings.Text = WalletRoom.Show(Gives, _ => CalcUtils.FormatNumber(EarningsOf(1)));

        // The wheel is too much to draw in the same frame as the panel.
        _wheel.FadeIn(0.08f).Delayed(0.025f);
    }

    private static Node Mark(int band, ItemType kind, int amount)
    {
        // Sine for x and cosine for y count the angle clockwise from the top, as result does. Band
        // 0 lands at (0, 268), straight up; band 2 is 90 degrees, so it lands at (268, 0), on the
        // right.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(band * BandDegrees));
        return new Node(At.Center(sin * MarkRadius, cos * MarkRadius, 150, 150))
        {
            Children =
            [
                new Image(At.Top(0, 0, 100, 100), JX_StaticImage.GetSpriteByItemType(kind)),
                new FontPro(At.BottomStrip(0, 64), Theme.Outlined(50), kind == ItemType.Coin ? $"{amount}H" : $"x{amount}"),
            ],
        };
    }

    private void Celebrate(Node mark)
    {
        mark.Animate(1, 1.8f, PunchSeconds, scale => mark.Scale = new(scale)).Eased(Ease.Punch);
        _wheel.Add(new SparkleBurst(mark.Place)).Play();
        (_goodLuck.Active, _prize.Active) = (false, true);
        _prize.Icon.Picture = JX_StaticImage.GetSpriteByItemType(rewardType);
        // By now FindPrize has turned hours into coins, so addValue is the sum to be paid. Coins
        // go through WalletRoom.Show with Signed as the formatter; gems are formatted directly.
        _prize.Text = rewardType == ItemType.Coin ? WalletRoom.Show(addValue, Signed) : Signed(addValue);

        static string Signed(double amount) => "+" + CalcUtils.FormatNumber(amount);
    }
}

/*
 * Builds the fixed layout of the offline bonus popup and binds its clicks. The amounts, the time
 * away and the button colours come from GetOfflineRevenue, which Setup runs before the popup is
 * first shown and again when an open offer grows. The three buttons lead through OnClickExit,
 * OnClickAds and ClickByPay to Collect, which pays and closes.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_OfflineBonus")]
public sealed partial class QZ_OfflineBonus
{
    private const int TitleText = 907010;
    private const int EarnedText = 907011;
    private const int MultiplyText = 907012;
    private const int WatchText = 907013;
    private const int CollectText = 907014;

    private readonly Amount _multiplied;
    /// <summary>
    /// Kept as a field because GetOfflineRevenue switches its text id between EarnedText and
    /// OverflowText, depending on whether the wallet can hold the plain payout.
    /// </summary>
    private readonly Caption _earned = new(At.TopStrip(-420, 52), Theme.Heading with { Size = 36 }, EarnedText);

    private QZ_OfflineBonus()
    {
        var total = new Amount(At.TopStrip(-474, 110), JX_StaticImage.coin, Theme.Outlined(88).Colored(Theme.Gold.Light));
        totalRevenue = total.Label;
        offlineTime = new FontPro(At.Fill(Theme.Gap, 0, Theme.Gap, 0), Theme.Outlined(34));
        // Filled from Payout(Multiplier): an offer of 200 coins gives 1000 here. Payout never goes
        // below 1, so an offer of 0 gives 1 both here and in the total.
        _multiplied = new Amount(At.TopRight(-28, -22, 340, 76), JX_StaticImage.coin, Theme.Outlined(52).Right());
        // Green is only the starting colour. GetOfflineRevenue greys this button and GemButton
        // when the wallet has no room for the fivefold payout, but both still take clicks, and
        // their handlers ask WalletRoom.Admits.
        VideoButton = new ThemeButton(
            At.BottomLeft(24, 28, 390, Theme.ButtonHeight),
            Theme.Green,
            OnClickAds,
            new Image(At.Left(24, 0, 80, 80), "Icons/video"),
            new Caption(At.Fill(112, 4, 20, 4), Theme.Number, WatchText));
        var gemPlace = At.BottomRight(-24, 28, 390, Theme.ButtonHeight);
        // The price is written once, from the same constant that ClickByPay charges, so the label
        // and the cost cannot drift apart.
        GemButton = new PriceButton(gemPlace, Theme.Violet, ClickByPay, JX_StaticImage.gem)
        {
            Price = { Text = $"{GemPrice}" },
        };
        CollectButton = new ThemeButton(At.Bottom(0, 0, 460, Theme.ButtonHeight), Theme.Blue, OnClickExit, CollectText);

        canvasGroup.Add(new PopupFrame(920, 1170, TitleText, close: null)).With(
            new Image(At.Top(0, 0, 848, 400), "Offline/night")
            {
                Children =
                [
                    new Image(At.Center(0, 22, 300, 300), "Store/coins-3"),
                    new Image(At.Bottom(0, 16, 560, 60), Theme.Pill) { Children = [offlineTime] },
                ],
            },
            _earned,
            total,
            new Image(At.BottomStrip(150, 272), Theme.Card with { Fill = Theme.Gold.Light, LipColor = Theme.Gold.Base })
            {
                Children =
                [
                    new Caption(At.TopLeft(28, -22, 440, 76), Theme.Heading.Left().Wrapping(), MultiplyText),
                    _multiplied,
                    VideoButton,
                    GemButton,
                ],
            },
            CollectButton);
    }

    /// <summary>What the popup says of the coins when the wallet cannot hold them all.</summary>
    public const int OverflowText = 910750;

    public FontPro totalRevenue { get; }

    public FontPro offlineTime { get; }

    public Button CollectButton { get; }

    public ThemeButton VideoButton { get; }

    public PriceButton GemButton { get; }

    /// <summary>The only way out is to collect, so the back key does that.</summary>
    public override Button CloseButton => CollectButton;
}

/*
 * Lays out the dialog in which a stake is chosen: the stock and side on top, the stake with its
 * buttons and bar below, then three lines of terms and the two closing buttons. The constructor
 * builds all of this once and connects the buttons to their handlers, but leaves blank what
 * depends on the offer. Setup writes the labels and calls ShowOffer for the pictures, hint and
 * colour. ShowOffer reads symbolId and buyOrSell, so they must be set before it runs.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_TradePopup")]
public sealed partial class QZ_TradePopup
{
    private const int MaxText = 905020;
    private const int CancelText = 905021;
    private const int AcceptText = 905022;
    private const int DurationText = 905023;
    private const int LeverageText = 905024;
    private const int LimitText = 905025;

    private readonly Image _logo = new(At.Left(26, 0, 136, 136));
    private readonly Image _arrow = new(At.Right(-30, 0, 116, 116));
    private readonly FontPro _hint = new(At.Fill(176, 112, 160, 24), StockLooks.Legend with { Size = 32 });
    private readonly ProgressBar _stakeBar = new(At.BottomLeft(24, 46, 570, 48), Theme.Gold);

    private QZ_TradePopup()
    {
        // The frame gets no title id because the title is the stock's name, which Setup writes
        // through symbolLabel for each offer.
        var frame = canvasGroup.Add(new PopupFrame(920, 1130, titleId: null, OnClickCancel, Theme.Teal));
        var stake = new Amount(At.Top(0, -74, 520, 120), JX_StaticImage.coin, Theme.BigNumber);
        (symbolLabel, betLabel) = (frame.Title, stake.Label);
        var stakeWell = new Image(At.TopStrip(-210, 330), Theme.Well)
        {
            Children =
            [
                new Caption(At.TopStrip(-16, 54, 24), Theme.Heading, StockLooks.StakeText),
                stake,
                MinusButton = new ThemeButton(At.TopLeft(24, -74, 120, 120), Theme.Blue, OnClickMinus, "Icons/minus"),
                PlusButton = new ThemeButton(At.TopRight(-24, -74, 120, 120), Theme.Blue, OnClickPlus, "Icons/plus"),
                _stakeBar,
                MaxButton = new ThemeButton(At.BottomRight(-24, 20, 210, 96), Theme.Gold, OnClickMax, MaxText),
            ],
        };
        frame.With(
            new Image(At.TopStrip(0, 190), StockLooks.Display) { Children = [_logo, tradeLabel, _hint, _arrow] },
            stakeWell,
            Rule(0, "Icons/clock", DurationText),
            Rule(1, "Icons/power", LeverageText),
            Rule(2, "Icons/trophy", LimitText),
            CancelButton = new ThemeButton(At.BottomLeft(0, 0, 320, 130), Theme.Slate, OnClickCancel, CancelText),
            acceptButton = new ThemeButton(At.BottomRight(0, 0, 508, 130), Theme.Green, OnClickAccept, AcceptText));
    }

    public FontPro symbolLabel { get; }

    public FontPro tradeLabel { get; } = new(At.Fill(176, 24, 160, 76), Theme.BigNumber);

    public FontPro betLabel { get; }

    public Button acceptButton { get; }

    public Button CancelButton { get; }

    public Button MinusButton { get; }

    public Button PlusButton { get; }

    public Button MaxButton { get; }

    /// <summary>
    /// Rows are 84 high and 92 apart, so they start at -564, -656 and -748 with gaps of 8. The
    /// stake well ends at -540, so moving or resizing it means moving the rows too.
    /// </summary>
    private static Node Rule(int row, string icon, int textId) => new(At.TopStrip(-564 - (row * 92), 84, 20))
    {
        Children =
        [
            new Image(At.Left(0, 0, 68, 68), icon),
            new Caption(At.Fill(90, 0, 0, 0), Theme.Body.Left() with { Size = 32 }, textId),
        ],
    };

    private void ShowOffer()
    {
        (_logo.Picture, _arrow.Picture) = (StockLooks.LogoOf(symbolId), StockLooks.ArrowOf(buyOrSell));
        // The side doubles as an offset: a buy (0) takes text 905001 and a sell (1) takes 905002.
        // It also indexes the two arrow pictures, so no other value will do.
        _hint.Text = GameLanguageManager.GetStringById(StockLooks.FirstHintText + buyOrSell);
        tradeLabel.Color = StockLooks.SwatchOf(buyOrSell).Light;
    }
}

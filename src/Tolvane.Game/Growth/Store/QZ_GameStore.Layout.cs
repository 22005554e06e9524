/*
 * Builds the store as one column: the pass banner, the shelf of talent offers with its discount
 * button, the strip of free gems, the coin shelf and the gem shelf. The constructor only creates
 * the nodes and keeps handles to those that change. Refresh then fills in texts, colours and
 * visibility through makeBox and the set methods, so a new copy shows unfinished cards until its
 * first Refresh. Cards, effects and labels are found by position, so each list must keep the order
 * of the pack table it was made from.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_GameStore
{
    private const int OffersText = 906000;
    private const int FreeGemsText = 906002;
    private const int CoinPacksText = 906003;
    private const int GemPacksText = 906004;
    private const int PassPitchText = 906011;

    private const float Width = 968;
    private const float HeadingHeight = 84;
    private const float CardGap = 16;
    private const int Columns = 3;

    /// <summary>
    /// Lies in the same place as DisC_Icon; setDiscountStaff shows one of the two at a time.
    /// </summary>
    private readonly Node _discountClock;

    /// <param name="padding">The room above the first line and below the last.</param>
    public QZ_GameStore(float padding)
        : base(At.TopStrip(0, 0), Theme.Gap, padding)
    {
        FastPass_Rect = Add(PassBanner());
        // With callByCode the effect waits for OnClickPass to call PressEffect.
        FastPass_Eff = FastPass_Rect.Attach(new UIClickEffect { callByCode = true, scaleEffect = 1.02f });

        // A box is not told its position here. makeBox does that through Setup before the box is
        // filled, and OnClickBuyTalent gets that position back on a click.
        boxList = [.. Enumerable.Range(0, OfferCount).Select(_ => new QZ_PurchaseTalentBox(OnClickBuyTalent))];
        var iconPlace = At.Left(24, 0, 84, 84);
        DiscountButton = new ThemeButton(
            At.BottomStrip(30, Theme.ButtonHeight, Theme.Gap),
            Theme.Orange,
            OnClickDiscount,
            DisC_Icon = new Image(iconPlace, "Icons/video"),
            _discountClock = new Image(iconPlace, "Icons/clock"),
            DisC_Desc = new FontPro(At.Fill(120, 4, 40, 4), Theme.Outlined(38).Wrapping()));
        Add(Shelf(Theme.Blue, OffersText, boxList, DiscountButton));

        // Both faces fill the same button and setDailyGold activates one of them. The labels come
        // back through locals because a property cannot be an out argument.
        DG_Amount_Rect = ButtonFace("Icons/video", Theme.Outlined(44), out var grantsLeft);
        DG_Timer_Rect = ButtonFace("Icons/clock", Theme.Outlined(30), out var timeLeft);
        (DG_Amount_txt, DG_Timer_txt) = (grantsLeft, timeLeft);
        var buttonPlace = At.Right(-Theme.Gap, 4, 298, Theme.ButtonHeight);
        FreeGemButton = new(buttonPlace, Theme.Orange, OnClickDailyGold, DG_Amount_Rect, DG_Timer_Rect);
        Add(new Image(At.Size(Width, 200), Theme.Raised(Theme.Teal, 36))
        {
            Children =
            [
                new Image(At.Left(16, 10, 216, 180), "Store/gems-2"),
                new Caption(At.TopLeft(240, -30, 396, 56), Theme.Outlined(36).Left(), FreeGemsText),
                DG_Reward = new FontPro(At.TopLeft(240, -84, 396, 72), Theme.Title.Left().Colored(Theme.Gold.Light)),
                FreeGemButton,
            ],
        });

        // The index in CoinPacks becomes the id that a click hands to OnClickBuyCash. The gem
        // price is fixed here; setBuyCash later rewrites only the income and the colour of the
        // plate.
        CoinCards =
            [.. CoinPacks.Select((pack, id) => new PackCard(pack.Picture, Theme.Gold, () => OnClickBuyCash(id), pack.Price))];
        (Cash_Income, Cash_BuyEff) = ([.. CoinCards.Select(card => card.Income)], [.. CoinCards.Select(card => card.Effect)]);
        Add(Shelf(Theme.Gold, CoinPacksText, CoinCards));

        // These cards are built without a price, since setGemPack writes it into Gem_Price
        // together with the income.
        GemCards = [.. GemPacks.Select((pack, id) => new PackCard(pack.Picture, Theme.Violet, () => TakeGemPack(id)))];
        (Gem_Income, Gem_CEff) = ([.. GemCards.Select(card => card.Income)], [.. GemCards.Select(card => card.Effect)]);
        Gem_Price = [.. GemCards.Select(card => card.Price)];
        var nothingCharged = new Caption(At.BottomStrip(26, 44, Theme.Gap), Theme.Outlined(28), QZ_AdsPass.NothingChargedText);
        Add(Shelf(Theme.Violet, GemPacksText, GemCards, nothingCharged));
    }

    public IReadOnlyList<QZ_PurchaseTalentBox> boxList { get; }

    public ThemeButton DiscountButton { get; }

    public Node DisC_Icon { get; }

    public FontPro DisC_Desc { get; }

    public ThemeButton FreeGemButton { get; }

    public FontPro DG_Reward { get; }

    public Node DG_Timer_Rect { get; }

    public FontPro DG_Timer_txt { get; }

    public Node DG_Amount_Rect { get; }

    public FontPro DG_Amount_txt { get; }

    public IReadOnlyList<PackCard> CoinCards { get; }

    /// <summary>
    /// Press looks an effect up by pack id, so the order must match CoinPacks.
    /// </summary>
    public IReadOnlyList<UIClickEffect> Cash_BuyEff { get; }

    public IReadOnlyList<FontPro> Cash_Income { get; }

    public IReadOnlyList<PackCard> GemCards { get; }

    public IReadOnlyList<UIClickEffect> Gem_CEff { get; }

    public IReadOnlyList<FontPro> Gem_Income { get; }

    public IReadOnlyList<FontPro> Gem_Price { get; }

    /// <summary>
    /// Hidden by setFastPass once the player has the pass.
    /// </summary>
    public Node FastPass_Rect { get; }

    public UIClickEffect FastPass_Eff { get; }

    /// <summary>The store as a home page, under its awning.</summary>
    public static Node Page()
    {
        const float awningHeight = 110;
        var list = new ScrollView(At.Fill(0, Theme.BannerHeight + 50, 0, Theme.TabBarHeight), new QZ_GameStore(padding: 70));
        return new Node
        {
            Children = [list, new Image(At.TopStrip(-Theme.BannerHeight, awningHeight), "Store/awning")],
            Components = [new JX_ShopPanel(list)],
        };
    }

    /// <summary>A coloured panel with a heading over rows of three cards.</summary>
    /// <param name="foot">Placed by the caller, on the bottom edge.</param>
    private static Image Shelf(Swatch swatch, int titleId, IReadOnlyList<Node> cards, Node? foot = null)
    {
        // The first card sets the cell size for the whole grid, so the list must not be empty and
        // its cards should be equally large. Three talent cards of 298 with two gaps of 16 take
        // 926 of the 968 available.
        var grid = new Grid(At.Top(0, -HeadingHeight, Width, 0), Columns, cards[0].Size, CardGap) { Children = cards };
        // The shelf grows with its foot: one with Y 26 and height 44 takes 26 + 44 + 16 = 86 below
        // the grid. Without a foot only a margin and the button lip remain.
        var footHeight = foot is null ? Theme.Gap + Theme.ButtonLip : foot.Y + foot.Size.Y + CardGap;
        var shelf = new Image(At.Size(Width, HeadingHeight + grid.Size.Y + footHeight), Theme.Raised(swatch, 36));
        shelf.AddAll(new Caption(At.TopStrip(-16, 60, Theme.Margin), Theme.Outlined(46), titleId), grid);
        if (foot is not null)
        {
            shelf.Add(foot);
        }

        return shelf;
    }

    /// <summary>
    /// Returns the whole face, for switching on and off, and hands out its label, for rewriting the
    /// text.
    /// </summary>
    private static Amount ButtonFace(string icon, TextStyle style, out FontPro label)
    {
        var face = new Amount(At.Fill(14, 0, 14, 0), Pictures.Load(icon), style);
        label = face.Label;
        return face;
    }

    private Button PassBanner() => new(At.Size(Width, 230), OnClickPass)
    {
        Children =
        [
            new Showcase(At.Fill(), Theme.Violet, 700, new(-290, 0)),
            new Image(At.Left(24, 0, 340, 212), "Store/pass"),
            new Caption(At.TopLeft(380, -30, 470, 76), Theme.Outlined(60).Left().Colored(Theme.Gold.Light), QZ_AdsPass.TitleText),
            new Caption(At.TopLeft(380, -106, 470, 96), Theme.Outlined(32).Left().Wrapping(), PassPitchText),
            new Image(At.Right(-28, 0, 72, 72), "Icons/arrow-right"),
        ],
    };
}

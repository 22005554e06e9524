/*
 * Builds the popup's whole node tree once: a framed draw page with the ticket count, the talent
 * list button and an offer for each kind of draw, and next to that page the mist and the reveal
 * screen. The other parts of the class then switch these nodes on and off and rewrite their texts.
 * Setup and refresh choose which button each offer shows, and starting a result swaps the draw
 * page for resultPart until OnClickEndResult. The buttons are built first because the offers take
 * them as children, and each red dot needs its button to hang on.
 */
using System.Globalization;

namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_HireTalent")]
public sealed partial class QZ_HireTalent
{
    public const int TitleText = 903000;

    /// <summary>
    /// The run of ids goes on in TalentCard, which uses 903009 and 903010, so a new text here must
    /// start beyond those.
    /// </summary>
    private const int EliteText = 903001;
    private const int EpicText = 903002;
    private const int DrawText = 903003;
    private const int FreeDrawText = 903004;
    private const int NextFreeText = 903005;
    private const int EliteHintText = 903006;
    private const int EpicHintText = 903007;
    private const int ContinueText = 903008;
    private const float HeaderHeight = 108;
    private const float OfferHeight = 624;

    /// <summary>
    /// Inactive while a result shows. It comes back when the result ends, except after a store
    /// result, which closes the popup instead.
    /// </summary>
    private readonly PopupFrame _drawPage;
    private readonly Node _epicWait;

    private QZ_HireTalent()
    {
        // The 1 is only the label. PayTicket takes its one ticket by itself, so a change of price
        // has to be made in both places. The gem prices come from DrawKind, which DrawForGems
        // charges from as well.
        Adv_EliteTicBtn = Priced(OnClickHireElite, JX_StaticImage.talentTicket, 1);
        Adv_EliteNorBtn = Priced(OnClickHireElite_Gem, JX_StaticImage.gem, DrawKind.Elite.GemPrice);
        Adv_EliteAdvBtn = ForVideo(OnClickHireElite_Ads);
        Adv_EliteRedDot = RedDot(Adv_EliteTicBtn);
        Adv_EpicNorBtn = Priced(OnClickHireEpic, JX_StaticImage.gem, DrawKind.Epic.GemPrice);
        Adv_EpicAdvBtn = ForVideo(OnClickHireEpic_Ads);
        Adv_EpicRedDot = RedDot(Adv_EpicAdvBtn);

        var wait = new Amount(At.BottomStrip(12, 56), Pictures.Load("Icons/clock"), Theme.Number.Colored(Theme.Gold.Light));
        Adv_EpicTimer = wait.Label;
        // Sits beside the Epic gem button and shows along with it while the free draw is still to
        // come. During the tutorial setAdvBtn hides it.
        _epicWait = new Image(DrawOffer.AsidePlace, Theme.Pill with { Radius = Theme.Radius })
        {
            Children = [new Caption(At.TopStrip(-14, 44, 12), Theme.SmallNumber, NextFreeText), wait],
        };

        talentLetterLabel = new FontPro(At.Fill(104, 0, 24, 0), Theme.Outlined(48));
        // The backing is inset by 12 above and below, which leaves it 84 high, while the ticket
        // icon of 116 stands out beyond the button's own 108.
        TicketButton = new Button(At.TopLeft(0, 0, 300, HeaderHeight), OnClickTalentLetter)
        {
            Children =
            [
                new Image(At.Fill(20, 12, 0, 12), Theme.Flat(Theme.Slate.Shade, HeaderHeight)),
                new Image(At.Left(0, 0, 116, 116), JX_StaticImage.talentTicket),
                talentLetterLabel,
            ],
        };
        var collection = new Amount(At.Fill(16, 0, 16, 0), Pictures.Load("Tabs/talents"), Theme.Number);
        TotalTalent = collection.Label;
        TalentListButton = new ThemeButton(At.TopRight(0, 0, 540, HeaderHeight), Theme.Teal, OnClickTalentList, collection);

        // Offsets from the top are negative because y grows upward. Elite begins 108 plus one gap
        // down, and Epic a further 624 plus another gap below that.
        const float eliteTop = HeaderHeight + Theme.Gap;
        // Tutor_Block goes in last so that it lies over the offers. Placed before them, it would
        // leave their buttons open to taps during the tutorial.
        _drawPage = canvasGroup.Add(PopupFrame.Tall(TitleText, SuperExit, Theme.Orange)).With(
            TicketButton,
            TalentListButton,
            new DrawOffer(At.TopStrip(-eliteTop, OfferHeight), DrawKind.Elite, Theme.Blue, EliteText, EliteHintText)
            {
                Children = [Adv_EliteTicBtn, Adv_EliteNorBtn, Adv_EliteAdvBtn],
            },
            new DrawOffer(At.TopStrip(-eliteTop - OfferHeight - Theme.Gap, OfferHeight), DrawKind.Epic, Theme.Violet, EpicText,
                EpicHintText)
            {
                Children = [_epicWait, Adv_EpicNorBtn, Adv_EpicAdvBtn],
            },
            Tutor_Block = new Node { BlocksPointer = true });

        // These two fill the screen, so they stay out of the group that grows as the popup opens.
        TheMist = Add(new Image(At.Fill(), Theme.Dim) { Active = false });
        // Comes after TheMist, which has to lie behind it. The continue button is a child of the
        // reveal, so it fades out and disappears together with it.
        resultPart = Add(new TalentReveal { Active = false });
        ContinueButton = resultPart.Add(
            new ThemeButton(At.Bottom(0, 150, 520, 140), Theme.Green, OnClickEndResult, ContinueText));
    }

    public FontPro talentLetterLabel { get; }

    public FontPro TotalTalent { get; }

    public Button TicketButton { get; }

    public Button TalentListButton { get; }

    /// <summary>The Elite draw for a ticket, the only way in which it is offered.</summary>
    public ThemeButton Adv_EliteTicBtn { get; }

    public ThemeButton Adv_EliteNorBtn { get; }

    public ThemeButton Adv_EliteAdvBtn { get; }

    public Node Adv_EliteRedDot { get; }

    public ThemeButton Adv_EpicNorBtn { get; }

    public ThemeButton Adv_EpicAdvBtn { get; }

    public Node Adv_EpicRedDot { get; }

    public FontPro Adv_EpicTimer { get; }

    /// <summary>Keeps the player from the draws while the tutorial makes them.</summary>
    public Node Tutor_Block { get; }

    /// <summary>Lies behind a store result, in the place of the draw page.</summary>
    public Node TheMist { get; }

    public TalentReveal resultPart { get; }

    public AnimationPlayer resultAnimation => resultPart.Animation;

    /// <summary>Ends the result screen. It shows once the reveal is over, two to three seconds after the draw.</summary>
    public Button ContinueButton { get; }

    /// <summary>
    /// PlayResult hides this as the reveal starts, and the end of the clip brings it back through
    /// QZ_HireTalentCallback and OnEnableReturn.
    /// </summary>
    public Node returnPart => ContinueButton;

    /// <summary>
    /// All the draw buttons share ButtonPlace, so an offer must have no more than one of them
    /// active; setAdvBtn sees to that.
    /// </summary>
    private static PriceButton Priced(Action clicked, Picture currency, int price) =>
        new(DrawOffer.ButtonPlace, Theme.Green, clicked, currency, DrawText)
        {
            Price = { Text = price.ToString(CultureInfo.InvariantCulture) },
        };

    private static ThemeButton ForVideo(Action clicked) => new(DrawOffer.ButtonPlace, Theme.Gold, clicked,
        new Image(At.Left(36, 0, 92, 92), "Icons/video"),
        new Caption(At.Fill(140, 6, 30, 4), Theme.Outlined(44).Wrapping(), FreeDrawText));

    /// <summary>
    /// The pivot is moved to the middle so that the pulsing dot grows evenly around its centre and
    /// not out of its corner.
    /// </summary>
    private static Image RedDot(ThemeButton button) =>
        button.Face.Add(new Image(At.TopRight(14, 16, 56, 56).PivotAt(0.5f, 0.5f), JX_StaticImage.RedDot)
        {
            Components = [new SelfScalingImage { scale = 1.2f, interval = 0.5f }],
        });
}

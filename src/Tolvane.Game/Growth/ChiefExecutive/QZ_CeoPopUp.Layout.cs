/*
 * Lays out the chief executive's card: portrait, name and wealth on top, the home on the left,
 * transport and two audience counts on the right, and the collection along the bottom. The
 * constructor builds the nodes and wires the buttons, and many properties are assigned inside the
 * child lists as their nodes are made. Setup later fills in what depends on the profile.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_CeoPopUp")]
public sealed partial class QZ_CeoPopUp
{
    private const int TitleText = 904050;
    private const int FollowersText = 904051;
    private const int FansText = 904052;
    private const int HomeText = 904053;
    private const int TransportText = 904054;
    private const int ChangeHouseText = 904055;
    private const int CollectionText = 904056;
    private const int NothingCollectedText = 904057;

    /// <summary>
    /// A copy of the heading style at size 32, shared by the home, transport and collection
    /// headings.
    /// </summary>
    private static readonly TextStyle Subheading = Theme.Heading.Colored(Theme.Slate.Base) with { Size = 32 };

    private readonly Node _nothingCollected;

    private QZ_CeoPopUp()
    {
        var person = new Showcase(At.TopStrip(0, 420), Theme.Sky, 900, new(-304, 50))
        {
            Children =
            [
                new Button(At.TopLeft(24, -24, 272, 272), OnClickCEO)
                {
                    // The founder's face and the talent's portrait have the same place, inset 23
                    // from the frame's edge. Setup activates one and hides the other.
                    Children =
                    [
                        new Image(At.Fill(), JX_StaticImage.rankFrames[5]),
                        noCEO = new Image(At.Fill(23), People.ChiefExecutive),
                        ceoImage = new Image(At.Fill(23)),
                    ],
                },
                nameLabel = new FontPro(At.TopLeft(328, -30, 580, 92), Theme.BigNumber.Left()),
                new Image(At.TopLeft(328, -142, 60, 60), "Icons/crown"),
                classLabel = new FontPro(At.TopLeft(404, -142, 504, 60), Theme.Heading.Left()),
                new Image(At.TopLeft(328, -220, 60, 60), "Icons/quest"),
                education = new FontPro(At.TopLeft(404, -220, 504, 60), Theme.Heading.Left()),
                new Image(At.BottomStrip(0, 104), Theme.Flat(Theme.Slate.Shade))
                {
                    Children = [wealthLabel = new FontPro(At.Fill(Theme.Gap, 8, Theme.Gap, 8), Theme.Number.Wrapping())],
                },
            ],
        };

        HouseButton = new ThemeButton(At.Bottom(0, 26, 400, 104), Theme.Blue, OnClickHouse, ChangeHouseText);
        var home = new Image(At.TopLeft(0, -440, 540, 560), Theme.Card)
        {
            Children =
            [
                new Caption(At.TopStrip(-14, 48, Theme.Gap), Subheading, HomeText),
                housingImage = new Image(At.Top(0, -62, 380, 304)),
                housingLabel = new FontPro(At.TopStrip(-364, 56, Theme.Gap), Theme.Heading),
                HouseButton,
            ],
        };

        // The right column ends level with the home card. This card runs from 440 to 760 below the
        // top, and the audience cards from 776 to 880 and from 896 to 1000, with gaps of 16; the
        // home card is 560 high and also ends at 1000.
        var transport = new Image(At.TopRight(0, -440, 368, 320), Theme.Card)
        {
            Children =
            [
                new Caption(At.TopStrip(-14, 48, Theme.Gap), Subheading, TransportText),
                transportImage = new Image(At.Top(0, -50, 200, 200)),
                transportLabel = new FontPro(At.BottomStrip(22, 52, Theme.Gap), Theme.Heading with { Size = 36 }),
            ],
        };

        // Starts empty; Setup replaces its children with an icon for each collected item.
        collections = new Grid(At.TopStrip(0, 0), 8, new(QZ_TapIcon.Side), 4, Theme.Gap);
        _nothingCollected = new Caption(At.Fill(Theme.Gap), Theme.Small with { Size = 32 }, NothingCollectedText);
        canvasGroup.Add(new PopupFrame(1000, 1356, TitleText, Exit, Theme.Violet)).With(
            person,
            home,
            transport,
            Audience(-776, "Icons/person", FollowersText, twitterLabel = Count()),
            Audience(-896, "Icons/heart", FansText, fbLabel = Count()),
            new Caption(At.BottomStrip(154, 52), Subheading, CollectionText),
            new Image(At.BottomStrip(0, QZ_TapIcon.Side + (2 * Theme.Gap)), Theme.Well)
            {
                // The grid and the empty notice lie in the same strip, and Setup shows the notice
                // when there are no items. The strip is one icon high plus a gap above and below.
                Children = [new ScrollView(At.Fill(), collections), _nothingCollected],
            });

        // Makes a new label per call, since the two audience cards each need their own.
        static FontPro Count() => new(At.Fill(96, 48, 16, 12), Theme.Heading.Left() with { Size = 36 });
    }

    public Image ceoImage { get; }

    /// <summary>The founder's own face, shown while no talent has the post.</summary>
    public Node noCEO { get; }

    public FontPro nameLabel { get; }

    public FontPro classLabel { get; }

    /// <summary>
    /// Wraps because Setup writes both the total wealth and the world rank into it.
    /// </summary>
    public FontPro wealthLabel { get; }

    public FontPro education { get; }

    public FontPro twitterLabel { get; }

    public FontPro fbLabel { get; }

    public FontPro housingLabel { get; }

    public FontPro transportLabel { get; }

    public Image housingImage { get; }

    public Image transportImage { get; }

    public Node collections { get; }

    public Button HouseButton { get; }

    /// <summary>
    /// The caller makes the count label and passes it in, so it can also keep it in a property for
    /// Setup to write to. The icon ends at 20 + 64 = 84 from the left, and the texts start at 96 to
    /// clear it.
    /// </summary>
    private static Image Audience(float y, string icon, int textId, FontPro count) => new(At.TopRight(0, y, 368, 104), Theme.Card)
    {
        Children =
        [
            new Image(At.Left(20, 4, 64, 64), icon),
            new Caption(At.Fill(96, 10, 16, 54), Theme.Small.Left(), textId),
            count,
        ],
    };
}

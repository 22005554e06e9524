/*
 * Lays out a manager's card: portrait, name and level directly on the card, and power, job, button
 * and skill strip inside one details node. The public constructors differ only in the button's
 * colour and text. Nameplate builds the same card, hides the details node and moves what remains,
 * so the filling methods work on both forms.
 */
namespace Tolvane.Game.Tower;

public sealed partial class QZ_ManagerBox
{
    /// <summary>
    /// Public because the assignment popup sizes its rows and its current-manager card by it.
    /// </summary>
    public const float RowHeight = 232;

    private const float TextLeft = 218;
    private const int AssignText = 902001;

    /// <summary>
    /// Holds all that a nameplate leaves out, so that one switch hides it. A new part belongs here
    /// unless the nameplate should show it too.
    /// </summary>
    private readonly Node _details;

    /// <summary>A row whose button assigns its talent.</summary>
    public QZ_ManagerBox(Place place)
        : this(place, Theme.Green, AssignText)
    {
    }

    /// <summary>A row whose button runs <see cref="assignCallback"/> under another name.</summary>
    public QZ_ManagerBox(Place place, Swatch swatch, int buttonText)
        : base(place, Theme.Card)
    {
        var small = Theme.Small.Left() with { Size = 26 };
        var figure = Theme.Heading.Left() with { Size = 30 };
        // The fusion figure is added to the portrait and not to the card, so it moves along when
        // Nameplate places the portrait elsewhere.
        managerIcon = Add(new TalentPortrait(At.TopLeft(18, -16, 184, 184)));
        FusionValue = managerIcon.Add(new FontPro(At.TopRight(4, 8, 130, 52), Theme.Number.Right()));
        FusionValue.Color = Theme.Gold.Light;
        managerName = Add(new FontPro(At.TopLeft(TextLeft, -14, 370, 50), Theme.Heading.Left() with { Size = 38 }));
        managerLv = Add(new FontPro(At.TopLeft(TextLeft, -68, 110, 48), figure.Colored(Theme.Blue.Shade)));

        // Made ahead of the details node because the icon and the tick are taken from inside it.
        // The tick sits on the button's face, and a click tells the job's name.
        var job = new IconButton(At.TopRight(-244, -24, 80, 80), "Jobs/0", OnClickJobIcon);
        Job_Icon = job.Icon;
        Job_Tick = job.Face.Add(new Image(At.BottomRight(14, -8, 48, 48), "Icons/check") { Tint = Theme.Green.Light });
        // The initializer also assigns the get-only properties, so the parts are reachable as soon
        // as the constructor ends. In the skill strip the description stops 168 short of the right
        // edge, and the rating takes 150 + 12 = 162 of that, which leaves 6 between them. Widening
        // one means narrowing the other.
        _details = Add(new Node
        {
            Children =
            [
                new Image(At.TopLeft(TextLeft + 108, -72, 40, 40), "Icons/power"),
                productPower = new FontPro(At.TopLeft(TextLeft + 148, -68, 246, 48), figure.Wrapping()),
                job,
                Button = new ThemeButton(At.TopRight(-18, -18, 210, 100), swatch, AssignClick, buttonText),
                new Image(At.Fill(TextLeft, 128, 18, 24), new Box(Theme.Cream.Base, 20))
                {
                    Children =
                    [
                        skillIcon = new Image(At.Left(8, 0, 66, 66)),
                        skillDesc = new FontPro(At.Fill(86, 2, 168, 2), small.Colored(Theme.Ink)),
                        skillEffectTime = new FontPro(At.Right(-12, 0, 150, 76), small.Right()),
                    ],
                },
            ],
        });
    }

    /// <summary>The portrait, in the frame and with the stars of the talent's rarity.</summary>
    public TalentPortrait managerIcon { get; }

    /// <summary>
    /// These are the portrait's own star nodes and not copies, so a change to one shows on the
    /// card.
    /// </summary>
    public IReadOnlyList<Node> gradeStars => managerIcon.Stars.Children;

    public Image skillIcon { get; }

    public FontPro managerLv { get; }

    public FontPro managerName { get; }

    public FontPro skillEffectTime { get; }

    public FontPro skillDesc { get; }

    public FontPro productPower { get; }

    public Image Job_Icon { get; }

    public Node Job_Tick { get; }

    public FontPro FusionValue { get; }

    public ThemeButton Button { get; }

    /// <summary>The portrait, name and level alone, with the portrait rising into the picture above.</summary>
    public static QZ_ManagerBox Nameplate(Place place)
    {
        // The card's own background is switched off, so only the portrait and the two texts are
        // seen.
        var box = new QZ_ManagerBox(place) { ShowsPicture = false };
        // The hidden parts still exist, so FillData can write to them without a null check.
        box._details.Active = false;
        box.managerIcon.Place = At.BottomLeft(22, 14, 230, 230).PivotAt(0.5f, 0.5f);
        box.managerName.Place = At.TopLeft(274, -10, 420, 56);
        box.managerName.Style = Theme.Heading.Left() with { Size = 46 };
        box.managerLv.Place = At.TopRight(-8, -2, 220, 76).PivotAt(0.7f, 0.5f);
        box.managerLv.Style = Theme.Outlined(62).Right().Colored(Theme.Sky.Base);
        return box;
    }
}

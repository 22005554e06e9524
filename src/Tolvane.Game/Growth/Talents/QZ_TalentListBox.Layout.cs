/*
 * Builds the box from back to front: card, portrait, name, level, fusion mark, post mark, and last
 * the dark mist with its lock. The nodes stay for the life of the box, and the setup methods
 * change their texts, tints and visibility.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_TalentListBox
{
    private readonly TalentPortrait _portrait;
    private readonly FontPro _name;
    private readonly Node _fusionMark;

    public QZ_TalentListBox()
        : base(At.Size(Cell.X, Cell.Y))
    {
        Clicked = PressThis;
        // Made before AddAll because the fusion mark takes it as a child.
        Fusion = new FontPro(At.Fill(4, -6, 4, -6), Theme.SmallNumber);
        AddAll(
            new Image(At.Fill(), Theme.Card),
            _portrait = new TalentPortrait(At.Top(0, -10, 166, 166)),
            _name = new FontPro(At.BottomStrip(48, 70, 8), Theme.Heading.Wrapping() with { Size = 26 }),
            Level = new FontPro(At.BottomStrip(14, 38, 8), Theme.Heading.Colored(Theme.Blue.Shade) with { Size = 30 }),
            _fusionMark = new Image(At.TopLeft(2, -2, 76, 46), Theme.Flat(Theme.Violet.Base)) { Children = [Fusion] },
            InFloor = new PostMark(At.TopRight(0, 0, 58, 58)),
            BlackMist = new Image(At.Fill(), new Box(Theme.Ink.WithAlpha(0.24f), Theme.Radius))
            {
                Children = [new Image(At.Bottom(0, 13, 38, 38), "Icons/lock")],
            });
        TheUiClick = Attach(new UIClickEffect { callByCode = true });
    }

    /// <summary>
    /// Static because QZ_TalentList sizes its grids with it before any box exists.
    /// </summary>
    public static Vector2 Cell => new(184, 300);

    public Image CharImage => _portrait.Face;

    public Stars Stars => _portrait.Stars;

    public FontPro Fusion { get; }

    public FontPro Level { get; }

    public Node BlackMist { get; }

    public Node InFloor { get; }

    public Button TheBtn => this;

    public UIClickEffect TheUiClick { get; }
}

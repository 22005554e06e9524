/*
 * Builds a round talent icon: a coloured disc, the face, the stars of its rarity and two corner
 * marks. All of it sits in one inner node, which the click effect animates in place of the button
 * itself. ShowFace paints the icon from hasHired, so that must be up to date before the call.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_CEOIcon
{
    private const float Round = 999;

    /// <summary>
    /// Larger than the face by Theme.Outline on each side, so its colour shows as a ring.
    /// </summary>
    private readonly Image _disc;
    private readonly Stars _stars;

    /// <param name="place">A square.</param>
    public QZ_CEOIcon(Place place)
        : base(place)
    {
        var side = Size.Y;
        // Shared by TheWheel and Tick, which both start hidden; showing both would stack them.
        var markPlace = At.TopRight(side * 0.04f, side * 0.04f, side * 0.36f, side * 0.36f);
        Clicked = OnClickIcon;
        Add(new Node
        {
            Children =
            [
                _disc = new Image(At.Fill()),
                ceo = new Image(At.Fill(Theme.Outline)),
                _stars = new Stars(At.BottomStrip(-side * 0.06f, side * 0.21f)),
                TheWheel = new PostMark(markPlace) { Active = false },
                Tick = new Image(markPlace, Theme.Flat(Theme.Green.Base, Round))
                {
                    Active = false,
                    Children = [new Image(At.Fill(side * 0.06f), "Icons/check")],
                },
            ],
        });
        // Needs the inner node to be added already, and to stay the first child.
        Attach(new UIClickEffect { alternativeTarget = Children[0] });
    }

    public Image ceo { get; }

    /// <summary>The mark of a talent who has a post.</summary>
    public Node TheWheel { get; }

    /// <summary>The mark of the talent who runs the floor whose details are open.</summary>
    public Node Tick { get; }

    private void ShowFace(Picture face, int rarity)
    {
        // Someone not hired appears as a faded black silhouette on slate, but the stars still tell
        // the rarity.
        _disc.Picture = Theme.Flat(hasHired ? Theme.Rarity(rarity).Light : Theme.Slate.Light, Round);
        _stars.Count = rarity;
        ceo.Picture = new RoundPicture(face);
        ceo.Tint = hasHired ? Color.White : Color.Black;
        ceo.Alpha = hasHired ? 1 : 0.6f;
    }
}

/*
 * Builds an area's marker: badge, lock, name plate, pin and sparkles, centred on its site. The
 * constructor fixes the id, the name and the badge; Setup, LockIcon and UnSelect then switch the
 * parts on and off.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_Branch
{
    /// <summary>
    /// The site is a middle but the place wants a corner, so half of this, 108, is taken from x and
    /// added to y: site (240, -1000) gives corner (132, -892).
    /// </summary>
    private const float Side = 216;

    private readonly Node _herePin;
    private readonly SparkleBurst _sparkles;

    /// <param name="site">Its middle, from the map's top left corner.</param>
    public QZ_Branch(int areaId, Vector2 site)
        : base(At.TopLeft(site.X - (Side / 2), site.Y + (Side / 2), Side, Side))
    {
        branchId = areaId;
        Clicked = OnSelect;
        var plate = At.Bottom(0, -52, 330, 64);
        // Rays and gold disc share one parent, so a single Active flag switches both.
        highLight = Add(new Node
        {
            Children = [new Image(At.Fill(-110), "Effects/rays"), new Image(At.Fill(-16), Theme.Flat(Theme.Gold.Base, Side))],
        });
        blackFrame = Add(new Image(At.Fill(-6), new Box(Theme.Ink, Side) { Shadow = 10 }));
        placeImage = Add(new Image(At.Fill(), BadgeOf(areaId)));
        lockIcon = Add(new Image(At.Size(104, 104), "Icons/lock"));
        Add(new Image(plate, Theme.Flat(Theme.Slate.Shade, Side))
        {
            BlocksPointer = true,
            Children = [new FontPro(At.Fill(16, 0, 16, 0), Theme.Outlined(34), QZ_BranchManager.AreaName(areaId))],
        });
        _herePin = Add(new Image(At.Top(0, 70, 100, 100), "Icons/pin") { Components = [new SelfRepeatMoveUI { max_Y = 14 }] });
        _sparkles = Add(new SparkleBurst(At.Fill(Side / 4)));
    }

    public Image placeImage { get; }

    public Node highLight { get; }

    public Node blackFrame { get; }

    public Node lockIcon { get; }

    public static Picture BadgeOf(int areaId) => Pictures.Load($"Areas/badge-{areaId}");
}

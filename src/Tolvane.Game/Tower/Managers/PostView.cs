/*
 * Draws one of two scenes in a rounded frame, a floor's room or a yard with warehouse, car and
 * counter. The constructor builds both scenes once, sized from the place it is given. Show then
 * picks the scene by the kind of post and loads the pictures, and may be called again for another
 * post.
 */
namespace Tolvane.Game.Tower;

/// <summary>The picture at the head of a popup: a floor's room, or the yard where an area's elevator unloads.</summary>
public sealed class PostView : Node
{
    private const float RoomAspect = 860f / 280;
    private const float MountWidth = 13;
    private const float PavementHeight = 26;

    private readonly Image _room;
    private readonly Node _yard;
    private readonly Image _skyline;

    /// <param name="place">Of a fixed size, on a popup's panel.</param>
    public PostView(Place place)
        : base(place)
    {
        // The size is read once, here, and all scene measures derive from it, which is why the
        // place must have a fixed size.
        var (width, height) = (Size.X, Size.Y);
        // The height left above the pavement, by which the props scale: a view 250 high gives 250
        // - 26 - 4 = 220, so the warehouse is 213.4 high.
        var tall = height - PavementHeight - 4;
        // The room keeps its own proportions and stands on the bottom edge. At 968 wide it is
        // about 315 high, so in a view 250 high the mask cuts off its top.
        _room = new Image(At.Bottom(0, 0, width, width / RoomAspect));
        _skyline = new Image(At.Bottom(0, -width * 0.1f, width, width * 0.71f));
        _yard = new Node
        {
            Children =
            [
                _skyline,
                new Image(At.BottomStrip(0, PavementHeight), Theme.Grey.Base),
                new Image(At.BottomStrip(PavementHeight - Theme.Outline, Theme.Outline), Theme.Ink),
                Prop("Tower/warehouse", 0, tall * 0.88f, tall * 0.97f),
                Prop("Tower/car", -tall * 0.72f, tall * 0.48f, tall * 0.6f),
                Prop("Tower/load-4", -tall * 0.72f, tall * 0.38f, tall * 0.46f),
                Prop("Tower/counter", tall * 0.95f, tall * 0.76f, tall * 0.42f),
            ],
        };

        // Clips are rectangles, so a mount in the panel's colour rounds the corners.
        var mount = new Box(Color.Clear, Theme.Radius + MountWidth) { Outline = Theme.Cream.Base, OutlineWidth = MountWidth + 2 };
        AddAll(
            new Node { Masks = true, Children = [_room, _yard] },
            new Image(At.Fill(-MountWidth), mount),
            new Image(At.Fill(), Theme.Flat(Color.Clear)));
    }

    public void Show(int post)
    {
        // The room's state is derived from the yard's, so exactly one scene shows.
        _yard.Active = QZ_LazyUtils.IsElevatorId(post);
        _room.Active = !_yard.Active;
        _room.Picture = JX_StaticImage.GetFloorSprite_ByFloorId(post);
        _skyline.Picture = JX_StaticImage.GetLocation(Posts.AreaOf(post));
    }

    /// <summary>
    /// Props stand 8 below the pavement's top edge, so they overlap it and don't balance on its
    /// line.
    /// </summary>
    private static Image Prop(string picture, float x, float width, float height) =>
        new(At.Bottom(x, PavementHeight - 8, width, height), picture);
}

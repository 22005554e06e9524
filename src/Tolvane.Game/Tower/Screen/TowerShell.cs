/*
 * Draws the fixed backdrop of the building, from the plaza's desk through a storey for each
 * possible floor down to the foundation. The constructor builds it all once and gathers the walls
 * and the locked rooms in two lists. Show then only recolours the walls and switches the locked
 * rooms on or off, as areas change and floors are bought.
 */
namespace Tolvane.Game.Tower;

/// <summary>The bare building in its area's colour: the shaft, the desks, the storeys still to build and the ground.</summary>
public sealed class TowerShell : Node
{
    private const float FoundationHeight = 300;

    private static readonly Color[] Facades =
        [Color.Hex(0xA8703C), Color.Hex(0x1A968F), Color.Hex(0xC25B52), Color.Hex(0x4668B0), Color.Hex(0x7657C0)];

    private readonly List<Image> _walls = [];
    private readonly List<Node> _vacancies = [];

    public TowerShell()
    {
        // The shaft picture is a whole storey tall (16 + 280 + 88 = 384) and stands on the strip's
        // foot, so the mask cuts it to the desk's 88.
        Add(new Node(At.TopStrip(-TowerPlan.PlazaHeight, TowerPlan.DeskHeight))
        {
            Masks = true,
            Children = [Shaft(), Desk()],
        });
        // Has to run in ascending order: Storey appends to _vacancies, and Show takes index n − 1
        // for storey n.
        AddAll(Enumerable.Range(1, QZ_Investment.MAX_FLOOR).Select(Storey));
        var ground = TowerPlan.DepthOf(QZ_Investment.MAX_FLOOR + 1);
        // Starts 2 above the foundation's lower edge, so that the two overlap and leave no gap.
        Add(new Image(At.TopStrip(2 - ground - FoundationHeight, FoundationHeight), Theme.Wood.Shade));
        Add(new Image(At.TopStrip(-ground, FoundationHeight), "Tower/foundation"));
    }

    /// <param name="floorsInUse">How many storeys from the top have a room of their own laid over them.</param>
    public void Show(int area, int floorsInUse)
    {
        // Areas count from 1 and there are five facades, so a number outside 1 to 5 throws.
        _walls.ForEach(wall => wall.Tint = Facades[area - 1]);
        foreach (var (index, vacancy) in _vacancies.Index())
        {
            vacancy.Active = index >= floorsInUse;
        }
    }

    private static Image Shaft() => new(At.BottomLeft(0, 0, TowerPlan.ShaftWidth, TowerPlan.StoreyHeight), "Tower/shaft");

    private Node Storey(int number)
    {
        var vacancy = new Image(TowerPlan.Room, "Rooms/locked")
        {
            Tint = Theme.Slate.Light,
            Children = [new Image(At.Size(110, 110), "Icons/lock") { Tint = Theme.Grey.Base }],
        };
        _vacancies.Add(vacancy);
        var side = Wall(At.TopRight(0, 0, Stage.Width - TowerPlan.ShaftWidth - TowerPlan.RoomWidth, TowerPlan.StoreyHeight));
        side.Add(new Image(At.Left(0, 0, 4, TowerPlan.StoreyHeight), Theme.Ink));
        // 52 + 76 + 52 makes up the shaft's width of 180, which centres the plate in it.
        var plate = new Image(At.BottomLeft(52, 16, 76, 56), Theme.Flat(Theme.Slate.Shade, 16));
        plate.Add(new FontPro(At.Fill(), Theme.Outlined(32), $"{number}"));
        return new Node(TowerPlan.Storey(number))
        {
            Masks = true,
            Children =
            [
                Shaft(), plate, vacancy, side, Desk(),
                new Image(At.TopStrip(0, TowerPlan.CeilingHeight), "Tower/slab"),
            ],
        };
    }

    private Image Desk()
    {
        var desk = Wall(TowerPlan.Desk);
        desk.Add(new Image(At.TopStrip(0, 4), Theme.Ink));
        return desk;
    }

    /// <summary>
    /// Enters the wall in the list that Show recolours; one built without this method would keep
    /// its colour when the area changes.
    /// </summary>
    private Image Wall(Place place)
    {
        _walls.Add(new Image(place, Facades[0]));
        return _walls[^1];
    }
}

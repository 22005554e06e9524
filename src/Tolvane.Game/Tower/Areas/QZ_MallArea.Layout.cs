namespace Tolvane.Game.Tower;

public sealed partial class QZ_MallArea
{
    /// <summary>How far the sky reaches above the backdrop, for a tower that is pulled down.</summary>
    private const float SkyHeight = 240;

    /// <summary>Each area's sky, as at the top of its backdrop.</summary>
    private static readonly Color[] backgrounds =
        [Color.Hex(0x7CCBFA), Color.Hex(0x6FD8D6), Color.Hex(0xFF9F8A), Color.Hex(0x4F9BEA), Color.Hex(0x2E2870)];

    public QZ_MallArea()
        : base(At.TopStrip(0, TowerPlan.PlazaHeight))
    {
        backgroundColor = Add(new Image(At.TopStrip(SkyHeight - 2, SkyHeight), backgrounds[0]));
        locationBackground = Add(new Image(At.Fill()));
        Add(new Image(At.BottomStrip(0, 330), "Tower/plaza"));
        warehouseButton = Add(new Button(At.BottomLeft(0, 0, 300, 330), OnClickWarehouse));
        warehouseButton.Add(new Image(At.Fill(), "Tower/warehouse"));
    }

    public Image locationBackground { get; }

    public Image backgroundColor { get; }

    public Button warehouseButton { get; }

    /// <summary>Keeps the pointer from the tower. The tower screen lays it over all its parts.</summary>
    public Node TutorBlock { get; } = new() { BlocksPointer = true, Active = false };
}

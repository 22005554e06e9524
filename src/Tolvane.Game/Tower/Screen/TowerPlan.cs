namespace Tolvane.Game.Tower;

/// <summary>
/// The measures that the tower's parts share, counted down from the top of the backdrop. The plaza and every room stand
/// on a desk: the strip that holds their name and their buttons.
/// </summary>
public static class TowerPlan
{
    public const float PlazaHeight = 760;
    public const float ShaftWidth = 180;
    public const float CeilingHeight = 16;
    public const float RoomWidth = 860;
    public const float RoomHeight = 280;
    public const float DeskHeight = 88;
    public const float StoreyHeight = CeilingHeight + RoomHeight + DeskHeight;

    /// <summary>The room's place in its storey.</summary>
    public static Place Room => At.TopLeft(ShaftWidth, -CeilingHeight, RoomWidth, RoomHeight);

    /// <summary>The desk's place in its storey.</summary>
    public static Place Desk => At.BottomRight(0, 0, Stage.Width - ShaftWidth, DeskHeight);

    public static float DepthOf(int floorNumber) => PlazaHeight + DeskHeight + ((floorNumber - 1) * StoreyHeight);

    public static Place Storey(int floorNumber) => At.TopStrip(-DepthOf(floorNumber), StoreyHeight);
}

namespace Tolvane.Game.Tower;

public partial class QZ_MallArea
{
    /// <summary>The displayed area. Only start-up and an area change set it.</summary>
    public static int currentLocation = QZ_LazyUtils.FirstArea;
}

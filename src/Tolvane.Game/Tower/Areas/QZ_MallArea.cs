namespace Tolvane.Game.Tower;

/// <summary>The displayed area's ground floor.</summary>
public sealed partial class QZ_MallArea : Node
{
    /// <summary>The displayed area. Only start-up and an area change set it.</summary>
    public static int currentLocation = QZ_LazyUtils.FirstArea;

    public static QZ_MallArea? instance { get => field.Live(); private set; }

    public Node TutorBlock { get; } = new();

    public Button warehouseButton { get; } = new(At.Size(0, 0));

    public void SwitchLocation() { }

    public void StartAutoSave() { }

    public void StopAutoSave() { }

    public void OnClickWarehouse() { }

    protected override void OnCreate() => instance = this;
}

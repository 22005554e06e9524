namespace Tolvane.Game.Growth;

/// <summary>The two quest lines of the tower page.</summary>
public sealed partial class QZ_MainQuestOverlay : Node
{
    public static QZ_MainQuestOverlay? instance { get => field.Live(); private set; }

    public void Setup() { }

    public void OnUpdateHireManager() { }

    public void OnUpdateFloorNumber() { }

    public void OnUpdateManagerLevel() { }

    public void OnUpdateShopLevel() { }

    public void OnUpdateWarehouseLevel() { }

    public void Disappear() { }

    public void Resume() { }
}

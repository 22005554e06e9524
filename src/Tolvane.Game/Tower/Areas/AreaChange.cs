namespace Tolvane.Game.Tower;

/// <summary>The one way to change the displayed area, whichever screen asks.</summary>
public static class AreaChange
{
    /// <summary>Shows an area's tower from its top; does nothing when that area is already displayed.</summary>
    public static void GoTo(int area)
    {
        if (area == QZ_MallArea.currentLocation || QZ_Investment.instance is not { } tower)
        {
            return;
        }

        // The order keeps every coin: the old tower fills its records before the models are rebuilt from them.
        tower.SaveAllCoin();
        QZ_MallArea.currentLocation = area;
        QZ_MallArea.instance?.SwitchLocation();
        tower.RefreshTower();
        tower.elevator.ChangeArea();
        tower.CoreDrag.SetNormalHeight(0);
        QZ_AutoArea.instance?.setRoom();
    }
}

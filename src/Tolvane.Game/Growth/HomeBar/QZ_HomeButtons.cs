namespace Tolvane.Game.Growth;

/// <summary>The buttons along the foot of the tower page.</summary>
public sealed partial class QZ_HomeButtons : Node
{
    public static QZ_HomeButtons? instance { get => field.Live(); private set; }

    public void UpdateStatus() { }

    public void Refresh() { }

    public void setBtnTxt() { }

    public void setProfileBtn() { }

    public void OnClickShop() { }

    public void OnClickHireTalent() { }

    public void OnClickHQ() { }
}

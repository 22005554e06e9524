/*
 * Opens the popups for this floor. The popups are shared instances, so a handler first sets one up
 * with the floor's own data and then shows it, lest it appear with another floor's.
 */
namespace Tolvane.Game.Tower;

// The popups that a floor opens.
public sealed partial class QZ_InvestPanel
{
    public void OnClickUpgrade()
    {
        if (cacheTalent is null)
        {
            OnClickChangeManager();
        }
        else
        {
            OnClickUpgradeManager();
        }
    }

    public void OnClickChangeManager()
    {
        // RefreshAllData goes along as the way for a chosen manager to reach this floor.
        QZ_AssignManager.Instance.Setup(RefreshAllData, floorId);
        Open(QZ_AssignManager.Instance);
    }

    public void OnClickUpgradeManager()
    {
        if (cacheTalent is not null)
        {
            QZ_UpgradeManager.Instance.Setup(cacheTalent);
            Open(QZ_UpgradeManager.Instance);
        }
    }

    public void OnClickProductIcon()
    {
        QZ_ProductDetail.Instance.Setup(QZ_MallArea.currentLocation, floorId);
        Open(QZ_ProductDetail.Instance);
    }

    public void OnClickExpertIcon() => QZ_TipsPop.OpenThis();

    public void ClickProduct() { }

    public void ClickInvest() { }

    private static void Open(JX_PopBase popup)
    {
        popup.Show();
        QZ_SoundUtils.PlayClickAndOpenMenu();
    }
}

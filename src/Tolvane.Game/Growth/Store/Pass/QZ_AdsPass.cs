/*
 * Shows the pass as an offer or as owned, depending on what IsFastPass reports whenever Setup
 * runs. ConfirmPurchase goes straight on to PurchaseSucceed, which stores the setting, switches
 * the view, saves the profile, and then updates the store and the home icon.
 */
namespace Tolvane.Game.Growth;

/// <summary>Offers the pass that skips every video, and shows it off once it is taken.</summary>
public sealed partial class QZ_AdsPass : JX_PopBase
{
    private const int Owned = 100;

    public static QZ_AdsPass? instance => Find<QZ_AdsPass>();

    public static QZ_AdsPass Instance => GetOrCreate<QZ_AdsPass>();

    public static void Open()
    {
        Instance.Setup();
        Instance.Show();
        QZ_SoundUtils.PlayClickAndOpenMenu();
    }

    public void Setup()
    {
        var isOwned = QZ_LazyUtils.IsFastPass();
        (NotBuy.Active, FinshBuy.Active) = (!isOwned, isOwned);
        goRotate(isOwned);
    }

    public void Refresh() => Setup();

    public void goRotate(bool _run)
    {
        foreach (var wheel in TheWheel)
        {
            wheel.Enabled = _run;
        }
    }

    public void ConfirmPurchase()
    {
        QZ_SoundUtils.PlayClick();
        PurchaseSucceed();
    }

    public void PurchaseSucceed()
    {
        // Stored before Setup and the save, so that the view is chosen and the profile written
        // with the pass already taken.
        QZ_LazyUtils.SetUsersetting(QZ_SettingMapId.SkipAdsPass, Owned);
        Setup();
        SaveDataManager.SaveUserProfile_Locally();
        QZ_VeyAnalyst.LoginRelate(QZ_AnaEvent.SHP_BuyPass);
        QZ_GameStore.RefreshAll();
        QZ_ExtraIcon.instance?.ClosePass();
        _sparkles.Play();
    }

    public void OnClickExit() => Exit();

    public override void SuperExit() => Exit();

    /// <summary>
    /// OnClickExit and SuperExit both lead here, so the icon's update and the closing sound follow
    /// either way out.
    /// </summary>
    public override void Exit()
    {
        QZ_ExtraIcon.instance?.ClosePass();
        base.Exit();
        QZ_SoundUtils.PlayClickAndCloseMenu();
    }
}

/*
 * Brings the store's list back to its top whenever Setup or TotalNotSeen is called; both go
 * through returnToHomePosition. The list is handed in by the creator, and OnCreate publishes the
 * panel through Instance.
 */
namespace Tolvane.Game.Frame;

/// <summary>Keeps the store page opening at its top. Its boxes and coin buttons are an earlier store's, and idle.</summary>
public sealed class JX_ShopPanel(ScrollView list) : Component
{
    public static JX_ShopPanel? Instance { get => field.Live(); private set; }

    public ScrollView TheScrollRect => list;

    public void Setup() => returnToHomePosition();

    public void TotalNotSeen() => returnToHomePosition();

    public void returnToHomePosition()
    {
        // Movement has to stop first, or a fling still running could carry the list away from the
        // position set next.
        list.StopMovement();
        // In this normalized position 1 is the top of the list.
        list.NormalizedPosition = 1;
    }

    public void PressGreenBox() => VeyAdsManager.PlayRewardVideo(OpenGreenBox, null, JX_AdsType.WatchVideoAds);

    public void LeavePage() { }

    public void OpenGreenBox() { }

    public void PressBlackBox() { }

    public void OpenBlackBox() { }

    public void PressTenBlackBox() { }

    public void OpenTenBlackBox() { }

    public void PressCoinSmall() { }

    public void PressCoinMiddle() { }

    public void PressCoinBig() { }

    public void BuyCoin(int id) { }

    protected override void OnCreate() => Instance = this;
}

namespace Tolvane.Game.Growth;

/// <summary>What the store sells. One copy is a home page, and another lives in the store popup while that is open.</summary>
public sealed partial class QZ_GameStore : Column
{
    private static readonly List<QZ_GameStore> Copies = [];

    /// <summary>The newest copy that still exists.</summary>
    public static QZ_GameStore? instance => Copies.LastOrDefault();

    /// <summary>The page may lie behind the popup, so whatever changes the store rebuilds both.</summary>
    public static void RefreshAll() => Copies.ForEach(copy => copy.Refresh());

    public void Setup() => Refresh();

    public void Refresh()
    {
        makeBox();
        setDailyGold();
        setBuyCash();
        setGemPack();
        setDiscountStaff();
        setFastPass();
    }

    public void setFastPass() => FastPass_Rect.Active = !QZ_LazyUtils.IsFastPass();

    public void OnClickPass()
    {
        FastPass_Eff.PressEffect();
        QZ_AdsPass.Open();
    }

    public void SuperExit()
    {
        QZ_SoundUtils.PlayClickAndCloseMenu();
        JX_PopBase.sharedCallback?.Invoke();
    }

    protected override void OnCreate() => Subscribe(Copies, this);

    // A swipe shows the page before it is chosen. No earlier than this: start-up sets the language before there is a profile.
    protected override void OnStart()
    {
        Refresh();
        this.WhenLanguageChanges(Refresh);
    }

    // Yesterday's offers must not be sold under today's marks.
    protected override void OnFocus(bool hasFocus)
    {
        if (hasFocus && QZ_DailyReset.isSthNew)
        {
            Refresh();
        }
    }
}

/*
 * Moves the home screen between its pages. Tab clicks and drags both end in goToTabById, which
 * slides the strip, tells the store's panel when its page is left or entered, and updates the tab
 * bar through MoveLowerTab. A drag runs from OnStartScroll, which notes the strip's place, to
 * OnEndScroll, which works out the page from it. The strip's X is (HomePage.Tower - page) *
 * Stage.Width, so pages right of the tower have a negative X.
 */
namespace Tolvane.Game.Frame;

/// <summary>The home screen: five pages side by side, and the tab bar that moves between them.</summary>
public sealed partial class HomeTab : Canvas
{
    private const int NoPage = -999;
    private const int FirstTitleText = 2000;
    private const float SwipeDistance = 324;

    private Tween? tweenId_autoScrollBack;
    private float _startPos;

    public static HomeTab? Instance { get => field.Live(); private set; }

    public int nowPosId { get; private set; } = HomePage.Tower;

    /// <summary>The page that was left, until it is out of sight.</summary>
    public int leavePosId { get; private set; } = HomePage.Tower;

    public int lastTabPosition { get; private set; } = -1;

    /// <summary>Whether the home screen takes the pointer at all.</summary>
    public bool rayCaster
    {
        get => TakesPointer;
        set => TakesPointer = value;
    }

    public void ClickTab(int t) => goToTabById(t);

    public int GetCurrentTabId() => nowPosId;

    /// <summary>
    /// Going to the page already shown still slides the strip home, as a drag that was too short
    /// needs, but skips the leave and enter calls.
    /// </summary>
    public void goToTabById(int to)
    {
        to = Math.Clamp(to, HomePage.Store, HomePage.Stocks);
        tweenId_autoScrollBack?.Cancel();
        tweenId_autoScrollBack = MotherScroll.Content.MoveXTo((HomePage.Tower - to) * Stage.Width, 0.3f)
            .Eased(Ease.OutCubic)
            .Then(OnPageSettled);
        if (to != nowPosId)
        {
            leavePosId = nowPosId;
            leaveThatPage(nowPosId);
            nowPosId = to;
            enterThePage(to);
        }

        MoveLowerTab(nowPosId);
        SetVerticalScroll(nowPosId);
    }

    public void MoveLowerTab(int t)
    {
        ShowTitle(t);
        // lastTabPosition starts at -1, which is no page, so the first call counts as a change and
        // refreshes its page.
        var same = t == lastTabPosition;
        lastTabPosition = t;
        if (t is < HomePage.Store or > HomePage.Stocks)
        {
            return;
        }

        OnSlideChange(HomePage.Tower - t);
        for (var i = 0; i < tabButtons.Count; i++)
        {
            tabButtons[i].CancelTweens();
            tabButtons[i].MoveXTo(ButtonX(t, i), 0.15f).Eased(Ease.OutCirc);
            tabIcons[i].CancelTweens();
            tabIcons[i].MoveTo(IconPosition(t, i), 0.25f).Eased(Ease.OutCirc);
        }

        // The store is refreshed even when its tab is chosen again; the other pages only on a
        // change.
        if (t == HomePage.Store || !same)
        {
            RefreshPage(t);
        }
    }

    public void SetVerticalScroll(int id) => MotherScroll.ScrollRectTarget = OtherScrollRect[id];

    public void OnStartScroll()
    {
        tweenId_autoScrollBack?.Cancel();
        _startPos = MotherScroll.Content.X;
    }

    public void OnEndScroll()
    {
        MotherScroll.StopMovement();
        checkCurrentPosition();
    }

    public void checkCurrentPosition()
    {
        var dragged = MotherScroll.Content.X - _startPos;
        // From the tower, at 0, a drag of -400 passes 324 and counts as -1, so the page is 2 + 1 =
        // 3; a drag of -300 counts as 0 and goes back to 2. If the drag caught the strip in
        // mid-slide, the cast drops the fraction: 1.7 widths count as 1. A step beyond either end
        // is clamped in goToTabById.
        var pagesRight = (int)(_startPos / Stage.Width) + (Math.Abs(dragged) > SwipeDistance ? Math.Sign(dragged) : 0);
        goToTabById(HomePage.Tower - pagesRight);
    }

    public void enterThePage(int id) => ShopPanelOf(id)?.Setup();

    public void leaveThatPage(int id) => ShopPanelOf(id)?.LeavePage();

    public void notSeePage(int id) => ShopPanelOf(id)?.TotalNotSeen();

    protected override void OnCreate()
    {
        Instance = this;
        ScrollRectEx.instance = MotherScroll;
        MotherScroll.ScrollRectTarget = equipmentScroll;
        this.WhenLanguageChanges(() => ShowTitle(nowPosId));
    }

    /// <summary>
    /// Follows the strip, drags included, instead of having a tween of its own. Headquarters puts
    /// the strip at -1 stage width, and so the highlight one TabPitch right of the middle.
    /// </summary>
    protected override void OnUpdate(float deltaTime) => selectedTab.X = MotherScroll.Content.X / Stage.Width * -TabPitch;

    /// <summary>
    /// For a page other than the store this is null, which makes the enter, leave and not-seen
    /// calls do nothing.
    /// </summary>
    private static JX_ShopPanel? ShopPanelOf(int page) => page == HomePage.Store ? JX_ShopPanel.Instance : null;

    private static void RefreshPage(int page)
    {
        switch (page)
        {
            case HomePage.Store:
                QZ_GameStore.RefreshAll();
                break;
            case HomePage.Talents:
                QZ_Talents.instance?.InitList();
                break;
            case HomePage.Tower:
                QZ_Investment.instance?.RefreshAllUpgradeButton();
                break;
            case HomePage.Headquarters:
                QZ_Headquarter.instance?.Setup();
                break;
            case HomePage.Stocks:
                QZ_StockExchange.instance?.Init(initFromHome: true);
                break;
        }
    }

    private void ShowTitle(int page) => tabTitle.Text = GameLanguageManager.GetStringById(FirstTitleText + page);

    /// <summary>
    /// Clearing leavePosId keeps a later slide that changes no page from reporting the same page
    /// again.
    /// </summary>
    private void OnPageSettled()
    {
        if (leavePosId != NoPage)
        {
            notSeePage(leavePosId);
            leavePosId = NoPage;
        }
    }
}

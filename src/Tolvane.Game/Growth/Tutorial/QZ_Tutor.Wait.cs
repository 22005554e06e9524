namespace Tolvane.Game.Growth;

// The free wait for the first income, and the way back from whatever the player did in it.
public sealed partial class QZ_Tutor
{
    private const double CoinGoal = 150;
    private const float LongestWait = 30;

    private bool _isWaitOver;

    /// <summary>Whether taking over now would cut a video, a trade or a spin short.</summary>
    private static bool IsPlayerBusy =>
        HouseAd.Showing is not null || QZ_StockExchange.Trading is not null || JX_PopBase.IsAnyLocked;

    private static void ReturnToFirstFloor()
    {
        Stage.Current.Pointer.Cancel();
        JX_PopBase.CloseAllPop();
        HomeTab.Instance?.goToTabById(HomePage.Tower);
        AreaChange.GoTo(QZ_LazyUtils.FirstArea);
        QZ_Investment.instance?.CoreDrag.SetNormalHeight(0);
        RestaffFirstFloor();
    }

    /// <summary>The next steps train the first floor's manager, so a floor left empty gets one back.</summary>
    private static void RestaffFirstFloor()
    {
        var floor = QZ_LazyUtils.FloorId(QZ_LazyUtils.FirstArea, 1);
        var talent = SaveDataManager.GetProfile().allTalents.Values
            .Where(owned => QZ_StaticTalent.talentMap.ContainsKey(owned.talentId))
            .MinBy(owned => (!Posts.IsFree(owned), QZ_LazyUtils.IsElevatorId(owned.floorId)));
        if (talent is null || Posts.PanelOf(floor) is not { cacheTalent: null } panel)
        {
            return;
        }

        var formerPost = talent.floorId;
        if (!Posts.IsFree(talent))
        {
            Posts.Vacate(formerPost);
            Posts.PanelOf(formerPost)?.RefreshAllData(null);
            QZ_Elevator.instance?.RefreshAllData(QZ_LazyUtils.GetFloorTalent(QZ_LazyUtils.GetCurrentElevatorId()));
            QZ_AutoArea.instance?.Refresh();
        }

        Posts.Assign(floor, talent);
        panel.RefreshAllData(talent);
    }

    private void BeginWait()
    {
        Subscribe(StaticHelper.subscribeCoin, checkCoinTrigger);
        After(LongestWait, timerCoin);
        ShowBlockers(false);
    }

    // Only noted here: the wallet tells of a purchase before the screen that made it has finished.
    private void checkCoinTrigger(double coins) => _isWaitOver |= coins > CoinGoal;

    private void timerCoin() => _isWaitOver = true;

    private void LeaveWaitWhenDue()
    {
        if (_isWaitOver && !IsPlayerBusy)
        {
            StaticHelper.subscribeCoin.Remove(checkCoinTrigger);
            flyStep(QZ_TutorId.GoUpgrade);
        }
    }
}

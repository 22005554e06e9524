/*
 * Puts the elevator's state on screen: the car's load, the warehouse stock, the sales manager's
 * desk, payments, transfers and the car's place. The methods read totals that the ride and the
 * counter change and write only to nodes, apart from the payment counter, so they must be called
 * again after a change.
 */
namespace Tolvane.Game.Tower;

public sealed partial class QZ_Elevator
{
    /// <summary>The share of the car's capacity from which each load picture after the first shows.</summary>
    private static ReadOnlySpan<double> LoadSteps => [0.2, 0.4, 0.6, 0.75, 0.9];

    /// <summary>Counts the payments, which take the cash labels in turn.</summary>
    public int ptrLabel { get; private set; }

    public void RefreshElevatorStorage()
    {
        var shown = 0;
        // A car at 65% passes 0.2, 0.4 and 0.6, so shown is 3 and the fourth picture appears.
        while (shown < LoadSteps.Length && totalLoad / carrierCapacity >= LoadSteps[shown])
        {
            shown++;
        }

        for (var i = 0; i < productInElevators.Count; i++)
        {
            productInElevators[i].Active = totalLoad > 0 && i == shown;
        }

        salesLabel.Text = QZ_TextUtils.CoinDisplay(totalLoad);
    }

    public void RefreshStorage()
    {
        storageCash.Text = QZ_TextUtils.CoinDisplay(totalStorage);
        fullStorageBar.Active = totalStorage >= maxWareHouseHolding;
        StorageBar.FillAmount = (float)(totalStorage / maxWareHouseHolding);
        RefreshStorageDis();
    }

    public void setSalesLv()
    {
        // The two lines switch opposite sets of nodes, so exactly one set shows.
        Sales_LvBox.Active = changeManagerButton.Active = _duty.Active = cacheTalent is not null;
        assignManagerButton.Active = _vacancy.Active = _idleness.Active = cacheTalent is null;
        Sales_LvBox.Show(cacheTalent);
    }

    public void RefreshStorageDis()
    {
        var price = QZ_StorageUpgrade.RequiredPriceToUpgrade(QZ_StorageUpgrade.CapacityKey);
        Storage_LvBox.Show(QZ_LazyUtils.GetCurrentStorageLv(), price <= QZ_LazyUtils.GetCoin());
    }

    private void ShowPayment(double coins)
    {
        // With four labels, the fifth payment reuses the first, which leaves earlier ones time to
        // finish.
        var label = cashInLabels[ptrLabel++ % cashInLabels.Count];
        label.Text = QZ_TextUtils.CoinDisplay(coins);
        label.Get<AnimationPlayer>()?.Play();
        _tillCoins.Play();
    }

    private void HidePayments()
    {
        foreach (var label in cashInLabels)
        {
            // Stopped first, because a running clip would write Alpha again.
            label.Get<AnimationPlayer>()?.Stop();
            label.Alpha = 0;
        }

        _tillCoins.Clear();
    }

    private void ShowTransfer()
    {
        progressBar.FillAmount = 0;
        progressBarHolder.Active = true;
        (moveDown ? _loadingCoins : _unloadingCoins).Play();
    }

    private void HideTransfer()
    {
        progressBarHolder.Active = false;
        _loadingCoins.Stop();
        _unloadingCoins.Stop();
    }

    /// <summary>The ride's own measures set its pace; the cabin follows at the spacing of the floors as drawn.</summary>
    private void MoveCar(float y)
    {
        // Zero at the first floor's stop and 1 at the second's; negative between the warehouse and
        // the first floor, where the cabin slides from its parked depth instead.
        var floorsDown = (startY - perY - y) / secondPerY;
        var depth = floorsDown >= 0
            ? FirstStopDepth + (floorsDown * TowerPlan.StoreyHeight)
            : float.Lerp(ParkedDepth, FirstStopDepth, (startY - y) / perY);
        rectTransform.Y = y;
        // The cabin is a child of rectTransform, so −y cancels the parent's position and leaves
        // just the drawn depth.
        _cabin.Y = -y - depth;
    }
}

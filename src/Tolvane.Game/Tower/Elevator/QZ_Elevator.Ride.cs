namespace Tolvane.Game.Tower;

// The car's round: down floor by floor until it is full, then up to the warehouse.
public sealed partial class QZ_Elevator
{
    /// <summary>The car's stop at the warehouse.</summary>
    public const float startY = 412.7f;

    /// <summary>The way from the warehouse to the first floor.</summary>
    public const float perY = 196.7f;

    /// <summary>The way from one floor to the next.</summary>
    public const float secondPerY = 298;

    private const float ReleaseSeconds = 1;

    private Tween? _transfer;
    private bool onceMoveDown = true;
    private float nextWaitTimer;
    private bool isStartWait;

    public float nextDest { get; private set; } = startY;

    public int maxFloor { get; private set; } = 1;

    /// <summary>The number of the floor that the car is at or heads for; 0 is the warehouse.</summary>
    public int nextFloor { get; private set; }

    public bool moveDown { get; private set; }

    /// <summary>Stops the car and the counter for the rest of the run, once the profile has been replaced.</summary>
    public bool goRestart { get; set; }

    /// <summary>Whether the car loads, unloads or waits: for room in the warehouse, or for a first floor.</summary>
    public bool pause { get; private set; }

    public void ChangeArea()
    {
        MoveCar(startY);
        GoBackToStorage();
        HidePayments();
    }

    public void GoRestart() => goRestart = true;

    public void GoBackToStorage() => (nextFloor, pause, moveDown, nextDest) = (0, false, false, startY);

    public void MoveNextFloor(bool isSecondMove)
    {
        nextDest = startY - perY - (secondPerY * nextFloor++);
        (pause, moveDown) = (false, true);
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (goRestart)
        {
            return;
        }

        if (isStartWait && (nextWaitTimer += deltaTime) > ReleaseSeconds)
        {
            // A car released in the middle of a load would load the same coins a second time.
            (isStartWait, pause) = (false, _transfer is { IsRunning: true });
        }

        if (cacheTalent is null)
        {
            StartWait();
        }
        else if (!pause)
        {
            Ride(deltaTime * movingSpeed * secondPerY);
        }
    }

    private void StartWait() => (nextWaitTimer, isStartWait) = (0, true);

    private void Ride(float step)
    {
        if (moveDown && onceMoveDown)
        {
            HomeTopBanner.instance?.PlayEDoor();
        }

        onceMoveDown = !moveDown;
        MoveCar(moveDown ? Math.Max(rectTransform.Y - step, nextDest) : Math.Min(rectTransform.Y + step, startY));
        if (rectTransform.Y != nextDest)
        {
            return;
        }

        if (moveDown)
        {
            ReceiveItem();
        }
        else
        {
            UnloadCash();
        }
    }

    private void ReceiveItem()
    {
        if (QZ_Investment.instance?.listOfPanel.ElementAtOrDefault(nextFloor - 1)?.salesBox is not { } box)
        {
            GoBackToStorage();
            return;
        }

        var amount = Math.Min(Math.Min(carrierCapacity, box.exist), StaticHelper.RoomAbove(totalLoad));
        Transfer(QZ_Formula.GetAreaLoadSkillScale() * (float)(amount / loadingSpeed), () =>
        {
            totalLoad += amount;
            box.ReduceLoad(amount);
            RefreshElevatorStorage();
            maxFloor = QZ_LazyUtils.AreaMaxFloor();
            if (totalLoad >= carrierCapacity || nextFloor >= maxFloor)
            {
                GoBackToStorage();
            }
            else
            {
                MoveNextFloor(isSecondMove: true);
            }
        });
    }

    private void UnloadCash()
    {
        var amount = Math.Min(totalLoad, Math.Max(0, maxWareHouseHolding - totalStorage));
        Transfer((float)(amount / loadingSpeed), () =>
        {
            totalStorage += amount;
            totalLoad -= amount;
            RefreshElevatorStorage();
            RefreshStorage();
            maxFloor = QZ_LazyUtils.AreaMaxFloor();
            if (totalLoad <= 0 && maxFloor > nextFloor)
            {
                MoveNextFloor(isSecondMove: false);
            }
            else
            {
                StartWait();
            }
        });
    }

    private void Transfer(float seconds, Action completed)
    {
        pause = true;
        if (seconds <= 0)
        {
            completed();
            return;
        }

        ShowTransfer();
        _transfer = Animate(seconds, share => progressBar.FillAmount = share).Then(HideTransfer).Then(completed);
    }
}

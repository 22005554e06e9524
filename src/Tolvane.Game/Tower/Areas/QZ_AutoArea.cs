namespace Tolvane.Game.Tower;

/// <summary>
/// Keeps the areas that are not displayed earning. The displayed area's models stand still once its tower has taken
/// their coins. A rebuild replaces every model, so nothing may keep one.
/// </summary>
public sealed partial class QZ_AutoArea : Component
{
    private const int LastProbedFloor = 15;

    private readonly List<int> _elevatorList = [.. QZ_LazyUtils.Areas.Select(QZ_LazyUtils.ElevatorId)];
    private int _standingArea;
    private float _speedBoost = 1;

    public static QZ_AutoArea? instance { get => field.Live(); private set; }

    public bool isInit { get; private set; }

    public Dictionary<int, QZ_AutoFloor> AllFloor { get; } = [];

    public Dictionary<int, QZ_AutoElevator> AllElevator { get; } = [];

    /// <summary>Stops the models for the rest of the run, once the profile has been replaced.</summary>
    public bool _goRestart { get; set; }

    /// <summary>The floor models by area, then by floor number.</summary>
    public Dictionary<int, Dictionary<int, QZ_AutoFloor>> FloorByArea { get; } = [];

    /// <summary>Rebuilds every model from the profile.</summary>
    public void setRoom()
    {
        Log.Debug("~~~~~~~~~~~~~~~~~~~~~Set AutoArea");

        // The models that ran are ahead of their records; those that stood still are behind what their tower wrote.
        SaveCoins(exceptArea: _standingArea);
        (_standingArea, _speedBoost) = (QZ_MallArea.currentLocation, QZ_StaticBuff.BuffSpeed);
        setallArea();
        refreshAreaList();
        setAllElevator();
        isInit = true;
    }

    public void Setup() => setRoom();

    public void Refresh() => setRoom();

    public void setallArea()
    {
        foreach (var area in QZ_LazyUtils.Areas)
        {
            SetArea(area);
        }
    }

    public void SetArea(int area)
    {
        for (var number = 0; number <= LastProbedFloor; number++)
        {
            SetFloor(QZ_LazyUtils.FloorId(area, number));
        }
    }

    /// <summary>Writes every model into its record. The displayed tower's own coins must be written after these.</summary>
    public void SaveAllCoin() => SaveCoins(exceptArea: null);

    public void GoRestart() => _goRestart = true;

    protected override void OnCreate() => instance = this;

    protected override void OnUpdate(float deltaTime)
    {
        if (isInit && !_goRestart)
        {
            FollowSpeedBoost();
            Running(deltaTime);
        }
    }

    private static QZ_AutoFloor ModelOfFloor(GameInvest record)
    {
        var model = new QZ_AutoFloor();
        model.Setup(record);
        return model;
    }

    private QZ_AutoElevator ModelOfElevator(GameInvest record)
    {
        var model = new QZ_AutoElevator();
        model.Setup(this, record);
        return model;
    }

    private void SetFloor(int id)
    {
        if (SaveDataManager.GetProfile().investmentMap.TryGetValue(id, out var record))
        {
            AllFloor[record.floorId] = ModelOfFloor(record);
        }
        else
        {
            AllFloor.Remove(id);
        }
    }

    private void refreshAreaList()
    {
        FloorByArea.Clear();
        foreach (var area in QZ_LazyUtils.Areas)
        {
            FloorByArea[area] = AllFloor.Values
                .Where(floor => floor.status_AreaId == area)
                .ToDictionary(floor => floor.status_FloorId);
        }
    }

    private void setAllElevator()
    {
        foreach (var id in _elevatorList)
        {
            if (SaveDataManager.GetProfile().investmentMap.TryGetValue(id, out var record))
            {
                AllElevator[id] = ModelOfElevator(record);
            }
        }
    }

    private void SaveCoins(int? exceptArea)
    {
        foreach (var floor in AllFloor.Values.Where(floor => floor.status_AreaId != exceptArea))
        {
            floor.SaveCoinToProfile();
        }

        foreach (var elevator in AllElevator.Values.Where(elevator => elevator.areaId != exceptArea))
        {
            elevator.SaveCoinToProfile();
        }
    }

    private void FollowSpeedBoost()
    {
        if (_speedBoost == QZ_StaticBuff.BuffSpeed)
        {
            return;
        }

        foreach (var floor in AllFloor.Values)
        {
            floor.ScaleWork(_speedBoost / QZ_StaticBuff.BuffSpeed);
        }

        _speedBoost = QZ_StaticBuff.BuffSpeed;
    }

    private void Running(float delta)
    {
        var displayed = QZ_MallArea.currentLocation;
        foreach (var floor in AllFloor.Values)
        {
            if (floor.status_AreaId != displayed)
            {
                floor.Run(delta);
            }
        }

        foreach (var elevator in AllElevator.Values)
        {
            if (elevator.areaId != displayed)
            {
                elevator.Run(delta);
            }
        }
    }
}

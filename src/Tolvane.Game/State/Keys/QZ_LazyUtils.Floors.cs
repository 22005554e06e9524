namespace Tolvane.Game.State;

// Areas, floors, elevators, warehouses and their managers, and the id schemes that tie them together.
public static partial class QZ_LazyUtils
{
    public const int FirstArea = (int)QZ_BranchId.CountrySide;
    public const int LastArea = (int)QZ_BranchId.TimeSquare;

    /// <summary>How many floors an area has room for.</summary>
    public const int floorOfBranch = 14;

    private const int IdsPerArea = 100;

    public static IEnumerable<int> Areas => Enumerable.Range(FirstArea, LastArea);

    public static int FloorId(int area, int floorNumber) => area * IdsPerArea + floorNumber;

    public static int ElevatorId(int area) => -IdsPerArea - area;

    public static bool IsElevatorId(int id) => id <= ElevatorId(FirstArea) && id >= ElevatorId(LastArea);

    /// <summary>The key of an area's warehouse level in the profile.</summary>
    public static int WarehouseKey(int area) => area * 10 + 1;

    public static int AreaOfFloor(int floorId) => (int)(floorId / (float)IdsPerArea);

    /// <summary>The floor's number within its area, from 1.</summary>
    public static int FloorNumber(int floorId) => floorId % IdsPerArea;

    /// <summary>The floor's number counted through all areas.</summary>
    public static int FloorIdToSingleId(int _fid) => FloorNumber(_fid) + floorOfBranch * (AreaOfFloor(_fid) - 1);

    public static int GetCurrentArea() => QZ_MallArea.currentLocation;

    public static bool GetBranch(QZ_BranchId _bid) => GetBranch((int)_bid);

    /// <summary>Whether the player owns an area.</summary>
    public static bool GetBranch(int _bid) => Profile.unlockedBranch.Contains(_bid);

    public static GameInvest? GetElevator(QZ_BranchId _bid) => GetElevator((int)_bid);

    public static GameInvest? GetElevator(int _bid) => Profile.investmentMap.GetValueOrDefault(ElevatorId(_bid));

    public static GameInvest? GetCurrentElevator() => GetElevator(GetCurrentArea());

    public static int GetCurrentElevatorId() => ElevatorId(GetCurrentArea());

    public static GameInvest? GetFloor(QZ_BranchId _bid, int _fid) => GetFloor((int)_bid, _fid);

    /// <summary>An owned floor by its area and its number there.</summary>
    public static GameInvest? GetFloor(int _bid, int _fid) => Profile.investmentMap.GetValueOrDefault(FloorId(_bid, _fid));

    public static GameInvest? GetCurrentFloor(int _fid) => GetFloor(GetCurrentArea(), _fid);

    public static Dictionary<int, GameInvest> GetFloorList(QZ_BranchId _bid) => GetFloorList((int)_bid);

    /// <summary>An area's owned floors by their number, lowest first. The records are the profile's own.</summary>
    public static Dictionary<int, GameInvest> GetFloorList(int _bid)
    {
        Dictionary<int, GameInvest> floors = [];
        for (var number = 0; number < IdsPerArea - 1; number++)
        {
            if (GetFloor(_bid, number) is { } floor)
            {
                floors.Add(number, floor);
            }
        }

        return floors;
    }

    public static Dictionary<int, GameInvest> GetCurrentFloorList() => GetFloorList(GetCurrentArea());

    public static int AreaMaxFloor() => AreaMaxFloor(GetCurrentArea());

    /// <summary>How many floors the player owns in an area.</summary>
    public static int AreaMaxFloor(int _areaId)
    {
        var floors = 0;
        foreach (var id in Profile.investmentMap.Keys)
        {
            floors += AreaOfFloor(id) == _areaId ? 1 : 0;
        }

        return floors;
    }

    /// <summary>How many floors the player owns in all areas.</summary>
    public static int GetTotalFloor() => GetTotalFloor(Profile);

    public static int GetTotalFloor(UserProfile profile) => profile.investmentMap.Keys.Count(id => !IsElevatorId(id));

    public static int GetStorageLv(int _Id) => Profile.warehouseLevel[WarehouseKey(_Id)];

    public static int GetCurrentStorageLv() => GetStorageLv(GetCurrentArea());

    /// <summary>The manager of a floor or an elevator.</summary>
    public static GameTalent? GetFloorTalent(GameInvest? _gi) =>
        _gi is null || _gi.runTalentId == GameInvest.NoManager ? null : Profile.allTalents.GetValueOrDefault(_gi.runTalentId);

    public static GameTalent? GetFloorTalent(int _floorId) => GetFloorTalent(Profile.investmentMap.GetValueOrDefault(_floorId));

    /// <summary>Whether the talent has that skill and it is running.</summary>
    public static bool GetTalentSkillExist(GameTalent? _gt, int _skillId) => GetTalentSkillTimeLeft(_gt, _skillId) > 0;

    /// <summary>The seconds for which the talent's skill still runs; 0 when it is over or is another skill.</summary>
    public static double GetTalentSkillTimeLeft(GameTalent? _gt, int _skillId)
    {
        if (_gt is null || _gt.skillType != _skillId)
        {
            return 0;
        }

        var end = _gt.skillUsedTime + QZ_StaticSkill.GetSkillDuration_Final(_gt) * TimeSpan.TicksPerSecond;
        return Math.Max(0, new TimeSpan(end - QZ_TimeUtils.NowUTC().Ticks).TotalSeconds);
    }

    public static bool GetFloorSkillExist(int _bid, int _fid, int _skillId) =>
        GetTalentSkillExist(GetFloorTalent(FloorId(_bid, _fid)), _skillId);
}

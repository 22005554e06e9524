namespace Tolvane.Game.Tower;

/// <summary>The catalogue of the 70 floors, and the order by which their prices and revenues grow.</summary>
[ProcessWide]
public static class QZ_StaticInvest
{
    private const int ProductOfFloor = -1;

    public static readonly Dictionary<int, GameInvest> investMap = [];

    // Floor 114 stands twice. Every later floor's price and revenue count that second place, so it stays.
    private static readonly int[] UnlockOrder =
    [
        101, 102, 103, 104, 105, 201, 106, 202, 107, 203,
        108, 204, 109, 205, 301, 110, 206, 302, 111, 207,
        303, 208, 304, 112, 209, 305, 401, 210, 306, 402,
        113, 211, 307, 403, 308, 404, 114, 212, 309, 405,
        501, 310, 406, 502, 114, 311, 407, 503, 213, 312,
        408, 504, 409, 505, 214, 313, 410, 506, 411, 507,
        314, 508, 412, 509, 510, 413, 511, 414, 512, 513,
        514,
    ];

    static QZ_StaticInvest()
    {
        AddArea(1, [(1, 5), (2, 5), (3, 1), (4, 8), (5, 5), (6, 2), (7, 5),
            (8, 5), (9, 3), (10, 7), (13, 2), (12, 6), (13, 2), (14, 4)]);
        AddArea(2, [(3, 1), (1, 5), (13, 2), (11, 8), (4, 3), (3, 1), (11, 6),
            (8, 3), (9, 3), (14, 4), (3, 1), (4, 8), (11, 6), (2, 5)]);
        AddArea(3, [(7, 5), (1, 5), (13, 2), (7, 8), (4, 3), (10, 6), (3, 1),
            (11, 3), (7, 5), (3, 1), (2, 5), (6, 2), (8, 3), (11, 6)]);
        AddArea(4, [(10, 7), (13, 2), (3, 1), (5, 5), (14, 4), (9, 3), (3, 1),
            (10, 1), (8, 3), (4, 8), (14, 4), (5, 5), (1, 7), (3, 1)]);
        AddArea(5, [(11, 6), (12, 8), (13, 2), (10, 7), (3, 1), (7, 5), (4, 3),
            (11, 7), (14, 7), (8, 4), (9, 3), (3, 1), (5, 5), (10, 1)]);
    }

    /// <summary>How many places the unlock order has.</summary>
    public static int PlaceCount => UnlockOrder.Length;

    public static void AddInvest(int _iid, int _pid, int _fiid, int _careerid) => investMap.Add(_iid, new GameInvest(_iid)
    {
        productId = _pid == ProductOfFloor ? _iid : _pid,
        floorImageId = _fiid,
        careerId = _careerid,
    });

    /// <summary>A new empty floor without a manager, ready to enter the profile.</summary>
    public static GameInvest CloneObject(int _fid)
    {
        var row = investMap[_fid];
        return new GameInvest(_fid) { productId = row.productId, floorImageId = row.floorImageId, careerId = row.careerId };
    }

    /// <summary>The floor's place in the unlock order; −1 for an id that is not a floor.</summary>
    public static int FloorIdToQueueId(int _floorId) => Array.IndexOf(UnlockOrder, _floorId);

    private static void AddArea(int area, ReadOnlySpan<(int Picture, int Job)> floors)
    {
        for (var i = 0; i < floors.Length; i++)
        {
            AddInvest(QZ_LazyUtils.FloorId(area, i + 1), ProductOfFloor, floors[i].Picture, floors[i].Job);
        }
    }
}

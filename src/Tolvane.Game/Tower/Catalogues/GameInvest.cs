namespace Tolvane.Game.DataObject;

/// <summary>
/// One business floor, or an area's elevator, with the coins that wait on it. The fields' names and order are the save format.
/// </summary>
public class GameInvest
{
    /// <summary>The <see cref="runTalentId"/> of a post without a manager.</summary>
    public const int NoManager = -999;

    public int floorId = 1;
    public int level = 1;
    public GameTalent? talent;
    public int runTalentId = NoManager;
    public int productId = 1;
    public int floorImageId = 1;
    public int careerId;
    public Dictionary<int, long>? skillBuff;

    /// <summary>Coins in a floor's sales box.</summary>
    public double Coin_Floor;

    /// <summary>Coins riding on an elevator.</summary>
    public double Coin_Carrier;

    /// <summary>Coins in the warehouse of an elevator's area.</summary>
    public double Coin_Storage;

    public GameInvest()
    {
    }

    public GameInvest(int _fid) => floorId = _fid;
}

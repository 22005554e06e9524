namespace Tolvane.Game.Legacy;

/// <summary>The report at the end of a match.</summary>
public class PvpEndGameData
{
    public string? RoomID;
    public int WinTeam = -1;
    public long Mvp = -1;
    public int kill;
    public int death;
    public int dmg;
    public int suffer;
    public int buildTrap;
    public int MatchScore;
    public bool IUsedBoost;

    /// <summary>The players' ids in finishing order.</summary>
    public List<long> Placing = [];
}

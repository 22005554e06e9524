namespace Tolvane.Game.DataObject;

/// <summary>A talent, who can manage a floor or an elevator. The fields' names and order are the save format.</summary>
public class GameTalent
{
    /// <summary>The <see cref="floorId"/> of a talent without a post.</summary>
    public const int NoPost = -1;

    public int rarityRank;
    public int talentId;
    public double CostOfHire;

    /// <summary>The id of the floor or elevator that the talent manages.</summary>
    public int floorId = NoPost;
    public TalentType talentType = TalentType.AutoRun;
    public int level = 1;
    public double productionPower = 1;
    public double salesMultipler = 1;
    public double offlineSales = 1;
    public double tipsPower = 1;
    public int skillType = 1;

    /// <summary>The last use of the skill in UTC ticks; 0 when it was never used.</summary>
    public long skillUsedTime;
    public int jobId;

    /// <summary>How many duplicate draws were merged into this talent.</summary>
    public int fusion;
}

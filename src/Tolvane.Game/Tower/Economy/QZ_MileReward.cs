namespace Tolvane.Game.Tower;

/// <summary>What reaching a level milestone pays.</summary>
public enum QZ_MileReward
{
    Rep = 1,
    Gem = 2,
}

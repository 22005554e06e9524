namespace Tolvane.Game.Tower;

/// <summary>The effect of a talent hired for coins.</summary>
public enum TalentType
{
    AutoRun = 1,
    DoubleProfit = 2,
    TripleProfit = 3,
    LowerCost = 4,
    SpeedUpBy30 = 5,
}

namespace Tolvane.Game.Growth;

/// <summary>The managers that are sold for coins, cheapest first. A hired one's row becomes the player's own record.</summary>
public static class StaticTalentData
{
    private static readonly double[] Prices = [50, 400, 1e3, 5e3, 1e4, 2e4, 4e4, 1e6, 3e6, 5e6, 1e7];

    private static Dictionary<int, GameTalent>? _rows;

    // Built on first use in each run, since the rows change once they are hired.
    public static Dictionary<int, GameTalent> talentMap
    {
        get
        {
            if (_rows is null)
            {
                _rows = [];
                for (var id = 1; id <= Prices.Length; id++)
                {
                    AddTalent(id, TalentType.AutoRun, id, Prices[id - 1]);
                }
            }

            return _rows;
        }
    }

    public static void AddTalent(int id, TalentType talentType, int targetId, double costOfHire) =>
        talentMap.Add(id, new GameTalent { talentId = id, talentType = talentType, floorId = targetId, CostOfHire = costOfHire });
}

namespace Tolvane.Game.Legacy;

/// <summary>The number of stages in each area.</summary>
public static class JX_AreaDesign
{
    public static readonly Dictionary<int, int> areaMaxStage = new() { [1] = 40, [2] = 40, [3] = 40, [4] = 40, [5] = 40 };

    public static int MaxStage(int areaId) => areaMaxStage[areaId];
}

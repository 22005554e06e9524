namespace Tolvane.Game.Legacy;

/// <summary>The coin value of a stage, which is the same everywhere.</summary>
public static class JX_Formula
{
    public static int CalCoinValue(int area, int stage) => 1;
}

namespace Tolvane.Game.Growth;

/// <summary>Explains what an expert is.</summary>
public sealed partial class QZ_TipsPop : JX_PopBase
{
    public static void OpenThis()
    {
    }
}

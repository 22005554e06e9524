namespace Tolvane.Game.Growth;

/// <summary>The city map, where areas are bought and travelled to.</summary>
[Layout("QZ_Project/QZ_BranchManager")]
public sealed partial class QZ_BranchManager : JX_PopBase
{
    public static QZ_BranchManager Instance => GetOrCreate<QZ_BranchManager>();

    public void Setup() => TakeCross();
}

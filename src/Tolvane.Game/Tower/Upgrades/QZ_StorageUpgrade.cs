namespace Tolvane.Game.Tower;

/// <summary>Sells levels for the warehouse of the displayed area.</summary>
public sealed partial class QZ_StorageUpgrade : JX_PopBase
{
    public static QZ_StorageUpgrade Instance => GetOrCreate<QZ_StorageUpgrade>();

    public void Setup()
    {
    }
}

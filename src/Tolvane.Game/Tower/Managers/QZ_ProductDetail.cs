namespace Tolvane.Game.Tower;

/// <summary>Tells what a floor earns and which talents suit it.</summary>
public sealed partial class QZ_ProductDetail : JX_PopBase
{
    public static QZ_ProductDetail Instance => GetOrCreate<QZ_ProductDetail>();

    public static QZ_ProductDetail? instance => Find<QZ_ProductDetail>();

    public int currentLocationId { get; private set; }

    public int floorId { get; private set; }

    public void Setup(int currentLocationId, int floorId) => (this.currentLocationId, this.floorId) = (currentLocationId, floorId);

    public void OpenAssign() => Exit();
}

namespace Tolvane.Game.Growth;

/// <summary>The store as a popup.</summary>
[Layout("QZ_Project/QZ_Shop")]
public sealed partial class QZ_Shop : JX_PopBase
{
    private QZ_Shop() => canvasGroup.Add(PopupFrame.Tall(2000, SuperExit));

    public static QZ_Shop? instance => Find<QZ_Shop>();

    public static QZ_Shop Instance => GetOrCreate<QZ_Shop>();

    public void Setup() => TakeCross();
}

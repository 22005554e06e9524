namespace Tolvane.Game.Growth;

/// <summary>The headquarters header over the tech lab.</summary>
public sealed partial class QZ_HQPopup : JX_PopBase
{
    public static QZ_HQPopup? instance => Find<QZ_HQPopup>();

    public static QZ_HQPopup Instance => GetOrCreate<QZ_HQPopup>();

    public void Setup()
    {
        TakeCross();
        Lab.Setup();
    }
}

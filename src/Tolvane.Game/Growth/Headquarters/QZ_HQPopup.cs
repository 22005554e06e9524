namespace Tolvane.Game.Growth;

/// <summary>The headquarters header over the tech lab.</summary>
[Layout("QZ_Project/QZ_HQPopup")]
public sealed partial class QZ_HQPopup : JX_PopBase
{
    public static QZ_HQPopup Instance => GetOrCreate<QZ_HQPopup>();

    public void Setup() => TakeCross();
}

namespace Tolvane.Game.Tower;

/// <summary>Sells levels for the manager of a floor or an elevator.</summary>
public sealed partial class QZ_UpgradeManager : JX_PopBase
{
    public static QZ_UpgradeManager Instance => GetOrCreate<QZ_UpgradeManager>();

    public static QZ_UpgradeManager SalesInstance => Instance;

    public Button levelUpButton { get; } = new(At.Fill());

    public void Setup(GameTalent talent)
    {
    }

    public void OnClickUpgrade_Tutor()
    {
    }
}

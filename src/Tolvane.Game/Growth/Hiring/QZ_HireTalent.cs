namespace Tolvane.Game.Growth;

/// <summary>The popup in which talents are drawn, and which presents a talent bought in the store.</summary>
[Layout("QZ_Project/QZ_HireTalent")]
public sealed partial class QZ_HireTalent : JX_PopBase
{
    private QZ_HireTalent()
    {
        Adv_EliteTicBtn = new Button(At.Size(0, 0));
        ContinueButton = new Button(At.Size(0, 0));
    }

    public static QZ_HireTalent? instance => Find<QZ_HireTalent>();

    public static QZ_HireTalent Instance => GetOrCreate<QZ_HireTalent>();

    /// <summary>The Elite draw for a ticket.</summary>
    public Button Adv_EliteTicBtn { get; }

    /// <summary>Ends the result screen. It shows once the reveal is over, about two seconds after the draw.</summary>
    public Button ContinueButton { get; }

    public void Setup()
    {
    }

    public void ShowResultOnly(int talentId)
    {
    }

    public void OnClickHireElite()
    {
    }

    public void OnClickHireElite_NoRepeat()
    {
    }

    public void OnClickEndResult()
    {
    }
}

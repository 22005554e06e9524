namespace Tolvane.Game.Tower;

/// <summary>Lets the player choose, change or remove the manager of one floor or elevator.</summary>
public sealed partial class QZ_AssignManager : JX_PopBase
{
    public static QZ_AssignManager Instance => GetOrCreate<QZ_AssignManager>();

    /// <summary>The button that assigns the first free talent, if there is one.</summary>
    public Button? FirstAssignButton => CloseButton;

    public void Setup(Action<GameTalent?>? callback, int floor)
    {
    }

    public void RefreshList()
    {
    }

    public void Tutor_AssignFirstManager()
    {
    }
}

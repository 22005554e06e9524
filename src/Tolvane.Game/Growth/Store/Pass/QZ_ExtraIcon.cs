namespace Tolvane.Game.Growth;

/// <summary>The side icons of the tower page: the ads pass, the lucky wheel and the two boosts.</summary>
public sealed partial class QZ_ExtraIcon : Node
{
    public static QZ_ExtraIcon? instance { get => field.Live(); private set; }

    public void Setup() => Icon_Pass.Active = !QZ_LazyUtils.IsFastPass() && !QZ_Tutor.isTutoring;

    public void Resume() => Setup();

    public void CloseAll() => ClosePass();

    public void ClosePass() => Icon_Pass.Active = false;

    public void OnClickPass() => QZ_AdsPass.Open();

    protected override void OnCreate() => instance = this;

    protected override void OnStart() => Setup();

    // No side icon shows during the tutorial, not even in its free wait.
    protected override void OnUpdate(float deltaTime) => _row.Active = QZ_Tutor.instance is null;

    private static void Open(JX_PopBase popup)
    {
        popup.Show();
        QZ_SoundUtils.PlayClickAndOpenMenu();
    }
}

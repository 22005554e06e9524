namespace Tolvane.Game.Growth;

/// <summary>The side icons of the tower page.</summary>
public sealed partial class QZ_ExtraIcon : Node
{
    public static QZ_ExtraIcon? instance { get => field.Live(); private set; }

    public void Setup()
    {
    }

    public void Resume() => Setup();

    public void CloseAll()
    {
    }

    protected override void OnCreate() => instance = this;
}

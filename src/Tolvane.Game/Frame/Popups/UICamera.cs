namespace Tolvane.Game.Frame;

/// <summary>Holds the view that the interface is seen through. Popups hang from it.</summary>
public sealed class UICamera : Component
{
    public static UICamera? instance { get => field.Live(); private set; }

    public Node camera => Node;

    protected override void OnCreate() => instance = this;
}

namespace Tolvane.Game.Frame;

/// <summary>Lets the player drag a button to another place.</summary>
public sealed class UIButtonCustomization : Component
{
    public void OnDragButton(PointerEvent eventData) => Node.WorldPosition += eventData.Delta;

    /// <summary>The button simply stays where it was let go.</summary>
    public void OnRelease()
    {
    }
}

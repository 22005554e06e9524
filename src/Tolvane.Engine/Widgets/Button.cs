namespace Tolvane.Engine;

/// <summary>A rectangle that takes clicks. It has no look of its own: its children are its face.</summary>
public class Button : Node, IPressTarget, IClickTarget
{
    public Button(Place place, Action? clicked = null)
        : base(place)
    {
        Clicked = clicked;
        BlocksPointer = true;
    }

    public Action? Clicked { get; set; }

    /// <summary>When false, the button still blocks the pointer but does nothing.</summary>
    public bool Interactable
    {
        get;
        set
        {
            field = value;
            OnLookChanged();
        }
    } = true;

    public bool IsPressed { get; private set; }

    public void OnPointerDown(PointerEvent pointer) => SetPressed(Interactable);

    public void OnPointerUp(PointerEvent pointer) => SetPressed(false);

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    protected override void OnDisable() => SetPressed(false);

    /// <summary>The button was pressed, released, enabled or disabled.</summary>
    protected virtual void OnLookChanged()
    {
    }

    private void SetPressed(bool pressed)
    {
        if (pressed != IsPressed)
        {
            IsPressed = pressed;
            OnLookChanged();
        }
    }
}

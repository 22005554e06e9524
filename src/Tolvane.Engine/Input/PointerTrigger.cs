namespace Tolvane.Engine;

/// <summary>Runs actions when its node is pressed and released.</summary>
public sealed class PointerTrigger : Component, IPressTarget
{
    public Action<PointerEvent>? Down { get; set; }

    public Action<PointerEvent>? Up { get; set; }

    public void OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);
}

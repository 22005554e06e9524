namespace Tolvane.Engine;

/// <summary>A node or component that follows presses on it or on anything under it.</summary>
public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);

    /// <summary>The press ended: released, cancelled or turned into a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

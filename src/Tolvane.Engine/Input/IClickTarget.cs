namespace Tolvane.Engine;

/// <summary>A node or component that takes a press and release on it, with no drag between.</summary>
public interface IClickTarget
{
    void OnClick(PointerEvent pointer);
}

namespace Tolvane.Game.Tower;

/// <summary>Scrolls the tower. While it is not <see cref="Component.Enabled"/>, the player cannot.</summary>
public sealed class QZ_Drag : Component
{
    public void SetNormalHeight(float f) { }
}

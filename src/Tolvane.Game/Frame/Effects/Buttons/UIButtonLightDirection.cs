namespace Tolvane.Game.Frame;

/// <summary>The way a streak of light crosses a button.</summary>
public enum UIButtonLightDirection
{
    LeftToRight = 0,
    RightToLeft = 1,
}

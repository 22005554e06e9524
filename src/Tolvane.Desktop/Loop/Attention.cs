namespace Tolvane.Desktop;

/// <summary>How much of the player's attention the window has.</summary>
internal enum Attention
{
    Focused,
    Unfocused,

    /// <summary>Minimised or wholly covered.</summary>
    Hidden,
}

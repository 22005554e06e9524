namespace Tolvane.Game.Frame;

/// <summary>The eyes, each with its brows, in the kit; each names a piece in <c>People/Eyes</c>.</summary>
internal enum Eyes
{
    Bold,
    Bright,
    Calm,
    Cool,
    Eager,
    Flirt,
    Happy,
    Keen,
    Lashes,
    Merry,
    Wink,
    Wise,
}

namespace Tolvane.Game.Frame;

/// <summary>The trousers and shoes in the kit; each names a piece in <c>People/Legs</c>.</summary>
internal enum Legs
{
    Jeans,
    Khaki,
    Shorts,
    Slate,
    Stockings,
    Suit,
    Tights,
    White,
}

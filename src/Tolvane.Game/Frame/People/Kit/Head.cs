namespace Tolvane.Game.Frame;

/// <summary>The shapes of head in the kit; each names a piece in <c>People/Head</c>.</summary>
internal enum Head
{
    Oval,
    Round,
    Square,
}

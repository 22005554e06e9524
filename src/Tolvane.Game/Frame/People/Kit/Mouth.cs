namespace Tolvane.Game.Frame;

/// <summary>The mouths in the kit; each names a piece in <c>People/Mouth</c>.</summary>
internal enum Mouth
{
    Beam,
    Cheer,
    Grin,
    Laugh,
    Lips,
    Oh,
    Smile,
    Smirk,
    Toothy,
}

namespace Tolvane.Game.Frame;

/// <summary>A chord: the bass's root and the notes that the keys play above it.</summary>
internal sealed class Harmony(string root, string voicing)
{
    public int Root { get; } = Pitch.Parse(root);

    public int[] Voicing { get; } = Pitch.ParseAll(voicing);
}

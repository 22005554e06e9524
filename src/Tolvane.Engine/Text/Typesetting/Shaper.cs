/*
 * Cuts letters into runs that share a face, size and direction, and has HarfBuzz shape each run.
 * The glyphs go into one list, and each letter receives its first index, count and advance.
 * Directions must be resolved beforehand, and letters must arrive with zero counts and advances,
 * since shaping adds to them.
 */
using HarfBuzzSharp;

namespace Tolvane.Engine;

/// <summary>Chooses the glyphs for letters, with their joined forms, ligatures, accents and kerning.</summary>
internal sealed class Shaper
{
    // Digits of one width keep a running counter still. Even the tabular ones differ by a hair, so it is fixed here.
    private const float DigitWidth = 0.65f;

    private static readonly Feature[] TabularFigures = [Feature.Parse("tnum")];

    private readonly HarfBuzzSharp.Buffer _buffer = new();

    /// <summary>The glyphs of the letters last shaped, each placed from the start of its cluster.</summary>
    public List<Glyph> Glyphs { get; } = [];

    public void Shape(Span<Letter> letters, Font font, bool bold)
    {
        Glyphs.Clear();
        while (!letters.IsEmpty)
        {
            var first = letters[0];
            var face = font.FaceFor(first.IsSpace ? ' ' : first.CodePoint, bold);
            var length = 1;
            while (length < letters.Length && Continues(letters[length]))
            {
                length++;
            }

            ShapeRun(letters[..length], face);
            letters = letters[length..];

            // A mark stays with its base even if its size or face differs, or the two could not be
            // joined; this holds only where the run starts in a listed script. Digits get runs of
            // their own, so "Lv 25" splits before the 2.
            bool Continues(Letter next) => first.Char != '\n' && next.Char != '\n'
                && (next.IsAttached && first.Script != Script.Other
                    || (next.Size == first.Size
                        && next.IsRightToLeft == first.IsRightToLeft
                        && char.IsAsciiDigit(next.Char) == char.IsAsciiDigit(first.Char)
                        && font.FaceFor(next.CodePoint, bold) == face));
        }
    }

    private void ShapeRun(Span<Letter> run, FontFace face)
    {
        if (run[0].Char == '\n')
        {
            return;
        }

        _buffer.ClearContents();
        _buffer.ContentType = ContentType.Unicode;
        for (var i = 0; i < run.Length; i++)
        {
            // The index serves as the cluster number, which leads each glyph back to its letter.
            // When two letters merge into a ligature, the first holds the glyph and the second
            // keeps a count of 0.
            _buffer.Add(run[i].CodePoint, i);
        }

        _buffer.Direction = run[0].IsRightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        _buffer.GuessSegmentProperties();
        face.Shaper.Shape(_buffer, char.IsAsciiDigit(run[0].Char) ? TabularFigures : []);

        var infos = _buffer.GetGlyphInfoSpan();
        var positions = _buffer.GetGlyphPositionSpan();
        var scale = run[0].Size / face.UnitsPerEm;
        for (var i = 0; i < infos.Length; i++)
        {
            ref var letter = ref run[(int)infos[i].Cluster];
            if (letter.GlyphCount++ == 0)
            {
                letter.FirstGlyph = Glyphs.Count;
            }

            // Fonts measure y upwards and glyph positions run downwards, hence the minus.
            var position = new Vector2(letter.Advance + positions[i].XOffset * scale, -positions[i].YOffset * scale);
            Glyphs.Add(new(face, (ushort)infos[i].Codepoint, position, run[0].Size, letter.Color));
            // A digit at size 40 takes 26, whatever the font says. Glyphs without an advance, such
            // as accents, stay at zero.
            letter.Advance += char.IsAsciiDigit(letter.Char) && positions[i].XAdvance > 0
                ? DigitWidth * letter.Size
                : positions[i].XAdvance * scale;
        }
    }
}

/*
 * Reads a text in one pass, adding a letter for each visible character or line break and letting
 * tags change what follows. Open colours and sizes lie on two separate stacks, so the innermost
 * wins and the two kinds may close in any order. Read clears both stacks and the caller's list
 * first.
 */
using System.Globalization;
using System.Text;

namespace Tolvane.Engine;

/// <summary>Turns a text with the tags color, size and br into letters. Any other tag is shown as it is written.</summary>
internal sealed class Markup
{
    private const float LargestSize = 1000;

    // A text that was put in capitals keeps its tags.
    private const StringComparison AnyCase = StringComparison.OrdinalIgnoreCase;

    private readonly Stack<TagColor> _colors = [];
    private readonly Stack<float> _sizes = [];

    public void Read(string text, float size, List<Letter> letters)
    {
        _colors.Clear();
        _sizes.Clear();
        letters.Clear();
        for (int index = 0, length; index < text.Length; index += length)
        {
            var rest = text.AsSpan(index);
            Rune.DecodeFromUtf16(rest, out var rune, out length);
            // Without a closing bracket IndexOf gives -1, the slice is empty, and the "<" becomes
            // an ordinary letter.
            var tag = rest is ['<', ..] ? rest[..(rest.IndexOf('>') + 1)] : [];
            if (tag.Equals("<br>", AnyCase))
            {
                (rune, length) = (new Rune('\n'), tag.Length);
            }
            else if (Apply(tag))
            {
                length = tag.Length;
                continue;
            }

            // Drops other control characters, so "\r\n" leaves one line feed.
            if (rune.Value == '\n' || !Rune.IsControl(rune))
            {
                _colors.TryPeek(out var color);
                letters.Add(new(rune.Value, index, _sizes.TryPeek(out var tagged) ? tagged : size, color));
            }
        }
    }

    /// <summary>
    /// Cuts off the start and the closing bracket: "&lt;size=40&gt;" gives "40".
    /// </summary>
    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> tag, string start) =>
        tag.StartsWith(start, AnyCase) ? tag[start.Length..^1] : [];

    /// <summary>
    /// Returns false for a tag that it does not know or whose value is unfit, and Read then shows
    /// it letter by letter. A closing tag with nothing open is swallowed.
    /// </summary>
    private bool Apply(ReadOnlySpan<char> tag)
    {
        if (tag.IsEmpty)
        {
            return false;
        }

        if (tag.Equals("</color>", AnyCase))
        {
            _colors.TryPop(out _);
        }
        else if (tag.Equals("</size>", AnyCase))
        {
            _sizes.TryPop(out _);
        }
        else if (TagColor.Parse(ValueOf(tag, "<color=")) is { } color)
        {
            _colors.Push(color);
        }
        else if (float.TryParse(ValueOf(tag, "<size="), CultureInfo.InvariantCulture, out var size)
            && size is > 0 and <= LargestSize)
        {
            _sizes.Push(size);
        }
        else
        {
            return false;
        }

        return true;
    }
}

namespace Tolvane.Engine;

/// <summary>
/// Decides which letters run right to left. A text with any Arabic script runs that way as a whole, with islands of Latin
/// words and numbers in it. Unlike in Unicode's general rules a number keeps its sign and unit: "+25%" stays "+25%".
/// </summary>
internal static class Direction
{
    private const string NumberPrefixes = "+-−$#×";
    private const string NumberSuffixes = "%٪+×";
    private const string NumberSeparators = ".,:/-٫٬";
    private const string IslandEnds = "()[]«»\n";

    /// <summary>Marks the letters, and says whether the text as a whole runs right to left.</summary>
    public static bool Resolve(Span<Letter> letters)
    {
        var isRightToLeft = false;
        foreach (ref var letter in letters)
        {
            isRightToLeft |= letter.Script == Script.Arabic;
        }

        for (var i = 0; isRightToLeft && i < letters.Length;)
        {
            var islandLength = IslandLength(letters[i..]);
            letters[i].IsRightToLeft = islandLength == 0;
            i += Math.Max(1, islandLength);
        }

        return isRightToLeft;
    }

    /// <summary>Puts a line of a right-to-left text in the order in which it stands on the screen, from the left.</summary>
    public static void ToVisualOrder(Span<Letter> line)
    {
        line.Reverse();
        for (int start = 0, end = 0; end <= line.Length; end++)
        {
            if (end == line.Length || line[end].IsRightToLeft)
            {
                line[start..end].Reverse();
                start = end + 1;
            }
        }
    }

    private static int IslandLength(ReadOnlySpan<Letter> letters)
    {
        var start = 0;
        while (start < letters.Length && NumberPrefixes.Contains(letters[start].Char))
        {
            start++;
        }

        var (length, hasWord) = (0, false);
        for (var i = start; i < letters.Length; i++)
        {
            var letter = letters[i];
            var follows = length > 0 && i == length;
            var isSuffix = follows && (letter.IsAttached || NumberSuffixes.Contains(letter.Char));
            if (IsWordLetter(letter) || char.IsDigit(letter.Char) || isSuffix)
            {
                hasWord |= IsWordLetter(letter);
                length = i + 1;
                continue;
            }

            // Spaces and punctuation may lie between Latin words, but a number holds only single separators.
            var bridges = hasWord
                ? letter.Script != Script.Arabic && !IslandEnds.Contains(letter.Char)
                : follows && NumberSeparators.Contains(letter.Char);
            if (!bridges)
            {
                break;
            }
        }

        return length;
    }

    private static bool IsWordLetter(Letter letter) => char.IsLetter(letter.Char) && letter.Script != Script.Arabic;
}

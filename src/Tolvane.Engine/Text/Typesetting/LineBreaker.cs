namespace Tolvane.Engine;

/// <summary>Divides letters into lines.</summary>
internal static class LineBreaker
{
    private const string NeverFirst = "!%),.:;?]}»”’…、。，．：；！？％）］｝〉》」』】〕"
        + "・ー〜～々ぁぃぅぇぉっゃゅょァィゥェォッャュョะาำๅๆฯ";
    private const string NeverLast = "$+([{«“‘（［｛〈《「『【〔เแโใไั";
    private const char ThaiSilencer = '\u0E4C';

    // A Thai phrase is split rather than leave a line emptier than this share of the width.
    private const float LeastFill = 0.4f;

    /// <summary>How good a place is for a break, worst first.</summary>
    private enum Chance
    {
        None,
        InsideWord,

        /// <summary>Thai does not mark the ends of its words, so this may or may not be one.</summary>
        BetweenThaiClusters,
        BetweenWords,
    }

    public static void Break(ReadOnlySpan<Letter> letters, float width, List<Line> lines)
    {
        lines.Clear();
        for (var start = 0; start < letters.Length;)
        {
            var (next, chance) = NextStart(letters, start, width);
            var end = next;
            while (end > start && letters[end - 1].IsSpace)
            {
                end--;
            }

            var (lineWidth, size) = (0f, letters[start].Size);
            foreach (var letter in letters[start..end])
            {
                lineWidth += letter.Advance;
                size = Math.Max(size, letter.Size);
            }

            lines.Add(new(start, end, lineWidth, size, chance == Chance.InsideWord));
            start = next;
        }
    }

    private static (int Index, Chance Chance) NextStart(ReadOnlySpan<Letter> letters, int start, float width)
    {
        var best = (Index: start, Chance: Chance.None, Used: 0f);
        var used = 0f;
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].Char == '\n')
            {
                return (i + 1, Chance.BetweenWords);
            }

            var chance = i > start && float.IsFinite(width) ? ChanceBefore(letters, i) : Chance.None;
            if (chance >= best.Chance || (chance == Chance.BetweenThaiClusters && best.Used < LeastFill * width))
            {
                best = (i, chance, used);
            }

            used += letters[i].Advance;
            if (used > width && !letters[i].IsSpace && best.Chance != Chance.None)
            {
                return (best.Index, best.Chance);
            }
        }

        return (letters.Length, Chance.BetweenWords);
    }

    private static Chance ChanceBefore(ReadOnlySpan<Letter> letters, int index)
    {
        var (before, letter) = (letters[index - 1], letters[index]);
        if (letter.IsSpace || letter.IsAttached || letter.GlyphCount == 0
            || NeverFirst.Contains(letter.Char) || NeverLast.Contains(before.Char))
        {
            return Chance.None;
        }

        // French sets a space after an opening quotation mark.
        if (before.IsSpace)
        {
            return index > 1 && letters[index - 2].Char == '«' ? Chance.None : Chance.BetweenWords;
        }

        if (before.Script is Script.Han or Script.Kana || letter.Script is Script.Han or Script.Kana
            || (before.Char is '-' or '–' or '—' && char.IsLetter(letter.Char) && !EndsInOption(letters[..index])))
        {
            return Chance.BetweenWords;
        }

        if (before.Script == Script.Thai || letter.Script == Script.Thai)
        {
            return letters[index..] is [_, { Char: ThaiSilencer }, ..] ? Chance.None : Chance.BetweenThaiClusters;
        }

        return Chance.InsideWord;
    }

    // The player has to type an option such as "--cloud-dir", and could not tell its hyphens from those of a line break.
    private static bool EndsInOption(ReadOnlySpan<Letter> letters)
    {
        var start = letters.Length;
        while (start > 0 && (letters[start - 1].Char == '-' || char.IsAsciiLetter(letters[start - 1].Char)))
        {
            start--;
        }

        return letters[start..] is [{ Char: '-' }, { Char: '-' }, ..];
    }
}

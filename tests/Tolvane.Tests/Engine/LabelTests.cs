/*
 * Checks how a label fits, wraps, orders, joins and colours its text. Most tests build a Label
 * from a style and a text and read the outcome from its glyphs, preferred size or wrap points,
 * with no drawing at all. The others add the label to the stage, draw it through _host and look at
 * the pixels, the memory allocated or whether drawing gets through. GlyphIds and Area are the two
 * shared ways of reading a result.
 */
using CsCheck;
using SkiaSharp;

namespace Tolvane.Tests.Engine;

public sealed class LabelTests : IDisposable
{
    private static readonly TextStyle Plain = new(40);
    /// <summary>
    /// With the smallest size equal to the size there is no room to shrink, so a text that is too
    /// wide has to break.
    /// </summary>
    private static readonly TextStyle Wrapping = new(40) { Wraps = true, MinSize = 40 };

    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TextShrinksToFitButNotBelowItsSmallestSize()
    {
        var label = new Label(At.Size(1000, 60), Plain, "Upgrade the elevator");
        var fullWidth = label.PreferredSize.X;

        (float Share, float Size, bool IsClipped)[] cases = [(1, 40, false), (0.76f, 30, false), (0.5f, 26, true)];
        // At a share of 0.76 the exact fit would be 40 × 0.76 = 30.4, and 30 is expected; at 0.5
        // it would be 20, but shrinking stops at 26 and the label is clipped.
        Assert.All(cases, expected =>
        {
            label.Size = new(fullWidth * expected.Share, 60);
            Assert.Equal(expected.Size, label.Picture.Glyphs[0].Size, tolerance: 0.01);
            Assert.Equal(expected.IsClipped, label.IsClipped);
            // The preferred width is that of the text at its full size, so it must not follow the
            // shrinking.
            Assert.Equal(fullWidth, label.PreferredSize.X);
        });
    }

    [Fact]
    public void AWrappingLabelShrinksBeforeItSplitsAWordOrOutgrowsItsHeight()
    {
        var style = Plain with { Wraps = true };
        var word = new Label(At.Size(340, 500), style, "Geschwindigkeit!!");
        var sentence = new Label(At.Size(300, 70), style, "Hire a manager to earn while away");

        Assert.False(word.IsClipped || sentence.IsClipped);
        // No wrap point means that the long word was made smaller to fit on one line, not split;
        // the sentence below gets one break, hence two lines.
        Assert.Empty(word.WrapPoints(word.Text, word.Size));
        Assert.Single(sentence.WrapPoints(sentence.Text, sentence.Size));

        word.Size = new(150, 500);
        sentence.Size = new(300, 30);
        Assert.True(word.IsClipped && sentence.IsClipped);
    }

    /// <summary>
    /// Each case gives a text, a second text whose width sets the room, and the first text with "|"
    /// at the expected breaks. In "金币金币。金币" four characters would fit, but the full stop may not
    /// start a line, so the break moves back to before the fourth. Breaks written in the text, such
    /// as &lt;br&gt;, are not among the wrap points and get no mark.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("high-rise tower", "high-ris", "high-|rise |tower")]
    [InlineData("use --cloud-dir", "use --cloud-d", "use |--cloud-dir")]
    [InlineData("Oh, bravo !", "Oh, bravo", "Oh, |bravo !")]
    [InlineData("a<br>b\nc d", "c d", "a<br>b\nc d")]
    [InlineData("金币金币。金币", "金币金币", "金币金|币。金币")]
    [InlineData("金币金「电梯」", "金币金「", "金币金|「电梯」")]
    [InlineData("コインショップ", "コインシ", "コイン|ショップ")]
    [InlineData("매니저를 고용하면", "매니저를 고용", "매니저를 |고용하면")]
    [InlineData("ผู้จัดการ\u200Bร้านค้า", "ผู้จัดการร้าน", "ผู้จัดการ\u200B|ร้านค้า")]
    [InlineData("ขนส่งได้", "ขนส่งไ", "ขนส่ง|ได้")]
    [InlineData("สวัสดีค่ะ", "สวัสดีค่", "สวัสดี|ค่ะ")]
    public void LinesBreakWhereTheScriptAllows(string text, string asWideAs, string expected)
    {
        Assert.SkipUnless(Font.Default.CanShow(text.Replace("\n", "").Replace("\u200B", "")), "No font for this script.");
        // The two extra units keep rounding from pushing out a text that fits exactly.
        var label = new Label(At.Size(new Label(At.Fill(), Plain, asWideAs).PreferredSize.X + 2, 1000), Wrapping);

        var points = label.WrapPoints(text, label.Size);

        // Inserted from the last point to the first, since each mark would shift the indexes
        // behind it.
        Assert.Equal(expected, points.Reverse().Aggregate(text, (shown, at) => shown.Insert(at, "|")));
    }

    // Capitals stand for Persian letters; the expected text is the line as it stands on the screen, from the left.
    [Theory]
    [InlineData("no persian (1)", "no persian (1)")]
    [InlineData("AB 12 CD", "DC 12 BA")]
    [InlineData("AB +25% CD.", ".DC +25% BA")]
    [InlineData("AB $1,234.5k", "$1,234.5k BA")]
    [InlineData("AB 5: 3/10", "3/10 :5 BA")]
    [InlineData("x2 AB tolvane inc!", "!tolvane inc BA x2")]
    [InlineData("AB 1h 5m (x2)", ")x2( 1h 5m BA")]
    [InlineData("AB --cloud-dir CD", "DC --cloud-dir BA")]
    public void RightToLeftTextKeepsNumbersAndLatinWordsInTheirOrder(string text, string expected)
    {
        // Each letter carries its index in the text, which is how the reordered letters are turned
        // back into the capitals of the case.
        var letters = text.Select((shown, i) => new Letter(char.IsUpper(shown) ? 'ب' : shown, i, 40, null)).ToArray();

        // When Resolve returns false the letters stay as they are, as for "no persian (1)";
        // otherwise they are reordered in place.
        if (Direction.Resolve(letters))
        {
            Direction.ToVisualOrder(letters);
        }

        // The characters come from the source, so mirrored brackets are not seen as such: "(x2)"
        // in a right-to-left line reads ")x2(" here.
        Assert.Equal(expected, string.Concat(letters.Select(letter => text[letter.SourceIndex])));
    }

    [Fact]
    public void PersianLettersJoinUnlessANonJoinerPartsThem()
    {
        Assert.SkipUnless(Font.Default.CanShow("ب"), "No Persian font.");
        // The glyph of the letter standing by itself; a joined letter takes another shape and so
        // another id.
        var alone = GlyphIds("ب")[0];

        // The colour tag between the two letters must not keep them from joining, whereas the
        // non-joiner below leaves both in the lone shape.
        Assert.DoesNotContain(alone, GlyphIds("ب<color=gold>ب</color>"));
        Assert.Equal(2, GlyphIds("ب\u200Cب").Count(id => id == alone));
    }

    [Fact]
    public void TagsNestAndUnknownOnesAreShown()
    {
        // The tags mix upper and lower case, and the last </color> has nothing left to close: it
        // yields no glyph, and "e" is back at size 40 with no colour.
        var tagged = "a<color=#FF000080>b<SIZE=60><color=green>c</color>d</size></color></color>e";
        var glyphs = new Label(At.Size(2000, 200), Plain, tagged).Picture.Glyphs;
        var (red, green) = (TagColor.Parse("#ff000080"), TagColor.Parse("green"));

        Assert.Equal(new Color(255, 0, 0, 128), red?.InDarkText);
        Assert.Equal(
            [(40, null), (40, red), (60, green), (60, red), (40, null)], glyphs.Select(glyph => (glyph.Size, glyph.Color)));
        // One glyph for each character shows that the text was taken literally and no part of it
        // swallowed as a tag.
        Assert.All(["<Er:7>", "<color=nope>", "<size=0>", "1 < 2"], text => Assert.Equal(text.Length, GlyphIds(text).Length));
    }

    [Fact]
    public void ACounterKeepsItsWidth()
    {
        string[] values = ["$111.11K", "$808.47K", "$274.90K"];

        // The values differ in their digits alone, so a single distinct size means that a wide 8
        // takes no more room than a narrow 1.
        Assert.Single(values.Select(text => new Label(At.Fill(), Plain with { Bold = true }, text).PreferredSize).Distinct());
    }

    [Fact]
    public void WithoutSystemFontsOnlyLatinAndCyrillicShow()
    {
        Device.Install(Device.Services with { HasSystemFonts = false });

        // Line breaks and zero-width characters have nothing to show and must not count as missing
        // glyphs.
        Assert.False(new Label(At.Fill(), Plain, "Größe\r\nЭтаж\u200B\u200C œ").HasMissingGlyph);
        Assert.True(new Label(At.Fill(), Plain, "Floor 日").HasMissingGlyph);
    }

    [Fact]
    public void TheOutlineLiesOutsideTheLettersAndChangesReachTheScreen()
    {
        var style = new TextStyle(200) { Color = Color.White, OutlineColor = new(255, 0, 0) };
        var label = Stage.Add(new Label(At.Size(800, 600), style, "H"));
        var bare = Area(SKColors.White);

        label.Style = style with { OutlineWidth = 12 };
        Assert.Equal(bare, Area(SKColors.White));
        // An outline of 12 units is 6 pixels at two units a pixel, with one pixel of tolerance
        // either way.
        Assert.InRange(bare.Left - Area(SKColors.Red).Left, 5, 7);
        Assert.InRange(bare.MidX, 268, 272);
        Assert.InRange(bare.MidY, 478, 482);

        label.Color = new(0, 0, 255);
        Assert.Equal(bare, Area(SKColors.Blue));

        // Assigning the style also brings back its white over the blue set above, and the search
        // for white below depends on that.
        label.Style = style with { Align = TextAlign.Left, VerticalAlign = VerticalAlign.Top };
        label.Text = "HH";
        var moved = Area(SKColors.White);
        // The label's left edge lies at pixel 270 - 400 / 2 = 70 and its top at 480 - 600 / 2 =
        // 330; the ranges leave room for the space around the letter.
        Assert.InRange(moved.Left, 70, 82);
        Assert.InRange(moved.Top, 330, 358);
        Assert.True(moved.Width > 2 * bare.Width);
    }

    [Fact]
    public void DrawingALabelAtRestMakesNoGarbage()
    {
        Stage.Add(new Label(At.Size(300, 200), Wrapping, "Earn <color=gold>25%</color> more coins"));
        // Two draws come first, so that what is built once and kept is already there when the
        // third is measured.
        _host.Draw();
        _host.Draw();

        var before = GC.GetAllocatedBytesForCurrentThread();
        _host.Draw();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AnyTextCanBeDrawnInAnyRoom()
    {
        var label = Stage.Add(new Label(At.Size(100, 100), Plain with { Wraps = true, OutlineWidth = 4 }));
        // The pieces include half a surrogate pair, a tone mark that may have no letter before it,
        // and tags that may stay unclosed or close nothing.
        var parts = "a|1| |\n|<|>|<br>|<size=9>|</size>|+|ب|\u200C|ที่|\u0E48|。|\uD83D|😀".Split('|');
        var piece = Gen.Int[0, parts.Length - 1].Select(index => parts[index]);

        // Widths run from below zero, so a label without any room is tried too.
        Gen.Select(piece.Array[0, 12], Gen.Int[-20, 200]).Sample(
            (pieces, width) =>
            {
                label.Text = string.Concat(pieces);
                label.Size = new(width, 100);
                _host.Draw(108, 192);
                Assert.True(float.IsFinite(label.PreferredSize.Length()));
            },
            iter: 500,
            threads: 1);
    }

    private static ushort[] GlyphIds(string text) =>
        [.. new Label(At.Fill(), Plain, text).Picture.Glyphs.Select(glyph => glyph.Id)];

    /// <summary>
    /// Gives the bounds of the pixels that have exactly this colour, which leaves out blended
    /// edges. Right and bottom are the last matching pixels themselves, not one past them. If no
    /// pixel matches, Min throws and the test fails.
    /// </summary>
    private SKRectI Area(SKColor color)
    {
        using var pixels = _host.Draw().PeekPixels();
        var found = Enumerable.Range(0, pixels.Width * pixels.Height)
            .Select(i => (X: i % pixels.Width, Y: i / pixels.Width))
            .Where(at => pixels.GetPixelColor(at.X, at.Y) == color)
            .ToList();
        return new(found.Min(at => at.X), found.Min(at => at.Y), found.Max(at => at.X), found.Max(at => at.Y));
    }
}

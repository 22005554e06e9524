/*
 * Checks the widgets that put text on screen: the clean-up in FontPro, the speech typer, line
 * breaking for plain labels and the counting label. Most tests share one wrapping label, 180 wide
 * with 40 point text, on a host made anew for each case. Time moves only when a test steps or
 * waits, so the moments at which texts change are exact.
 */
namespace Tolvane.Tests.Frame;

public sealed class TextWidgetTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly FontPro _label = Stage.Add(new FontPro(At.Size(180, 400), new(40) { Wraps = true }));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void InvisibleCharactersAreDroppedButLineFeedsAndNonJoinersStay()
    {
        _label.Text = "a\r\nb\t\u200Cc\u200D😀\uE000";
        Assert.Equal("a\nb\u200Cc", _label.Text);

        _label.Text = "tower\u200Btower";
        Assert.Equal("towertower", _label.Text);
        Assert.Equal(40, _label.Picture.Glyphs[0].Size);
    }

    /// <summary>
    /// The first letter shows at once, so 10 letters in 2 seconds end after 9 gaps of 0.2, at 1.8.
    /// With 200 letters in 1 second several must appear per frame. An empty speech completes at
    /// once.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 1.8)]
    [InlineData(200, 1, 1)]
    [InlineData(0, 1, 0)]
    public void ASpeechTakesTheTimeThatItIsGiven(int length, float totalTime, double endsAt)
    {
        var ends = new List<double>();

        _label.Attach(new SpeechTyper()).TypeSpeech(new string('a', length), totalTime, () => ends.Add(GameTime.Now));
        Assert.Equal(Math.Min(1, length), _label.Text.Length);
        _host.Wait(3);

        Assert.Equal(endsAt, Assert.Single(ends), tolerance: 0.001);
        Assert.Equal(length, _label.Text.Length);
    }

    [Fact]
    public void ASpeechBreaksLinesPausesAndNeverShowsHalfATag()
    {
        var typer = _label.Attach(new SpeechTyper());
        var completions = 0;
        typer.TypeSpeech("replaced", 1, () => completions++);
        // Takes the place of the speech just begun. A letter is due each second; the backquote
        // becomes a line break.
        typer.TypeSpeech_timePerWord("a`b<br>c", 1);

        _host.Wait(4);
        typer.PauseType();
        _host.Wait(10);
        Assert.Equal("a\nb", _label.Text);

        typer.ResumeType();
        _host.Wait(2);
        // Resuming a finished speech must not report its completion again, so the count stays at
        // 1.
        typer.ResumeType();
        Assert.Equal(("a\nb<br>c", 1), (_label.Text, completions));

        typer.StartType();
        // Clear also stops the speech just restarted, so neither text nor a completion follows in
        // the next ten seconds.
        typer.Clear();
        _host.Wait(10);
        Assert.Equal(("", 1), (_label.Text, completions));
    }

    [Fact]
    public void APlainLabelGetsItsLinesSpelledOutUnlessItGrowsSideways()
    {
        var label = new Label(_label.Place, _label.Style);

        TextInputHelper.InputText(label, " one two<VR> three\nfour\uFED9 ");
        // Outer spaces and the <VR> mark are gone, and a line break is written in where the width
        // of 180 runs out. The Arabic presentation form U+FED9 becomes the plain letter U+06A9.
        Assert.Equal("one two \nthree\nfour\u06A9", label.Text);

        Stage.Add(label).Attach(new LabelFitter(Axis.Horizontal));
        TextInputHelper.InputText(label, "one two three");
        _host.Step();
        Assert.Equal("one two three", label.Text);
        // Wider than the 180 it began with: a label that grows sideways must not get breaks for
        // its old width.
        Assert.InRange(label.Size.X, 240, 300);
    }

    [Fact]
    public void ACountingLabelCountsInStepsAndStopsOnItsTarget()
    {
        var counter = _label.Attach(new UICountingLabel { prefix = "$" });

        counter.InputValue(2000);
        _host.Step(3);
        Assert.Equal("$100", _label.Text);
        _host.Wait(2);
        Assert.Equal("$2,000", _label.Text);

        // A gap of only 4 is not counted out; the new value shows at once.
        counter.InputValue(1996);
        Assert.Equal("$1,996", _label.Text);

        counter.InputValue(7);
        _host.Wait(2);
        Assert.Equal("$7", _label.Text);
    }
}

namespace Tolvane.Game.Frame;

/// <summary>An icon with a number beside it, kept together and aligned as the number's style says.</summary>
public sealed class Amount : Node
{
    private const float Spacing = 6;

    private readonly TextAlign _align;
    private string? _arrangedText;

    public Amount(Place place, Picture icon, TextStyle style, string text = "")
        : base(place)
    {
        _align = style.Align;
        var side = style.Size * 1.25f;
        Icon = Add(new Image(At.Left(0, 0, side, side), icon));
        Label = Add(new FontPro(At.Fill(side + Spacing, 0, 0, 0), style.Left(), text));
    }

    public Image Icon { get; }

    public FontPro Label { get; }

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    protected override void OnResized() => _arrangedText = null;

    // Measuring is left until it shows, since most amounts change unseen.
    protected override void Draw(Painter painter)
    {
        if (_arrangedText == Text || !painter.IsVisible(Bounds))
        {
            return;
        }

        _arrangedText = Text;
        var spare = Math.Max(0, Label.Size.X - Label.PreferredSize.X);
        Icon.X = _align switch
        {
            TextAlign.Left => 0,
            TextAlign.Right => spare,
            _ => spare / 2,
        };
        Label.X = Icon.X + ((Icon.Size.X + Spacing) / 2);
    }
}

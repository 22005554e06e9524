/*
 * Draws a fraction as a coloured strip over a dark track, with Value passed straight to the
 * strip's FillAmount, unclamped here.
 */
namespace Tolvane.Game.Frame;

/// <summary>A rounded track that fills from the left, with a text over it.</summary>
public sealed class ProgressBar : Image
{
    private const float Round = 999;

    public ProgressBar(Place place, Swatch swatch)
        : base(place, Theme.Flat(Theme.Slate.Shade, Round))
    {
        Fill = Add(new Image(At.Fill(Theme.Outline)) { FillAmount = 0 });
        Label = Add(new FontPro(At.Fill(10, -10, 10, -10), Theme.SmallNumber));
        // Must follow the creation of Fill, since the setter writes to Fill.Picture.
        Swatch = swatch;
    }

    public Image Fill { get; }

    public FontPro Label { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }

    public Swatch Swatch
    {
        get;
        set
        {
            // Swatch is a record, so an equal palette entry counts as unchanged and no new Box is
            // built.
            if (field != value)
            {
                field = value;
                Fill.Picture = new Box(value.Base, Round) { Highlight = value.Light };
            }
        }
    }
}

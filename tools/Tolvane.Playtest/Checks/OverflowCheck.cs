namespace Tolvane.Playtest;

/// <summary>
/// Finds text that runs out of the pill, panel or picture that it is written on: the nearest picture drawn behind it in
/// its layer whose solid shape lies under the middle of the text, across a good part of its height. Text that sits free
/// on a ground lies wholly on that ground, so it passes, and so does text over a picture that only lies near it.
/// </summary>
public sealed class OverflowCheck
{
    // Less than this past the edge is the outline of the letters on the rim of a pill.
    private const float Slack = 6;

    private const float LeastSeen = 0.3f;

    // A name laid across the foot of its portrait, as on a plate, is written on the portrait.
    private const float LeastUnder = 0.25f;

    private readonly Opacity _opacity = new();

    public IEnumerable<string> Problems(Stage stage)
    {
        var drawn = DrawOrder.Of(stage);
        for (var i = 0; i < drawn.Count; i++)
        {
            if (drawn[i].Node is Label { Text.Length: > 0 } label && CoverCheck.TextArea(drawn[i]) is { } text
                && Backing(drawn, i, text) is var (backing, shape)
                && Overrun(text, shape, label.Style.Align) is var overrun and > Slack)
            {
                yield return $"\"{label.Text.ReplaceLineEndings(" ")}\" ({label}) runs {overrun:0} units out of {backing}";
            }
        }
    }

    /// <summary>
    /// How far a text reaches past the sides of the shape that it is written on, on the sides that it grows towards. A tag
    /// set at a pill's end, as a count on a portrait's corner, may stand out past that end on purpose: a longer value
    /// grows away from it. A name may stand across the foot of its portrait as on a plate, so the top and foot do not count.
    /// </summary>
    private static float Overrun(Rect text, Rect shape, TextAlign align) => Math.Max(
        align == TextAlign.Left ? 0 : shape.Min.X - text.Min.X,
        align == TextAlign.Right ? 0 : text.Max.X - shape.Max.X);

    /// <summary>Whether a text is written on a shape: the shape lies under its middle, across a good part of its height.</summary>
    private static bool IsUnder(Rect shape, Rect text) =>
        shape.Min.X <= text.Center.X && text.Center.X <= shape.Max.X
        && Math.Min(shape.Max.Y, text.Max.Y) - Math.Max(shape.Min.Y, text.Min.Y) >= text.Size.Y * LeastUnder;

    private (Node Node, Rect Shape)? Backing(List<DrawnNode> drawn, int index, Rect text)
    {
        var label = drawn[index].Node;
        for (var j = index - 1; j >= 0; j--)
        {
            if (drawn[j].Layer == drawn[index].Layer && drawn[j].Node is Image image && !image.IsWithin(label)
                && drawn[j].Alpha * image.Tint.A / 255 >= LeastSeen && _opacity.SolidArea(drawn[j]) is { } shape
                && IsUnder(shape, text))
            {
                return (image, shape);
            }
        }

        return null;
    }
}

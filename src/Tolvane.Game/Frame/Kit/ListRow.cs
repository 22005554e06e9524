namespace Tolvane.Game.Frame;

/// <summary>A card of a list: a picture, a title over a line of detail, and a button or a value at the right.</summary>
public class ListRow : Image
{
    /// <param name="trailing">Placed by the caller, against the right edge.</param>
    public ListRow(Place place, Picture? picture = null, Node? trailing = null)
        : base(place, Theme.Card)
    {
        var side = Size.Y - (2 * Theme.Gap) - Theme.Card.Lip;
        var right = trailing is null ? Theme.Gap : trailing.Size.X - trailing.X + Theme.Gap;
        Icon = Add(new Image(At.TopLeft(Theme.Gap, -Theme.Gap, side, side), picture));
        var texts = Add(new Node(At.Fill(side + (2 * Theme.Gap), 14, right, 18)));
        Title = texts.Add(new FontPro(At.TopStrip(0, 52), Theme.Heading.Left() with { Size = 36 }));
        Detail = texts.Add(new FontPro(At.Fill(0, 52, 0, 0), Theme.Small.Left()));
        if (trailing is not null)
        {
            Add(trailing);
        }
    }

    public Image Icon { get; }

    public FontPro Title { get; }

    public FontPro Detail { get; }
}

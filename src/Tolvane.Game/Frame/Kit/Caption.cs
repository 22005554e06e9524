namespace Tolvane.Game.Frame;

/// <summary>A label that shows a text of the language table, and follows a change of language.</summary>
public sealed class Caption : FontPro
{
    public Caption(Place place, TextStyle style, int textId)
        : base(place, style) => Attach(new GameTextLoader(textId));
}

namespace Tolvane.Game.Frame;

/// <summary>The label of the whole interface.</summary>
public class FontPro(Place place, TextStyle style, string text = "") : Label(place, style, text)
{
    public void SetText(string value) => Text = value;
}

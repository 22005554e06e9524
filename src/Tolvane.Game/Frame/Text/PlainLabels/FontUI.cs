namespace Tolvane.Game.Frame;

/// <summary>A plain label that can tell somebody before its text is set.</summary>
public class FontUI(Place place, TextStyle style, string text = "") : Label(place, style, text)
{
    public Action? callbackWhenSetText { get; set; }

    public override string Text
    {
        get => base.Text;
        set => SetText(value);
    }

    public static string GlobalTextHandling(string value) => value;

    public void SetText(string value)
    {
        callbackWhenSetText?.Invoke();
        base.Text = value;
    }
}

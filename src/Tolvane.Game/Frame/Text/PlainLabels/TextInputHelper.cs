namespace Tolvane.Game.Frame;

/// <summary>Sets a text on a plain label, with a line feed wherever the label would wrap it.</summary>
public static class TextInputHelper
{
    public const char LineEnding = '\n';

    public static void InputText(Label text, string? s) => InputText_CSF(text, s, null);

    /// <param name="fitter">Stands in for the label's own fitter. The side that it fits sets the text no limit.</param>
    public static void InputText_CSF(Label text, string? s, LabelFitter? fitter)
    {
        var fitted = (fitter ?? text.Get<LabelFitter>())?.Axis;

        // A label that stretches has no width before it has a parent, and would break after every letter.
        var room = new Vector2(
            fitted == Axis.Horizontal || text.Size.X <= 0 ? float.PositiveInfinity : text.Size.X,
            fitted == Axis.Vertical ? float.PositiveInfinity : text.Size.Y);
        var lines = (s ?? "").Replace("<VR>", "", StringComparison.Ordinal).Trim();
        foreach (var index in text.WrapPoints(lines, room).Reverse())
        {
            lines = lines.Insert(index, $"{LineEnding}");
        }

        text.Text = replaceSomething(lines);
    }

    /// <summary>Swaps the Arabic forms of kaf and yeh for the Persian ones.</summary>
    public static string replaceSomething(string s) =>
        s.Replace('\uFED9', '\u06A9').Replace('\uFEDA', '\uFB8F').Replace('\uFEF1', '\u06CC').Replace('\uFEF2', '\uFBFD');
}

namespace Tolvane.Game.Legacy;

/// <summary>Colours a value that falls short of what is required.</summary>
public static class JX_UITool
{
    public static readonly Color redColor = new(255, 94, 94);

    public static void ValueColor(bool isLessThanRequire, Label label) =>
        label.Color = isLessThanRequire ? redColor : Color.White;
}

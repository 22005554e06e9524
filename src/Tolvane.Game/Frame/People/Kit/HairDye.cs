namespace Tolvane.Game.Frame;

/// <summary>The natural hair colours. Any other <see cref="Dye"/> serves for dyed hair and head wraps.</summary>
internal static class HairDye
{
    public static readonly Dye Black = new("#66739A", "#3B4263", "#2B304D");
    public static readonly Dye Brown = new("#A9744A", "#7D4F2E", "#5E3920");
    public static readonly Dye Auburn = new("#D9714F", "#AD4630", "#852F22");
    public static readonly Dye Ginger = new("#FFB066", "#F2812F", "#C95E1A");
    public static readonly Dye Blond = new("#FFF0A8", "#FAD35E", "#DDA32E");
    public static readonly Dye Silver = new("#E6EBF2", "#B9C3D3", "#8D99AE");
    public static readonly Dye White = new("#FFFFFF", "#F1F4FA", "#C5CEDE");
}

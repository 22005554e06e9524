namespace Tolvane.Game.Frame;

/// <summary>A colour of the palette with its highlight and shade, as SVG colours.</summary>
internal sealed record Dye(string Light, string Base, string Shade)
{
    public static readonly Dye Blue = new("#7CC0FF", "#3D9BF5", "#2673CC");
    public static readonly Dye Coral = new("#FF9D8F", "#FF6459", "#D0403F");
    public static readonly Dye Cream = new("#FFFDF7", "#FFF4DC", "#F0DDB4");
    public static readonly Dye Gold = new("#FFE680", "#FFC531", "#E8941A");
    public static readonly Dye Green = new("#95E878", "#55C645", "#359A35");
    public static readonly Dye Grey = new("#E6EBF2", "#B9C3D3", "#8D99AE");
    public static readonly Dye Navy = new("#5B6C8C", "#3A4A69", "#2C3A57");
    public static readonly Dye Orange = new("#FFBE7A", "#FF9440", "#D96A1E");
    public static readonly Dye Pink = new("#FFC4DC", "#FF8AB8", "#DB5C93");
    public static readonly Dye Sky = new("#DDF3FF", "#9ADBFF", "#62BDF2");
    public static readonly Dye Slate = new("#8FA0BC", "#5B6C8C", "#3A4A69");
    public static readonly Dye Teal = new("#7FE8DC", "#2CC5B8", "#1A968F");
    public static readonly Dye Violet = new("#C9A3FF", "#9B66F2", "#7041C7");
    public static readonly Dye White = new("#FFFFFF", "#FFFDF7", "#D9E0EC");
    public static readonly Dye Wood = new("#E3B27A", "#C08649", "#8F5B30");
}

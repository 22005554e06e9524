namespace Tolvane.Game.Frame;

/// <summary>The skin tones, from light to dark.</summary>
internal static class Skin
{
    public static readonly Dye Fair = new("#FFF0E3", "#FFDFC6", "#F5BFA0");
    public static readonly Dye Peach = new("#FFE0C2", "#FBC9A0", "#EBA87C");
    public static readonly Dye Golden = new("#FCE0B0", "#F3C88E", "#DDA667");
    public static readonly Dye Tan = new("#EDBB8A", "#DDA06B", "#C2824F");
    public static readonly Dye Brown = new("#CF9463", "#B5774A", "#985E38");
    public static readonly Dye Deep = new("#A8714C", "#8C5838", "#71432A");
}

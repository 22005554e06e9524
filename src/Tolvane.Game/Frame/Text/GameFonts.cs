namespace Tolvane.Game.Frame;

/// <summary>The game's fonts by their resource paths. Latin and Cyrillic are bundled; the machine supplies the rest.</summary>
public static class GameFonts
{
    /// <summary>A <see cref="FontPro"/> label whose first font has this in its name follows the language.</summary>
    public const string SwitchableMark = "magicFont";

    public static Font Latin { get; } = new("Font/" + SwitchableMark);

    public static Font Load(string path) => new(path, path switch
    {
        "Font/CNT" or "Font/chinesetr" => "zh-TW",
        "Font/CNS" or "Font/chinesesc" => "zh-CN",
        "Font/JP" => "ja",
        "Font/KR" => "ko",
        _ => null,
    });
}

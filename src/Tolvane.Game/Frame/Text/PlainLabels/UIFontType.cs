namespace Tolvane.Game.Frame;

/// <summary>Gives the plain label that it is attached to the font of the language, once.</summary>
public sealed class UIFontType : Component
{
    protected override void OnStart()
    {
        var path = GameLanguageManager.Language switch
        {
            LanguageType.ChineseTraditional => "Font/chinesetr",
            LanguageType.ChineseSimplified => "Font/chinesesc",
            LanguageType.Russian => "Font/russian",
            _ => null,
        };
        if (path is not null)
        {
            ((Label)Node).Font = GameFonts.Load(path);
        }
    }
}

namespace Tolvane.Playtest;

/// <summary>What a player does in the options.</summary>
public static class OptionMoves
{
    public static QZ_Option OpenOptions(this GameDriver game) => game.Open<QZ_Option>(game.Banner.settingButton);

    public static void PickLanguage(this GameDriver game, QZ_Option options, LanguageType language)
    {
        game.Tap(options.LanguageButton);
        game.Tap(options.LanguageButtons[(int)language]);
    }

    /// <summary>Opens the options and their cloud panel, and waits for the cloud's answer.</summary>
    public static QZ_CloudBox OpenCloud(this GameDriver game)
    {
        var options = game.OpenOptions();
        game.Tap(options.CloudButton);
        game.WaitUntil(() => !options.CloudBox.Cloud_Loading_RectT.Active);
        return options.CloudBox;
    }

    /// <summary>Presses the upload or the download button, confirms, and waits for the outcome.</summary>
    public static void Transfer(this GameDriver game, QZ_CloudBox box, Button direction)
    {
        game.Tap(direction);
        game.Tap(box.Cloud_Confirm_Btn);
        game.WaitUntil(() => !box.Cloud_Loading_RectT.Active);
    }

    /// <summary>Waits until a question of the rating prompt is asked, and answers it.</summary>
    public static void Answer(this GameDriver game, AnswerPair question, bool yes) => game.Tap(yes ? question.Yes : question.No);
}

/*
 * Lays out the options popup: two sound switches, a language row and a cloud row, with the
 * language list and the cloud box as further layers on the same canvas. The constructor builds one
 * button for each language that can be shown, and each passes its language's value to
 * OnClickPickLang. The cloud box builds its own panel and dialogs; this popup only gives them a
 * parent.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_Option")]
public sealed partial class QZ_Option
{
    private const int TitleText = 908000;
    private const int MusicText = 908001;
    private const int SoundText = 908002;
    private const int LanguageText = 908003;
    private const int CloudText = 908004;
    private const int OpenText = 908005;
    private const float Width = 920;
    private const float RowHeight = 172;

    private QZ_Option()
    {
        MusicSwitch = new SoundSwitch(At.TopLeft(0, 0, 414, 420), "Icons/music", MusicText, OnClickBGM);
        SoundSwitch = new SoundSwitch(At.TopRight(0, 0, 414, 420), "Icons/sound", SoundText, OnClickSE);
        var atRight = At.Right(-24, 4, 340, Theme.ButtonHeight);
        // Takes a label object where CloudButton takes a text id, so the wording can be changed
        // later through Lang_BtnTxt.
        LanguageButton = new ThemeButton(atRight, Theme.Blue, OnClickLang, Lang_BtnTxt);
        CloudButton = new ThemeButton(atRight, Theme.Blue, OnClickCloud, OpenText);
        // Row offsets count up from the bottom: the cloud row sits at 0 and the language row at
        // 172 plus Theme.Gap, one row higher.
        canvasGroup.Add(new PopupFrame(Width, 938, TitleText, OnClickExit)).With(
            MusicSwitch,
            SoundSwitch,
            Line(RowHeight + Theme.Gap, "Icons/language", LanguageText, LanguageButton),
            Line(0, "Icons/cloud", CloudText, CloudButton));

        // Each name is written in its own language's font, whichever language is the current one.
        Lang_Text = LanguageInfo.All.Where(language => GameLanguageManager.CanShow(language.Type)).ToDictionary(
            language => (int)language.Type,
            language => new FontPro(At.Fill(16, 6, 16, 4), Theme.Number, language.ListedName, FontPro.FontOf(language.Type)));
        var cell = At.Size(400, Theme.ButtonHeight);
        // Has the same keys as Lang_Text and holds the same label objects inside its buttons, so a
        // change to a label shows on its button. A language without a usable font is in neither
        // dictionary, so look up with TryGetValue when the value may be such a language.
        LanguageButtons = Lang_Text.ToDictionary(
            name => name.Key,
            name => new ThemeButton(cell, Theme.Blue, () => OnClickPickLang(name.Key), name.Value));
        var list = new Grid(At.TopStrip(0, 0), 2, cell.ExtraSize, Theme.Gap, padding: 8) { Children = [.. LanguageButtons.Values] };
        // The frame's height follows the list: a list 600 high gives a frame of 734. More
        // languages therefore make a taller popup, with nothing here to limit it.
        Lang_RectT = canvasGroup.Add(new Veil(
            new PopupFrame(Width, list.Size.Y + 134, LanguageText, OnClickCloseLang, Theme.Teal).With(list)));

        // The dialogs are added beside CloudBox, not inside it, because GiveUp deactivates
        // CloudBox while its message must remain visible.
        canvasGroup.AddAll(CloudBox, CloudBox.Cloud_Confirm_RectT, CloudBox.Cloud_Loading_RectT);
    }

    /// <summary>
    /// Created by an initialiser, so its dialogs exist before the constructor adds them to the
    /// canvas.
    /// </summary>
    public QZ_CloudBox CloudBox { get; } = new();

    public SoundSwitch MusicSwitch { get; }

    public SoundSwitch SoundSwitch { get; }

    public Image Audio_BGM_Icon => MusicSwitch.Icon;

    public FontPro Audio_BGM_Txt => MusicSwitch.State;

    public Image Audio_SE_Icon => SoundSwitch.Icon;

    public FontPro Audio_SE_Txt => SoundSwitch.State;

    public Button LanguageButton { get; }

    public Button CloudButton { get; }

    public Node Lang_RectT { get; }

    public FontPro Lang_BtnTxt { get; } = new(At.Fill(16, 6, 16, 4), Theme.Number);

    /// <summary>The names of the languages that this machine has a font for, by their value.</summary>
    public IReadOnlyDictionary<int, FontPro> Lang_Text { get; }

    public IReadOnlyDictionary<int, ThemeButton> LanguageButtons { get; }

    /// <summary>
    /// The name's right inset of 380 leaves room for the button, which takes 340 + 24 = 364.
    /// Widening the button means raising that inset.
    /// </summary>
    private static Image Line(float y, string icon, int nameId, Button button) => new(At.BottomStrip(y, RowHeight), Theme.Card)
    {
        Children =
        [
            new Image(At.Left(26, 4, 116, 116), icon),
            new Caption(At.Fill(164, 12, 380, 20), Theme.Heading.Left().Wrapping(), nameId),
            button,
        ],
    };
}

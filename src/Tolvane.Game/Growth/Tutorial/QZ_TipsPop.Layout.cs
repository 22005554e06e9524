/*
 * Builds the tips popup's tree once, in the private constructor: icon row, text card, assistant
 * and button inside a frame. The frame's exit and the green button both run OnClickExit.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_TipsPop")]
public sealed partial class QZ_TipsPop
{
    private const int TitleText = 907030;
    private const int GotItText = 907031;

    private QZ_TipsPop()
    {
        // Made before the tree so the card can hold it; it has no text until Setup fills it.
        Desc = new FontPro(At.Fill(32, 20, 28, 26), Theme.Body.Left());
        var jobs = JX_StaticImage.careerIcons.Skip(1).Select(job => new Image(At.Size(92, 92), job));
        canvasGroup.Add(new PopupFrame(940, 880, TitleText, OnClickExit)).With(
            new Image(At.TopStrip(0, 132), Theme.Well) { Children = [new Row(At.Fill(), 12) { Children = [.. jobs] }] },
            new Image(At.TopRight(0, -156, 600, 440), Theme.Card) { Children = [Desc] },
            PersonFigure.Assistant(At.TopLeft(-6, -206, 260, 380)),
            new ThemeButton(At.Bottom(0, 0, 460, Theme.ButtonHeight), Theme.Green, OnClickExit, GotItText));
    }

    public FontPro Desc { get; }
}

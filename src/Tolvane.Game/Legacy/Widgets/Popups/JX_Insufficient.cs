/*
 * Frames a warning icon, a red amount and a message under a coral title bar, and hands out the
 * three labels with their text still unset.
 */
namespace Tolvane.Game.Legacy;

/// <summary>A notice that something is lacking. Whoever creates it fills in its labels.</summary>
[Layout("JXProject/JX_Insufficient")]
public sealed class JX_Insufficient : JX_PopBase
{
    private JX_Insufficient()
    {
        var frame = canvasGroup.Add(new PopupFrame(860, 580, titleId: null, Exit, Theme.Coral));
        // The frame gets no title id, so its own title label is lent out for the creator to fill.
        title = frame.Title;
        frame.With(
            new Image(At.Top(0, 0, 180, 180), "Icons/warning"),
            amount = new FontPro(At.TopStrip(-184, 96), Theme.BigNumber.Colored(JX_UITool.redColor)),
            new Image(At.BottomStrip(0, 150), Theme.Well) { Children = [message = new FontPro(At.Fill(Theme.Gap), Theme.Body)] });
    }

    public FontPro title { get; }
    public FontPro message { get; }
    public FontPro amount { get; }
}

namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_ItemGet")]
public sealed partial class QZ_ItemGet
{
    private QZ_ItemGet() => canvasGroup.Add(new PopupFrame(760, 760, titleId: null, OnClickExit, Theme.Gold)).With(
        TheIcon = new Image(At.Top(0, -70, 260, 260)),
        Title = new FontPro(At.TopStrip(-380, 90), Theme.BigNumber));

    public Image TheIcon { get; }

    public FontPro Title { get; }
}

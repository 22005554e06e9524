namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_ItemIconPopup")]
public sealed partial class QZ_ItemIconPopup
{
    private QZ_ItemIconPopup()
    {
        var frame = canvasGroup.Add(new PopupFrame(820, 700, titleId: null, Exit));
        itemName = frame.Title;
        frame.With(
            new Image(At.Top(0, 40, 380, 380), "Effects/glow"),
            itemIcon = new Image(At.Top(0, -20, 230, 230)),
            amountLabel = new FontPro(At.TopStrip(-256, 90), Theme.BigNumber),
            new Image(At.BottomStrip(0, 200), Theme.Well) { Children = [description = new FontPro(At.Fill(Theme.Gap), Theme.Body)] });
    }

    public Image itemIcon { get; }

    public FontPro itemName { get; }

    public FontPro description { get; }

    public FontPro amountLabel { get; }
}

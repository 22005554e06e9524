/*
 * Builds the popup that explains a reward, with its picture and amount in a showcase and the
 * description in a well below; Setup fills them for each item.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_ItemIconPopup")]
public sealed partial class QZ_ItemIconPopup
{
    private QZ_ItemIconPopup()
    {
        var showcase = new Showcase(At.TopStrip(0, 380), Theme.Sky, 700, new(0, 40));
        showcase.AddAll(
            itemIcon = new Image(At.Center(0, 40, 220, 220)),
            amountLabel = new FontPro(At.BottomStrip(16, 90, Theme.Gap), Theme.BigNumber));
        var frame = canvasGroup.Add(new PopupFrame(800, 714, titleId: null, Exit));
        // The title changes with the item, so the frame gets no fixed text id and its own title
        // label is filled instead.
        itemName = frame.Title;
        description = new FontPro(At.Fill(Theme.Gap), Theme.Body);
        frame.With(showcase, new Image(At.BottomStrip(0, 180), Theme.Well) { Children = [description] });
    }

    public Image itemIcon { get; }

    public FontPro itemName { get; }

    public FontPro description { get; }

    public FontPro amountLabel { get; }
}

/*
 * Lays out the item popup inside a PopupFrame: icon, owned count and a well with the description.
 * The constructor is private, so other classes get the popup through instance.
 */
namespace Tolvane.Game.Frame;

[Layout("JXProject/JX_PopupItemInfo")]
public sealed partial class JX_PopupItemInfo
{
    private JX_PopupItemInfo()
    {
        var frame = canvasGroup.Add(new PopupFrame(860, 690, titleId: null, OnClickClose));
        // The frame gets no title id, since Setup writes the item's name into its title.
        itemName = frame.Title;
        // The icon takes no pointer, so tapping it cannot open this same popup again.
        frame.With(
            icon = new JX_ItemIcon(At.Top(0, -10, 260, 260)) { TakesPointer = false },
            numberLabel = new FontPro(At.TopStrip(-286, 56), Theme.Heading),
            new Image(At.BottomStrip(0, 190), Theme.Well) { Children = [desc = new FontPro(At.Fill(Theme.Gap), Theme.Body)] });
    }

    public JX_ItemIcon icon { get; }

    public FontPro itemName { get; }

    public FontPro numberLabel { get; }

    public FontPro desc { get; }
}

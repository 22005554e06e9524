/*
 * Builds the popup with a fixed set of four icons, which Init fills and shows or hides for each
 * list of items. The constructor is private, and callers get the popup through Instance.
 */
namespace Tolvane.Game.Legacy;

[Layout("JXProject/JX_CollectItemPopup")]
public sealed partial class JX_CollectItemPopup
{
    private const int TitleText = 909001;
    private const int CloseText = 909003;
    private const int MostItems = 4;

    private JX_CollectItemPopup()
    {
        // The icons are created here once, so that the row below and Init work on the same
        // objects; a query left lazy would make new icons on each pass.
        listOfItems = [.. Enumerable.Range(0, MostItems).Select(_ => new JX_ItemIcon(At.Size(190, 190)))];
        CloseButton = new ThemeButton(At.Bottom(0, 0, 400, Theme.ButtonHeight), Theme.Green, Exit, CloseText);
        canvasGroup.Add(new PopupFrame(940, 590, TitleText, close: null, Theme.Gold)).With(
            new Showcase(At.TopStrip(0, 310), Theme.Sky, 900) { Children = [new Row(At.Fill(), 16) { Children = listOfItems }] },
            CloseButton);
    }

    public IReadOnlyList<JX_ItemIcon> listOfItems { get; }
    public override Button CloseButton { get; }
}

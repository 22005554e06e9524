namespace Tolvane.Game.Legacy;

[Layout("JXProject/JX_PopupBuyMissingItem")]
public sealed partial class JX_PopupBuyMissingItem
{
    private const int BuyText = 909004;

    private JX_PopupBuyMissingItem()
    {
        // Tall enough that a second tap on the buy button misses the button of the popup that the first one opens.
        var frame = canvasGroup.Add(new PopupFrame(820, 840, titleId: null, Exit));
        itemName = frame.Title;
        frame.With(
            icon = new JX_ItemIcon(At.Top(0, -10, 260, 260)) { TakesPointer = false },
            numberLabel = new FontPro(At.TopStrip(-286, 56), Theme.Heading),
            new Image(At.BottomStrip(174, 176), Theme.Well) { Children = [desc = new FontPro(At.Fill(Theme.Gap), Theme.Body)] },
            BuyButton = new PriceButton(At.Bottom(0, 0, 400, 150), Theme.Green, BuyItemWithGems, JX_StaticImage.gem, BuyText));
    }

    public JX_ItemIcon icon { get; }
    public FontPro itemName { get; }
    public FontPro numberLabel { get; }
    public FontPro desc { get; }
    public PriceButton BuyButton { get; }
    public FontPro costLabel => BuyButton.Price.Label;
}

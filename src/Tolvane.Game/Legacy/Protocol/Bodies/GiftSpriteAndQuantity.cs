namespace Tolvane.Game.Legacy;

/// <summary>A gift's picture and the text of its amount.</summary>
public class GiftSpriteAndQuantity
{
    public Picture? sprite;
    public string? quantity;
}

/*
 * Carries a share of a reward across the screen and pays it into a counter of HomeTopBanner. Init
 * picks the picture and starts a chain of tweens: the scatter, then Fly after a random wait, then
 * Arrive, which pays in and destroys the icon. The parent and startPoint must be set before Init,
 * which reads them at once.
 */
namespace Tolvane.Game.Frame;

/// <summary>One reward icon: it scatters from where the reward was earned, then flies to its counter.</summary>
public sealed class HomeCollectItem() : Image(At.Size(72, 72), JX_StaticImage.coin)
{
    private const float UnitsPerVariation = 190;

    /// <summary>How widely it scatters.</summary>
    public float variation { get; init; } = 0.8f;

    public Picture gemSprite { get; init; } = JX_StaticImage.gem;

    public Picture ticketSprite { get; init; } = JX_StaticImage.talentTicket;

    public Image mainIcon => this;

    public Node? startPoint { get; set; }

    public Node? target { get; set; }

    /// <summary>What it adds to its counter.</summary>
    public double coinCarryValue { get; set; }

    public ItemType itemType { get; private set; }

    public HomeCollectItem Copy() => new() { variation = variation, gemSprite = gemSprite, ticketSprite = ticketSprite };

    public void Init(ItemType itemType, float timer)
    {
        this.itemType = itemType;
        mainIcon.Picture = itemType switch
        {
            ItemType.Rep => JX_StaticImage.RepIcon,
            ItemType.TalentTicket => ticketSprite,
            ItemType.GameGem => gemSprite,
            _ => mainIcon.Picture,
        };
        Active = true;
        Position = PlaceOf(startPoint);
        // With a variation of 0.8 the icon moves at most 0.8 * 190 = 152 units along each axis.
        var scatter = new Vector2(Device.Random.Range(-variation, variation), Device.Random.Range(-variation, variation));
        this.MoveTo(Position + (scatter * UnitsPerVariation), timer).Eased(Ease.OutSine).Then(() => Fly(timer));
    }

    /// <summary>
    /// Without a live node or a parent this is the icon's present position, so the tween chain
    /// still runs on to Arrive.
    /// </summary>
    private Vector2 PlaceOf(Node? node) =>
        node.Live() is { } live && Parent is not null ? Parent.ToLocal(live.WorldBounds.Center) : Position;

    /// <summary>
    /// The timer must exceed 0.1: one of 0.35 gives a wait of up to 0.25 seconds and a flight of
    /// 0.55.
    /// </summary>
    private void Fly(float timer) =>
        this.MoveTo(PlaceOf(target), timer + 0.2f).Eased(Ease.InCubic).Delayed(Device.Random.Range(0, timer - 0.1f)).Then(Arrive);

    private void Arrive()
    {
        // Other types, such as tickets, fly but add to no counter.
        switch (itemType)
        {
            case ItemType.Coin: HomeTopBanner.instance?.AddCoinValue(coinCarryValue); break;
            case ItemType.Rep: HomeTopBanner.instance?.AddRepValue(coinCarryValue); break;
            case ItemType.GameGem: HomeTopBanner.instance?.AddGemValue(coinCarryValue); break;
        }

        Destroy();
    }
}

namespace Tolvane.Game.Growth;

/// <summary>A card of the store with a price plate along its foot. The whole card is the button.</summary>
public abstract class StoreCard : Button
{
    private const float PlateRadius = 24;
    private const float PlateLip = 10;

    private readonly Image _plate;

    protected StoreCard(float height)
        : base(At.Size(298, height))
    {
        Add(new Image(At.Fill(), Theme.Card));
        _plate = Add(new Image(At.BottomStrip(22, 88, 16), Theme.Raised(Theme.Green, PlateRadius, PlateLip)));
        Plate = _plate.Add(new Node(At.Fill(10, 0, 10, 10)));
        Effect = Attach(new UIClickEffect { callByCode = true });
    }

    public UIClickEffect Effect { get; }

    /// <summary>The face of the price plate.</summary>
    protected Node Plate { get; }

    /// <summary>Green when the card can be taken; else grey, but still clickable, so that it can say why not.</summary>
    public void ShowAvailable(bool available) =>
        _plate.Picture = Theme.Raised(available ? Theme.Green : Theme.Grey, PlateRadius, PlateLip);
}

namespace Tolvane.Game.Growth;

/// <summary>A card of the store with a price plate along its foot. The whole card is the button.</summary>
public abstract class StoreCard : Button
{
    protected StoreCard(float height)
        : base(At.Size(298, height))
    {
        Add(new Image(At.Fill(), Theme.Card));
        var plate = Add(new Image(At.BottomStrip(22, 88, 16), Theme.Raised(Theme.Green, 24, lip: 10)));
        Plate = plate.Add(new Node(At.Fill(10, 0, 10, 10)));
        Effect = Attach(new UIClickEffect { callByCode = true });
    }

    public UIClickEffect Effect { get; }

    /// <summary>The face of the price plate.</summary>
    protected Node Plate { get; }
}

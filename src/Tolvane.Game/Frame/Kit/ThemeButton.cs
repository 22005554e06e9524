namespace Tolvane.Game.Frame;

/// <summary>A raised button that sinks when pressed and greys out when it cannot be used.</summary>
public class ThemeButton : Button
{
    private const float Travel = 8;

    private readonly Image _ground;
    private readonly float _radius;

    /// <param name="content">What stands on the button's face.</param>
    public ThemeButton(Place place, Swatch swatch, Action? clicked, params IEnumerable<Node> content)
        : base(place, clicked)
    {
        _radius = Size.X == Size.Y ? Size.X * 0.32f : Theme.Radius;
        _ground = Add(new Image(At.Fill()));
        Face = Add(new Node(At.Fill(0, 0, 0, Theme.ButtonLip)) { Children = [.. content] });
        Swatch = swatch;
    }

    /// <summary>A button with a text of the language table.</summary>
    public ThemeButton(Place place, Swatch swatch, Action? clicked, int textId)
        : this(place, swatch, clicked, new Caption(At.Fill(16, 6, 16, 4), Theme.Number.Wrapping(), textId))
    {
    }

    /// <summary>A button with a picture.</summary>
    public ThemeButton(Place place, Swatch swatch, Action? clicked, string picture)
        : this(place, swatch, clicked, new Image(At.Fill(place.ExtraSize.Y * 0.14f), picture))
    {
    }

    public Node Face { get; }

    public Swatch Swatch
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                OnLookChanged();
            }
        }
    }

    /// <summary>Green when the player can pay; else grey, but still clickable, so that it can say what is missing.</summary>
    public void ShowAffordable(bool canPay) => Swatch = canPay ? Theme.Green : Theme.Grey;

    protected override void OnLookChanged()
    {
        var sunk = IsPressed ? Travel : 0;
        _ground.Place = At.Fill(0, sunk, 0, 0);
        _ground.Picture = Theme.Raised(Interactable ? Swatch : Theme.Grey, _radius, Theme.ButtonLip - sunk);
        Face.Y = (Theme.ButtonLip / 2) - sunk;
    }
}

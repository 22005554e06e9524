namespace Tolvane.Game.Frame;

/// <summary>A bare picture to click, which dips when pressed. A caption, if it has one, overlaps its foot.</summary>
public sealed class IconButton : Button
{
    private const float PressedScale = 0.9f;

    public IconButton(Place place, string picture, Action? clicked, int? textId = null)
        : base(place, clicked)
    {
        Face = Add(new Node());
        Icon = Face.Add(new Image(At.Fill(0, 0, 0, textId is null ? 0 : 22), picture));
        if (textId is { } id)
        {
            Face.Add(new Caption(At.BottomStrip(-2, 40, -22), Theme.SmallNumber, id));
        }
    }

    /// <summary>What dips: the place for a badge or a timer.</summary>
    public Node Face { get; }

    public Image Icon { get; }

    protected override void OnLookChanged()
    {
        Face.Scale = new(IsPressed ? PressedScale : 1);
        Face.Alpha = Interactable ? 1 : 0.55f;
    }
}

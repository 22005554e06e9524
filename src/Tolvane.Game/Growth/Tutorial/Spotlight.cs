namespace Tolvane.Game.Growth;

/// <summary>Dims the screen but for one button, which gets a golden ring and a tapping hand.</summary>
public sealed class Spotlight : Node
{
    /// <summary>How far the ring lies outside the button.</summary>
    public const float Margin = 14;

    private const float Radius = 38;
    private const float HandSize = 150;
    private const float FadePerSecond = 4;

    private static readonly Box Ring = new(Color.White.WithAlpha(0), Radius) { Outline = Theme.Gold.Base, OutlineWidth = 8 };

    private readonly HoleMask _shade = new(At.Fill(), Theme.Dim.WithAlpha(0.5f)) { CornerRadius = Radius, Alpha = 0 };
    private readonly Image _ring = new(At.Size(0, 0), Ring);

    public Spotlight()
    {
        AddAll(_shade, _ring);
        Hand.Add(new Image(At.Top(0, 0, HandSize, HandSize), "Icons/hand")
        {
            Components = [new SelfRepeatMoveUI { max_X = 8, max_Y = -26, interval = 0.38f }],
        });
    }

    /// <summary>False while there is something to look at, such as a new talent.</summary>
    public bool Dims { get; set; }

    /// <summary>Left to the owner to add, so that it can lie over more than the dimming does.</summary>
    public Node Hand { get; } = new(At.Size(0, 0)) { Active = false };

    /// <param name="area">The button, on the stage; null while there is none.</param>
    /// <param name="cutsHole">False for a button that lies over the dimming.</param>
    public void Aim(Rect? area, bool cutsHole = true)
    {
        _ring.Active = area is not null && cutsHole;
        Hand.Active &= area is not null;
        var hole = _shade.Hole = _ring.Active ? area.GetValueOrDefault().Inflate(Margin) : default;
        _ring.Place = At.Center(hole.Center.X, hole.Center.Y, hole.Size.X + Ring.OutlineWidth, hole.Size.Y + Ring.OutlineWidth);
        if (area is { } button)
        {
            // Low and to the right, where it leaves the button's words readable.
            Hand.Position = button.Center + (button.Size * new Vector2(0.3f, -0.12f));
            Hand.X = Math.Min(Hand.X, (Stage.Width - HandSize) / 2);
        }
    }

    protected override void OnUpdate(float deltaTime)
    {
        _shade.Alpha = Math.Clamp(_shade.Alpha + ((Dims ? FadePerSecond : -FadePerSecond) * deltaTime), 0, 1);
        _ring.Alpha = 0.75f + (0.25f * (float)double.SinPi(2.6 * GameTime.Now));
    }
}

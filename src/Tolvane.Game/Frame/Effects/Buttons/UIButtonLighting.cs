/*
 * Moves a translucent bar across the button for as long as the component is enabled. OnEnable
 * works out the path, creates or reuses the bar and starts an endless tween, which OnDisable
 * cancels.
 */
namespace Tolvane.Game.Frame;

/// <summary>Sweeps a streak of light across a button, over and over.</summary>
public sealed class UIButtonLighting : Component
{
    private const string LightLayout = "Prefabs/UIShare/UIButtonLighting";
    private const float SweepSeconds = 1;

    public Color lightColor { get; set; }

    /// <summary>The streak's length.</summary>
    public float height { get; set; } = 500;

    /// <summary>The streak's thickness.</summary>
    public float width { get; set; } = 100;

    /// <summary>
    /// Read in OnEnable, like the sizes and the direction, so a change shows only after the next
    /// enabling.
    /// </summary>
    public float rotate { get; set; } = 40;

    public UIButtonLightDirection direction { get; set; }

    public bool canDo { get; set; }

    public Node myImageRect => Node;

    public Node? light { get; private set; }

    public Vector2 startPos { get; private set; }

    public Vector2 endPos => -startPos;

    protected override void OnEnable()
    {
        Node.Masks = true;
        // Half the button plus half the streak's thickness. A 300 by 100 button with width 100
        // gives (200, 100), so from left to right the streak runs from (-200, 100) to (200, -100).
        var reach = (myImageRect.Size + new Vector2(width)) / 2;
        startPos = direction switch
        {
            UIButtonLightDirection.LeftToRight => reach with { X = -reach.X },
            UIButtonLightDirection.RightToLeft => reach,
            _ => Vector2.Zero,
        };
        // The bar from an earlier enabling is reused while it lives, so bars do not pile up.
        light = light.Live() ?? Node.Add(Layouts.Create<Node>(LightLayout));
        light.Place = At.Center(startPos.X, startPos.Y, height, width);
        light.Scale = Vector2.One;
        light.Rotation = rotate;
        light.MoveTo(endPos, SweepSeconds).Looped(Loop.Restart);
    }

    protected override void OnDisable()
    {
        Log.Debug("The button light's tweens are cancelled.");
        light?.CancelTweens();
    }

    [Layout(LightLayout)]
    internal static Node BuildLight() => new Image(At.Fill(), new Box(Color.White.WithAlpha(0.3f)));
}

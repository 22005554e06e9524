namespace Tolvane.Game.Frame;

/// <summary>The tweens that several effects share.</summary>
internal static class EffectTweens
{
    /// <summary>Just short of a full turn, so that the end of a pass is not the start of the next.</summary>
    public const float FullTurn = 359.9f;

    /// <summary>Fades an image without its children; any other node fades as a whole.</summary>
    public static Tween FadePicture(this Node node, float? from, float to, float seconds) => node is Image image
        ? image.Animate(from ?? image.Tint.A / 255f, to, seconds, alpha => image.Tint = image.Tint.WithAlpha(alpha))
        : node.Animate(from ?? node.Alpha, to, seconds, alpha => node.Alpha = alpha);
}

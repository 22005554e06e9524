namespace Tolvane.Game.Legacy;

public static partial class CommonFunctions
{
    public static void CleanupChildObjects(Node transform) => transform.DestroyChildren();

    /// <summary>A routine for <see cref="Entity.Run"/> that pulses a picture's alpha for as long as it exists.</summary>
    public static IEnumerable<float> FlashingImage(Image? image, float alphaLower, float alphaUpper, float duration) =>
        image is null ? [] : Flash(image, () => image.Tint, color => image.Tint = color, alphaLower, alphaUpper, duration);

    /// <summary>A routine for <see cref="Entity.Run"/> that pulses a label's alpha for as long as it exists.</summary>
    public static IEnumerable<float> FlashingText(Label? text, float alphaLower, float alphaUpper, float duration) =>
        text is null ? [] : Flash(text, () => text.Color, color => text.Color = color, alphaLower, alphaUpper, duration);

    private static IEnumerable<float> Flash(
        Node node, Func<Color> read, Action<Color> write, float lower, float upper, float seconds)
    {
        var step = GameTime.Step * (upper - lower) / seconds;

        // With no room between the bounds or no time to cross it, the loop below would never wait for a frame.
        if (!(lower < upper && seconds > 0 && float.IsFinite(step)))
        {
            yield break;
        }

        var color = read();
        var alpha = color.A / (float)byte.MaxValue;
        while (!node.IsDestroyed)
        {
            while (alpha > lower)
            {
                write(color.WithAlpha(alpha -= step));
                yield return 0;
            }

            while (alpha < upper)
            {
                write(color.WithAlpha(alpha += step));
                yield return 0;
            }
        }
    }
}

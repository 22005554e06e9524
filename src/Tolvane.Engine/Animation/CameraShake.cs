/*
 * Swings the root node's position around zero with a tween, whose strength of 0 at the end brings
 * the root back to zero.
 */
namespace Tolvane.Engine;

/// <summary>Shakes the whole stage.</summary>
public static class CameraShake
{
    private const float UnitsPerMagnitude = 5;

    /// <param name="roughness">Roughly the swings in a second.</param>
    public static void Once(float magnitude, float roughness, float fadeIn, float fadeOut)
    {
        var root = Stage.Current.Root;
        root.Animate(0, fadeIn + fadeOut, fadeIn + fadeOut, time =>
        {
            // With fadeIn 0.1 and fadeOut 0.4, strength is 0.5 at 0.05, 1 at 0.1 and 0.5 at 0.3.
            var strength = time >= fadeIn + fadeOut ? 0 : time < fadeIn ? time / fadeIn : 1 - (time - fadeIn) / fadeOut;
            var swing = new Vector2(float.SinPi(2 * roughness * time), float.SinPi(2.7f * roughness * time));
            root.Position = swing * strength * magnitude * UnitsPerMagnitude;
        });
    }
}

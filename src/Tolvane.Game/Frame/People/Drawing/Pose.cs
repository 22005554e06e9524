using SkiaSharp;

namespace Tolvane.Game.Frame;

/// <summary>How a person holds themselves in one picture. Lengths are in the kit's units.</summary>
/// <param name="Stride">How far the legs are apart, from -1 to 1; at 1 they open widest.</param>
/// <param name="Lift">Raises the far foot when positive and the near foot when negative.</param>
/// <param name="Sink">How far everything above the hips is lowered.</param>
/// <param name="Nod">How far the head is lowered beyond that.</param>
/// <param name="Tuck">How far each leg moves in under the body, so that both steps of a walk open alike.</param>
internal readonly record struct Pose(float Stride = 0, float Lift = 0, float Sink = 0, float Nod = 0, float Tuck = 0)
{
    private const float LegSwing = 30;
    private const float ArmSwing = 16;
    private const float HipWidth = 42;

    private static readonly SKPoint Hip = new(110, 296);
    private static readonly SKPoint Shoulder = new(96, 222);

    /// <summary>A moment of the walk, as a share of its two steps.</summary>
    public static Pose Walking(float share)
    {
        var (stride, lift) = float.SinCosPi(2 * share);
        return new(stride, 12 * lift, Sink: 8 * Math.Abs(stride) - 4, Tuck: 16);
    }

    /// <summary>Where a layer is drawn: once, or for the legs twice.</summary>
    public SKMatrix[] Place(KitLayer layer) => layer switch
    {
        KitLayer.Aura => [SKMatrix.Identity],
        KitLayer.Leg =>
            [Turn(-LegSwing, Hip, HipWidth - Tuck, Math.Min(0, -Lift)), Turn(LegSwing, Hip, Tuck, Math.Min(0, Lift))],
        KitLayer.Arm => [Turn(-ArmSwing, Shoulder, 0, Sink)],
        KitLayer.Cape or KitLayer.Body or KitLayer.Neck or KitLayer.Prop or KitLayer.Hand =>
            [SKMatrix.CreateTranslation(0, Sink)],
        _ => [SKMatrix.CreateTranslation(0, Sink + Nod)],
    };

    private SKMatrix Turn(float degrees, SKPoint joint, float x, float y) =>
        SKMatrix.CreateRotationDegrees(degrees * Stride, joint.X, joint.Y).PostConcat(SKMatrix.CreateTranslation(x, y));
}

namespace Tolvane.Engine;

/// <summary>The shape of each <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the way covered at a share of the time, which is clamped to 0..1.</summary>
    public static float At(this Ease ease, float time)
    {
        if (time <= 0 || time >= 1)
        {
            return time <= 0 || ease == Ease.Punch ? 0 : 1;
        }

        var left = 1 - time;
        return ease switch
        {
            Ease.InSine => 1 - float.CosPi(time / 2),
            Ease.OutSine => float.SinPi(time / 2),
            Ease.InOutSine => (1 - float.CosPi(time)) / 2,
            Ease.InCubic => time * time * time,
            Ease.OutCubic => 1 - left * left * left,
            Ease.InOutCubic => time < 0.5f ? 4 * time * time * time : 1 - 4 * left * left * left,
            Ease.OutCirc => MathF.Sqrt(1 - left * left),
            Ease.OutBack => 1 - (Overshoot + 1) * left * left * left + Overshoot * left * left,
            Ease.InElastic => float.Exp2(-10 * left) * float.CosPi(left * 20 / 3),
            Ease.Punch => left * left * float.SinPi(time * 6),
            _ => time,
        };
    }
}

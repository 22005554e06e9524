/*
 * Starts one effect each time the component is enabled, chosen by shakeType: a camera shake shaped
 * by power, rough, fadeIn and fadeOut, or a vertical jolt of target.
 */
namespace Tolvane.Game.Frame;

/// <summary>Shakes the screen, or jolts one node, whenever it is enabled.</summary>
public sealed class SelfStartAndShakeCamera : Component
{
    private const float JoltHeight = 20;

    public enum ShakeType
    {
        RoughShake = 1,
        YShake = 2,
    }

    public Node? target { get; set; }

    public ShakeType shakeType { get; set; } = ShakeType.RoughShake;

    public float power { get; set; } = 3;

    public float rough { get; set; } = 4;

    public float fadeIn { get; set; } = 0.4f;

    public float fadeOut { get; set; } = 3;

    protected override void OnEnable()
    {
        if (shakeType == ShakeType.RoughShake)
        {
            CameraShake.Once(power, rough, fadeIn, fadeOut);
        }
        else if (shakeType == ShakeType.YShake)
        {
            // Of the settings, a jolt uses only fadeOut, as its duration; without a target nothing
            // moves.
            target?.MoveYTo(target.Y + JoltHeight, fadeOut).Eased(Ease.Punch);
        }
    }
}

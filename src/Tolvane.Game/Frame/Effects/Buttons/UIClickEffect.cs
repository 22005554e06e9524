/*
 * Scales a node in answer to the pointer, partly by tweens and partly frame by frame. OnStart
 * hooks SelectEffect to the press, OnExitSuddenly to the release and PressEffect to the click.
 * They share scale, the factor last asked for, which OnUpdate brings back down once it is above
 * DefaultScale.
 */
namespace Tolvane.Game.Frame;

/// <summary>Makes a button shrink under the pointer and pop when clicked.</summary>
public sealed class UIClickEffect : Component
{
    private const float SelectSeconds = 0.08f;
    private const float PressSeconds = 0.1f;
    private const float SettleSeconds = 0.05f;
    private const float ShrinkPerFrame = 0.03f;

    /// <summary>What scales in the button's place.</summary>
    public Node? alternativeTarget { get; set; }

    public float DefaultScale { get; set; } = 1;

    public float DefaultScaleY { get; set; } = 1;

    public float scaleEffect { get; set; } = 1.05f;

    public float selectEffect { get; set; } = 0.9f;

    public float scale { get; private set; } = 1;

    /// <summary>Whether it leaves the button alone and plays only when <see cref="PressEffect"/> is called.</summary>
    public bool callByCode { get; set; }

    public Node rt => alternativeTarget ?? Node;

    public Button? targetButton => Node as Button;

    private Vector2 RestingScale => new(DefaultScale, DefaultScaleY);

    public void SelectEffect()
    {
        if (targetButton is { Interactable: true })
        {
            ScaleTo(selectEffect, SelectSeconds);
        }
    }

    /// <summary>
    /// Grows to 1.05 times the resting size in 0.1 seconds, then settles back in 0.05.
    /// </summary>
    public void PressEffect() => ScaleTo(scaleEffect, PressSeconds).Then(() => rt.ScaleTo(RestingScale, SettleSeconds));

    public void OnExitSuddenly()
    {
        // A tween still under way, such as the click's pop, is left to finish; otherwise the
        // resting size is set at once.
        if (!rt.IsTweening)
        {
            scale = 1;
            rt.Scale = RestingScale;
        }
    }

    protected override void OnStart()
    {
        // Checked just once, so callByCode must be set before the first frame for the pointer to
        // be ignored.
        if (callByCode)
        {
            return;
        }

        targetButton?.Clicked += PressEffect;
        var trigger = Node.Get<PointerTrigger>() ?? Node.Attach(new PointerTrigger());
        trigger.Down += _ => SelectEffect();
        trigger.Up += _ => OnExitSuddenly();
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (!callByCode && scale > DefaultScale)
        {
            // After a pop the factor goes 1.05, 1.02, 1, where Math.Max stops it from reaching
            // 0.99. The step is per frame, whatever the frame's length. The pressed factor of 0.9
            // is below DefaultScale and is not touched.
            scale = Math.Max(DefaultScale, scale - ShrinkPerFrame);
            rt.Scale = RestingScale * scale;
        }
    }

    private Tween ScaleTo(float factor, float seconds)
    {
        scale = factor;
        // Running tweens are dropped first, or two would set the same scale at once.
        rt.CancelTweens();
        return rt.ScaleTo(RestingScale * factor, seconds);
    }
}

/*
 * Fades work by tweening a node's alpha, with an optional shrink from a larger scale, and they
 * switch Active and TakesPointer along the way. Both ways of fading in start from FadeIn, which
 * resets the alpha to 0; Show adds immediate activation, while Shrink activates the node later by
 * a timer. Fading out refuses the pointer at once but deactivates the node only when the tween
 * ends.
 */
namespace Tolvane.Game.Legacy;

/// <summary>Fades interface groups in and out. Each fade first stops the group's tweens; a missing group is ignored.</summary>
public static class CommonUtil
{
    private const float ActivationLag = 0.1f;

    public static void FadeInFromLarge(Node? gp, float time, float delay, float large, float utlimateSize)
    {
        if (gp is not null)
        {
            // FadeIn has to come before Shrink, since it cancels the node's tweens and would
            // otherwise stop the new scaling.
            FadeIn(gp, time).Delayed(delay);
            Shrink(gp, time, delay, large, utlimateSize);
        }
    }

    /// <summary>Only shrinks the node to its normal size; its alpha stays.</summary>
    public static void FadeInFromLarge(Node? gp, float time, float delay, float large)
    {
        if (gp is not null)
        {
            gp.CancelTweens();
            Shrink(gp, time, delay, large, 1);
        }
    }

    public static void FadeOutAndDisable(Node? gp, float time, Action? followUpAction = null)
    {
        if (gp is not null)
        {
            gp.CancelTweens();
            gp.TakesPointer = false;
            gp.FadeTo(0, time).Then(() =>
            {
                // Deactivation waits for the fade to finish, or the node would vanish at once; the
                // follow-up then finds it already inactive.
                gp.Active = false;
                followUpAction?.Invoke();
            });
        }
    }

    /// <summary>
    /// Without a group no fade runs, so the target is not destroyed either.
    /// </summary>
    public static void DestroyAfter_FadeOutAndDisable(Node? gp, Node destroyTarget, float time) =>
        FadeOutAndDisable(gp, time, destroyTarget.Destroy);

    public static void FadeInAndShow(Node? gp, float time, Action? onCompleteAction = null) =>
        Show(gp, time)?.Then(() => onCompleteAction?.Invoke());

    public static void FadeInAndShowDelay(Node? gp, float time, float delay) => Show(gp, time)?.Delayed(delay);

    /// <summary>
    /// Returns null for a missing group, which lets the callers skip their follow-up or delay with
    /// a null-conditional call.
    /// </summary>
    private static Tween? Show(Node? group, float time)
    {
        var fade = group is null ? null : FadeIn(group, time);
        group?.Active = true;
        return fade;
    }

    private static Tween FadeIn(Node group, float time)
    {
        group.CancelTweens();
        group.TakesPointer = true;
        group.Alpha = 0;
        return group.FadeTo(1, time);
    }

    private static void Shrink(Node node, float time, float delay, float from, float to)
    {
        node.Scale = new(from);
        node.ScaleTo(to, time).Delayed(delay);
        // The node is activated slightly after the scaling is due to begin: a delay of 0.5
        // activates it at 0.6.
        node.After(delay + ActivationLag, () => node.Active = true);
    }
}

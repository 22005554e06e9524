/*
 * The instance created last registers itself, and the static SetSimpleShadow hands the switch to
 * it; with no live instance, or no shadowObject, the call does nothing.
 */
namespace Tolvane.Game.Frame;

/// <summary>Switches the shadow under the player's figure.</summary>
public sealed class SimplePlayerShadow : Component
{
    public static SimplePlayerShadow? instance { get => field.Live(); private set; }

    public Node? shadowObject { get; set; }

    public static void SetSimpleShadow(bool hasShadow) => instance?.InternalSimpleShadow(hasShadow);

    public void InternalSimpleShadow(bool hasShadow) => shadowObject?.Active = hasShadow;

    protected override void OnCreate() => instance = this;
}

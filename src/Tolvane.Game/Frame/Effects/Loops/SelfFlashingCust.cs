/*
 * On start, lays a silhouette of the node's picture over the node and fades it in and out without
 * end; a node with no picture is left alone.
 */
namespace Tolvane.Game.Frame;

/// <summary>Makes its image pulse towards white.</summary>
public sealed class SelfFlashingCust : Component
{
    private const float FlashAmount = 0.4f;
    private const float Seconds = 0.5f;

    protected override void OnStart()
    {
        if (Node is Image { Picture: { } picture } image)
        {
            var flash = new Image(At.Fill(), new SilhouettePicture(picture)) { Stretches = image.Stretches, Alpha = 0 };
            image.Add(flash).FadeTo(FlashAmount, Seconds).Looped(Loop.PingPong);
        }
    }
}

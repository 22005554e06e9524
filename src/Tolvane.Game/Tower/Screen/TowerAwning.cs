namespace Tolvane.Game.Tower;

/// <summary>
/// A ground for the quest lines and the side icons: a steel cornice with a canopy along its foot. It slides out from
/// under the banner as the sky scrolls away, so that their buttons never mingle with those of the floors.
/// </summary>
public sealed class TowerAwning : Image
{
    private const float Height = 208;

    private readonly QZ_Drag _scroller;

    public TowerAwning(QZ_Drag scroller)
        : base(At.TopStrip(0, Height), "Tower/awning")
    {
        _scroller = scroller;
        BlocksPointer = true;
        Stretches = true;
    }

    protected override void OnUpdate(float deltaTime)
    {
        // The tutorial hides what would stand on it.
        var scrolled = QZ_Tutor.instance is null ? _scroller.transformRect.Y - QZ_Drag.maxY_limit : 0;
        Y = Height - Theme.BannerHeight - Math.Clamp(scrolled * 2, 0, Height);
    }
}

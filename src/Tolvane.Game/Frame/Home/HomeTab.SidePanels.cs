namespace Tolvane.Game.Frame;

// A layout may hang a second view and side panels on the pager, which then slide with it. The home screen has none.
public sealed partial class HomeTab
{
    public Node? advCamera { get; init; }

    public Node? advRect { get; init; }

    public Node? equipmentPanel { get; init; }

    public Node? ShopPanel { get; init; }

    public Node? SkillTreePanel { get; init; }

    public Node? DungeonPanel { get; init; }

    public float advRect_base_X { get; init; }

    public float advRect_panel_base_Y { get; init; }

    public float equipment_panel_base_Y { get; init; }

    /// <summary>How many screens the second view has slid to the right.</summary>
    public float currentViewPosition { get; private set; }

    public float screenWidth { get; private set; }

    public void OnSlideChange(float v)
    {
        var width = Stage.Current.ScreenSize.X;
        advCamera?.CancelTweens();
        advRect?.CancelTweens();
        equipmentPanel?.CancelTweens();
        advCamera?.Animate(currentViewPosition, v, 0.5f, Slide).Eased(Ease.OutCirc);

        void Slide(float screens)
        {
            advCamera.X = screens * Stage.Width;
            advRect?.Position = new((width * screens) + advRect_base_X, advRect_panel_base_Y);
            equipmentPanel?.Position = new((width * screens) - width, equipment_panel_base_Y);
            currentViewPosition = screens;
        }
    }

    /// <summary>Places the side panels one and two widths to the left and to the right.</summary>
    public void screenAdjusting()
    {
        screenWidth = ShopPanel?.Size.X ?? Stage.Width;
        ShopPanel?.X = -2 * screenWidth;
        equipmentPanel?.X = -screenWidth;
        SkillTreePanel?.X = screenWidth;
        DungeonPanel?.X = 2 * screenWidth;
    }
}

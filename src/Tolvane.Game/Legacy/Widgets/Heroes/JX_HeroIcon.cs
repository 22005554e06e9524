/*
 * Shows a hero's face and level and reports a press to whoever holds the list. Setup binds the
 * item and SetCallBack the handler, in either order. After a pick, calling CheckChoosen on each
 * icon with the picked item marks its icon and clears the others.
 */
namespace Tolvane.Game.Legacy;

/// <summary>A hero's face and level, to pick from a list.</summary>
public sealed class JX_HeroIcon : Button
{
    private Node? _theRect;

    /// <param name="place">A square.</param>
    public JX_HeroIcon(Place place, Picture? head) : base(place)
    {
        Clicked = PressThis;
        AddAll(
            ChosenGreen = new Image(At.Fill(-12), Theme.Flat(Theme.Green.Base, Size.Y * 0.22f)) { Active = false },
            new Image(At.Fill(), JX_StaticImage.rankFrames[0]),
            HeadImage = new Image(At.Fill(Size.Y * 0.085f), head),
            LevelText = new FontPro(At.BottomStrip(0, 48), Theme.Outlined(34)),
            UpgradeArrow = new Image(At.TopRight(12, 12, 64, 64), "Icons/level-up") { Active = false });
    }

    public Image HeadImage { get; }
    public FontPro LevelText { get; }
    public Node UpgradeArrow { get; }
    public Image ChosenGreen { get; }
    public GameItem? cacheItem { get; private set; }
    public Action<GameItem?>? pressCallBack { get; private set; }
    /// <summary>
    /// Until another node is assigned, this is the icon itself.
    /// </summary>
    public Node TheRect { get => _theRect ??= this; set => _theRect = value; }

    public void Setup(GameItem _gi)
    {
        cacheItem = _gi;
        refresh();
    }

    /// <summary>
    /// An item at level 12 with a cap of 40 reads "12/40", and no item leaves the text blank. The
    /// mark is cleared too, so CheckChoosen has to come after Setup or refresh.
    /// </summary>
    public void refresh()
    {
        LevelText.Text = cacheItem is null ? "" : $"{cacheItem.itemMainLevel}/{cacheItem.maxLevelCap}";
        ChosenGreen.Active = false;
    }

    /// <summary>Marks the icon as chosen if it holds that very item, and tells whether it does.</summary>
    public bool CheckChoosen(GameItem? _gi) => ChosenGreen.Active = ReferenceEquals(_gi, cacheItem);

    public void SetCallBack(Action<GameItem?>? _ac) => pressCallBack = _ac;

    /// <summary>
    /// Without a callback a press does nothing; before Setup the callback receives null.
    /// </summary>
    public void PressThis() => pressCallBack?.Invoke(cacheItem);
}

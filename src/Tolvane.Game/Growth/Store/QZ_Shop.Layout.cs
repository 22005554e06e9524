/*
 * Places a store of its own in a scrolling popup frame whose close action is the store's
 * SuperExit.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_Shop")]
public sealed partial class QZ_Shop
{
    private const int TitleText = 2000;
    private const float FadeSeconds = 0.08f;
    private const float DealSeconds = 0.025f;

    private QZ_Shop()
    {
        // Wider than the body, so that a pressed card has room to swell.
        TheScroll = new ScrollView(At.Fill(-Theme.Gap, -12, -Theme.Gap, 0), Store);
        canvasGroup.Add(PopupFrame.Tall(TitleText, Store.SuperExit, Theme.Coral)).With(TheScroll);
    }

    public QZ_GameStore Store { get; } = new(padding: 8);

    public ScrollView TheScroll { get; }

    /// <summary>
    /// The whole store leads the sequence and the six talent boxes follow it.
    /// </summary>
    protected override void OnStart() => Store.boxList.Prepend<Node>(Store).DealIn(FadeSeconds, DealSeconds);
}

/*
 * Builds the popup's fixed frame: a heading and a grid for each rarity of the catalogue, rarest on
 * top, inside a scroll view below the hint line. The progress bar and grid of each rarity go into
 * _shelves, through which Refresh later adds the boxes and writes the counts.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_TalentList")]
public sealed partial class QZ_TalentList
{
    public const int TitleText = 903011;

    private const int HintText = 903012;
    private const int Columns = 5;
    /// <summary>
    /// Five cells of 184 and four gaps of 12 make 5 * 184 + 4 * 12 = 968, so this must change
    /// together with Columns, the cell width or the grid's spacing.
    /// </summary>
    private const float ListWidth = 968;
    private const float HintHeight = 72;

    // A heading and a grid for each rarity.
    private readonly Dictionary<int, (ProgressBar Progress, Grid Grid)> _shelves = [];

    private QZ_TalentList()
    {
        var content = new Column(At.TopStrip(0, 0), Theme.Gap, padding: 8);
        foreach (var rarity in QZ_StaticTalent.rankedTalent.Keys.OrderDescending())
        {
            var progress = new ProgressBar(At.Right(-Theme.Gap, 0, 300, 48), Theme.Rarity(rarity));
            var heading = new Image(At.Size(ListWidth, 84), Theme.Flat(Theme.Rarity(rarity).Light))
            {
                Children = [new Stars(At.Left(Theme.Gap, 0, 400, 58), alignment: 0) { Count = rarity }, progress],
            };
            var grid = new Grid(At.Size(ListWidth, 0), Columns, QZ_TalentListBox.Cell, spacing: 12);
            content.AddAll(heading, grid);
            _shelves[rarity] = (progress, grid);
        }

        canvasGroup.Add(PopupFrame.Tall(TitleText, OnClickExit, Theme.Teal)).With(
            new PostMark(At.TopLeft(0, 0, 60, 60)),
            new Caption(At.TopRight(0, 4, ListWidth - 76, 68), Theme.Small.Left(), HintText),
            ScrollRect = new ScrollView(At.Fill(0, HintHeight, 0, 0), content));
    }

    public ScrollView ScrollRect { get; }
}

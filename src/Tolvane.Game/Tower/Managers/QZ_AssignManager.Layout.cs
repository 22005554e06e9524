/*
 * Builds the staffing popup from top to bottom: the post's picture with its expertise button, the
 * current manager or a vacancy card, the hire button, and a scrolling list of free talents. The
 * constructor makes the fixed parts once and leaves them without data. Setup in the other half of
 * the class fills them for a post, and adds list rows through managerRowRef as they are needed.
 */
namespace Tolvane.Game.Tower;

[Layout("QZ_Project/QZ_AssignManager")]
public sealed partial class QZ_AssignManager
{
    private const float RowWidth = 940;

    private const int RemoveText = 902002;
    private const int HireText = 902003;
    private const int FreeTalentsText = 902004;
    private const int VacantText = 902005;
    private const int VacantHintText = 902006;
    private const int NobodyFreeText = 902007;

    private readonly PostView _view = new(At.Top(0, 0, 968, 250));
    private readonly FontPro _postName;
    private readonly Button _expertise;
    private readonly Node _nobodyFree;

    private QZ_AssignManager()
    {
        // The button is a child of the picture and lies over its lower edge. ShowExpertise hides
        // it for a post that has no entry in the floor table.
        _expertise = _view.Add(new Button(At.BottomStrip(14, 68, 14), OnClickExpertIcon)
        {
            Children =
            [
                new Image(At.Fill(), new Box(Theme.Dim.WithAlpha(1), Theme.Pill.Radius)),
                FloorJobIcon = new Image(At.Left(-4, 0, 78, 78)),
                expertiseTips = new FontPro(At.Fill(90, 0, 76, 0), Theme.Heading.Left() with { Size = 32 }),
                new Image(At.Right(-10, 0, 50, 50), "Icons/info"),
            ],
        });

        // The manager's row and the vacancy card share this place, so Setup must leave only one of
        // them active. The column adds up by hand: the picture ends at 250, this row spans 266 to
        // 498, the hire button 514 to 610, and the list starts at 624. A change to RowHeight means
        // moving what follows.
        var current = At.TopStrip(-266, QZ_ManagerBox.RowHeight);
        // The same card type as in the list, but its button removes. The talent it passes is
        // ignored, because the removal goes by floorId.
        assignedManager = new QZ_ManagerBox(current, Theme.Coral, RemoveText) { assignCallback = _ => OnClickUnAssignManager() };
        emptyBox = new Image(current, Theme.Card)
        {
            Children =
            [
                new TalentPortrait(At.TopLeft(18, -16, 184, 184)),
                new Caption(At.TopLeft(230, -44, 700, 60), Theme.Heading.Left().Colored(Theme.Coral.Shade), VacantText),
                new Caption(At.TopLeft(230, -104, 700, 80), Theme.Small.Left() with { Size = 30 }, VacantHintText),
            ],
        };

        // Starts empty. ListFreeTalents adds the rows and reuses them afterwards.
        grid = new Column(At.TopStrip(0, 0), spacing: 12, padding: 6);
        // Shares the list's well with the scroll view, and is active only when no talent is free.
        _nobodyFree = new Node
        {
            Children =
            [
                new Image(At.Center(0, 90, 280, 280), "Home/hire"),
                new Caption(At.Center(0, -130, 700, 140), Theme.Body.Colored(Theme.Wood.Shade), NobodyFreeText),
            ],
        };
        HireButton = new ThemeButton(
            At.TopRight(0, -514, 420, 96),
            Theme.Blue,
            OnClickHireManager,
            new Image(At.Left(22, 0, 68, 68), "Home/hire"),
            new Caption(At.Fill(98, 0, 20, 0), Theme.Outlined(36), HireText));

        // The frame gets no title text, because the title names the post and Setup writes it each
        // time.
        var frame = canvasGroup.Add(PopupFrame.Tall(titleId: null, OnClickExit));
        _postName = frame.Title;
        _postName.Style = Theme.Outlined(44).Wrapping();
        frame.With(
            _view,
            assignedManager,
            emptyBox,
            new Caption(At.TopLeft(12, -534, 510, 60), Theme.Heading.Left(), FreeTalentsText),
            new Image(At.Fill(0, 624, 0, 6), Theme.Well) { Children = [new ScrollView(At.Fill(0, 8, 0, 8), grid), _nobodyFree] },
            HireButton);
    }

    public QZ_ManagerBox assignedManager { get; }

    public Image FloorJobIcon { get; }

    public Node emptyBox { get; }

    public FontPro expertiseTips { get; }

    public Node grid { get; }

    public Button HireButton { get; }

    /// <summary>
    /// Makes a new row on every call. Its button hands the row's talent to OnAssignManager.
    /// </summary>
    private QZ_ManagerBox managerRowRef() =>
        new(At.Size(RowWidth, QZ_ManagerBox.RowHeight)) { assignCallback = OnAssignManager };
}

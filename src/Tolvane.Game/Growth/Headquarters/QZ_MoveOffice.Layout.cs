/*
 * Builds the popup for moving office as one column: the next office, the technology it opens, the
 * notice about missing floors and the button that pays. Setup fills these nodes and hides the
 * technology or the notice when it doesn't apply. The frame starts at the height of the stage, and
 * FitFrame then matches it to the column.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_MoveOffice")]
public sealed partial class QZ_MoveOffice
{
    private const int TitleText = 904020;
    private const int UnlocksText = 904022;
    private const int MoveInText = 904023;
    private const float Width = 848;

    private readonly PopupFrame _frame;
    private readonly Column _column;
    private readonly SelfPunchUI _floorPunch = new();

    private QZ_MoveOffice()
    {
        var office = new Showcase(At.Size(Width, 660), Theme.Sky, 1000)
        {
            Children =
            [
                new Image(At.BottomStrip(0, 104), Theme.Flat(Theme.Slate.Shade))
                {
                    Children = [levelLabel = new FontPro(At.Fill(Theme.Gap), Theme.Title.Colored(Theme.Gold.Light))],
                },
                officeIcon = new Image(At.Bottom(0, 80, 600, 460)),
                officeLabel = new FontPro(At.TopStrip(-22, 84, Theme.Gap), Theme.Outlined(64)),
            ],
        };

        // The row supplies the icon and both labels, which are exposed as properties for setTech
        // to fill.
        var technology = new ListRow(At.BottomStrip(0, 176));
        (TechIcon, TechName, TechDesc) = (technology.Icon, technology.Title, technology.Detail);
        var heading = new Caption(At.TopStrip(0, 48), Theme.Heading.Colored(Theme.Teal.Shade) with { Size = 34 }, UnlocksText);
        TechPart = new Node(At.Size(Width, 232)) { Children = [heading, technology] };

        Floor_Txt = new FontPro(At.Fill(120, 8, 120, 8), Theme.Outlined(36).Wrapping());
        // The punch component sits on this card, so ClickMove can make the notice jump when floors
        // are missing.
        Floor_Rect = new Image(At.Size(Width, 128), Theme.Flat(Theme.Coral.Base))
        {
            Children = [new Image(At.Left(24, 0, 84, 84), "Icons/lock"), Floor_Txt],
            Components = [_floorPunch],
        };

        MoveButton = new PriceButton(At.Size(480, 150), Theme.Green, ClickMove, JX_StaticImage.coin, MoveInText);
        _column = new Column(At.TopStrip(0, 0), Theme.Gap) { Children = [office, TechPart, Floor_Rect, MoveButton] };
        _frame = canvasGroup.Add(new PopupFrame(Width + (2 * Theme.Margin), Stage.Height, TitleText, Exit)).With(_column);
    }

    public Image officeIcon { get; }

    public FontPro levelLabel { get; }

    public FontPro officeLabel { get; }

    public FontPro costLabel => MoveButton.Price.Label;

    public Node TechPart { get; }

    public Image TechIcon { get; }

    public FontPro TechName { get; }

    public FontPro TechDesc { get; }

    public Node Floor_Rect { get; }

    public FontPro Floor_Txt { get; }

    public PriceButton MoveButton { get; }

    /// <summary>
    /// Adds the difference between the column and the frame's body, so a column of 1200 in a body
    /// of 1500 makes the frame 300 shorter. It has to follow the switching of the optional parts,
    /// since they decide the column's height.
    /// </summary>
    private void FitFrame() => _frame.Size += new Vector2(0, _column.Size.Y - _frame.Body.Size.Y);
}

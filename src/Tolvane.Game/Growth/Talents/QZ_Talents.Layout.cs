/*
 * Lays out the page as one scrolling column between the banner and the tab bar: the managers' card
 * with its two buttons, the team photo, and the table of managers for sale. The constructor makes
 * the nodes that stay. InitList then adds the panels to the table, switches _allHired and
 * refreshes _photo.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_Talents
{
    /// <summary>
    /// QZ_TalentPanel takes its width from here too, which keeps the sale cards flush with the rest
    /// of the column.
    /// </summary>
    public const float CardWidth = 1016;

    private const int ManagersText = 903013;
    private const int ManagersHintText = 903014;
    private const int AllHiredText = 903018;

    private readonly TeamPhoto _photo;
    private readonly Node _allHired;

    public QZ_Talents()
    {
        // Both buttons are made first because the card below lists them among its children.
        DrawButton = new ThemeButton(At.BottomRight(-28, 36, 470, 112), Theme.Gold, OpenDraws, QZ_HireTalent.TitleText);
        ListButton = new ThemeButton(At.BottomLeft(28, 36, 470, 112), Theme.Teal, QZ_TalentList.Open, QZ_TalentList.TitleText);
        var managers = new Image(At.Size(CardWidth, 390), Theme.Raised(Theme.Violet, 36) with { Highlight = default })
        {
            Children =
            [
                new Image(At.TopRight(-110, 16, 290, 290), "Effects/rays"),
                new Image(At.TopRight(-210, -50, 210, 175), DrawKind.Elite.Letter),
                new Image(At.TopRight(-20, -14, 260, 217), DrawKind.Epic.Letter),
                new Caption(At.TopLeft(32, -24, 560, 72), Theme.Title.Left(), ManagersText),
                new Caption(At.TopLeft(32, -98, 550, 124), Theme.Outlined(32).Left().Wrapping(), ManagersHintText),
                ListButton,
                DrawButton,
            ],
        };

        _photo = new TeamPhoto(At.Size(CardWidth, TeamPhoto.Height));
        table = new Column(At.Size(CardWidth, 0), Theme.Gap);
        // Stands in the table ahead of the panels, which InitList appends. It shows when no offers
        // are left, and as every panel is then inactive, it has the table to itself.
        _allHired = table.Add(new Image(At.Size(CardWidth, 560), Theme.Card)
        {
            Children =
            [
                new Image(At.Top(0, -6, 440, 440), "Effects/rays") { Tint = Theme.Gold.Base },
                new Image(At.Top(0, -86, 280, 280), "Icons/trophy"),
                new Caption(At.BottomStrip(36, 110, Theme.Margin), Theme.Heading.Wrapping(), AllHiredText),
            ],
        });

        Add(new ScrollView(
            At.Fill(0, Theme.BannerHeight, 0, Theme.TabBarHeight),
            new Column(At.TopStrip(0, 0), Theme.Gap, padding: 32) { Children = [managers, _photo, table] }));
    }

    /// <summary>The hire button's look while the coins do not suffice.</summary>
    public static Swatch offButton => Theme.Grey;

    /// <summary>
    /// A panel's RefreshValue picks between this and offButton. The colour does not block a press;
    /// OnClickHire checks the coins itself.
    /// </summary>
    public static Swatch onButton => Theme.Green;

    public Node table { get; }

    public Button DrawButton { get; }

    public Button ListButton { get; }
}

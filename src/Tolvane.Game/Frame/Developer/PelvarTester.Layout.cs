/*
 * Builds the developer panel: a tray with a column of tool buttons, hidden at first, and a wrench
 * button that toggles it. Each row of the table ties a caption and an icon to a method in the
 * other half of the class, and Tool turns the row into a button.
 */
namespace Tolvane.Game.Frame;

public sealed partial class PelvarTester
{
    private const float TrayWidth = 500;

    private readonly Node _tray;

    public PelvarTester()
        : base(SortingOrders.DeveloperPanel)
    {
        // Only developers read these, so they are not in the language tables.
        (string Name, string Icon, Action Clicked)[] tools =
        [
            ("B1: +10B coins", "Icons/coin", LogAndAddCoin),
            ("B2: +1000 gems", "Icons/gem", AddGold),
            ("B3: log revenue", "Icons/trend-up", LogRevenue),
            ("Log talents", "Icons/person", LogAllTalent),
            ("Ready all skills", "Icons/power", refreshAreaSkill),
            ("Test a video", "Icons/video", TestSeeAds),
            ("Cash delivery", "Home/cash-delivery", OpenCashDelivery),
        ];
        // The column is filled first because the tray takes its height from it, so a new row in
        // the table needs no other change.
        var list = new Column(At.Size(TrayWidth, 0), 12, Theme.Gap) { Children = [.. tools.Select(Tool)] };
        _tray = Add(new Image(At.Left(88, 0, TrayWidth, list.Size.Y), Theme.Flat(Theme.Slate.Shade))
        {
            Active = false,
            BlocksPointer = true,
            Children = [list],
        });
        // Added beside the tray and not inside it, so it stays in reach while the tray is hidden.
        Handle = Add(new ThemeButton(At.Left(4, 0, 76, 76), Theme.Gold, () => isOnGUI = !isOnGUI, "Icons/wrench"));
    }

    /// <summary>Shows and hides the buttons.</summary>
    public Button Handle { get; }

    private static ThemeButton Tool((string Name, string Icon, Action Clicked) tool) => new(
        At.Size(TrayWidth - (2 * Theme.Gap), 100),
        Theme.Slate,
        tool.Clicked,
        new Image(At.Left(18, -2, 64, 64), tool.Icon),
        new FontPro(At.Fill(100, 4, 12, 0), Theme.Outlined(36).Left(), tool.Name))
    {
        Name = tool.Name,
    };
}

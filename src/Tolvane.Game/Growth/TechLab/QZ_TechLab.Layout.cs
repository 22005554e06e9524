/*
 * Lays out the lab below the compact header: title, hint and reset button at the top, and under
 * them a scrolling well for the rows. The office button belongs to the header, and the lab takes
 * over its click.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_TechLab
{
    private const int TitleText = 904040;
    private const int ResetText = 904041;
    private const int ResetHintText = 904042;

    private readonly QZ_Headquarter _header;

    /// <param name="header">The header above the lab, which lends it its labels and its office button.</param>
    public QZ_TechLab(QZ_Headquarter header)
        : base(At.Fill(0, QZ_Headquarter.CompactHeight + Theme.Gap, 0, 0))
    {
        // Has to come before UpgradeBtn is used, since that property reads the button from
        // _header.
        _header = header;
        UpgradeBtn.Clicked = OnClickUpgradeOffice;
        ResetBtn = new ThemeButton(
            At.TopRight(0, 0, 280, 104),
            Theme.Orange,
            OnClickReset,
            new Image(At.Left(18, 0, 68, 68), "Icons/video"),
            new Caption(At.Fill(92, 6, 14, 4), Theme.Number, ResetText));
        TechBox = new ScrollView(At.Fill(), new Column(At.TopStrip(0, 0), 12, 14));
        var hintStyle = Theme.Small.Left() with { VerticalAlign = VerticalAlign.Top };
        AddAll(
            new Image(At.TopLeft(4, -6, 92, 92), "Icons/lab"),
            new Caption(At.TopLeft(108, 0, 560, 58), Theme.Heading.Left() with { Size = 46 }, TitleText),
            new Caption(At.TopLeft(108, -54, 560, 66), hintStyle, ResetHintText),
            ResetBtn,
            new Image(At.Fill(0, 122, 0, 0), Theme.Well) { Children = [TechBox] });
    }

    /// <summary>
    /// The scroll view around the rows and not a row itself; makeList adds the QZ_TechBox nodes to
    /// its Content.
    /// </summary>
    public ScrollView TechBox { get; }

    public Button ResetBtn { get; }

    /// <summary>The office button.</summary>
    public Button UpgradeBtn => _header.MoveButton;
}

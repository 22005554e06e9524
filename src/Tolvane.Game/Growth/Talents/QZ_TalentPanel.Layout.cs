/*
 * Builds the sale card, with the portrait at the left, the name and description in the middle and
 * the price button at the right, and exposes the parts that Init and RefreshValue write to.
 */
namespace Tolvane.Game.Growth;

public sealed partial class QZ_TalentPanel
{
    private const int HireText = 903017;
    private const float TextLeft = 212;
    private const float TextWidth = 500;

    public QZ_TalentPanel()
        : base(At.Size(QZ_Talents.CardWidth, 212), Theme.Card)
    {
        var portrait = new TalentPortrait(At.Left(Theme.Gap, 4, 172, 172));
        // Starts in the look for too few coins, until RefreshValue compares the price with what
        // the player has.
        var button = new PriceButton(
            At.Right(-24, 4, 264, 136), QZ_Talents.offButton, OnClickHire, JX_StaticImage.coin, HireText);
        (characterIcon, hireButton, costLabel) = (portrait.Face, button, button.Price.Label);
        AddAll(
            portrait,
            talentName = new FontPro(At.TopLeft(TextLeft, -22, TextWidth, 56), Theme.Heading.Left()),
            desc = new FontPro(At.TopLeft(TextLeft, -76, TextWidth, 108), Theme.Small.Left()),
            hireButton);
    }

    public Image characterIcon { get; }

    public FontPro talentName { get; }

    public FontPro desc { get; }

    public FontPro costLabel { get; }

    public ThemeButton hireButton { get; }
}

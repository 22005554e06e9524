/*
 * Builds the candidates' popup, a hint above a scrolling grid with five portraits to a row, which
 * Setup empties and refills.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_NominateCEO")]
public sealed partial class QZ_NominateCEO
{
    private const int TitleText = 904030;
    private const int HintText = 904031;
    private const float IconSide = 164;

    private QZ_NominateCEO()
    {
        grid = new Grid(At.TopStrip(0, 0), 5, new(IconSide), Theme.Gap, Theme.Gap);
        // The well starts at 116, which leaves 16 below the 100 of the hint.
        canvasGroup.Add(new PopupFrame(1020, 1440, TitleText, Exit)).With(
            new Caption(At.TopStrip(0, 100), Theme.Body, HintText),
            new Image(At.Fill(0, 116, 0, 0), Theme.Well) { Children = [new ScrollView(At.Fill(), grid)] });
    }

    public Node grid { get; }
}

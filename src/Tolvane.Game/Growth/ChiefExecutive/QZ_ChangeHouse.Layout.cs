/*
 * Builds the tall popup and its scrolling column, which starts empty and which Setup clears and
 * refills with one entry per house.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_ChangeHouse")]
public sealed partial class QZ_ChangeHouse
{
    private const int TitleText = 904060;

    private QZ_ChangeHouse()
    {
        grid = new Column(At.TopStrip(0, 0), 14, 14);
        canvasGroup.Add(PopupFrame.Tall(TitleText, Exit, Theme.Violet))
            .With(new Image(At.Fill(), Theme.Well) { Children = [new ScrollView(At.Fill(), grid)] });
    }

    public Node grid { get; }
}

/*
 * The constructor builds both views of the log: a strip at the bottom that shows the end of field,
 * and a panel above it, hidden at first, that scrolls bigField. The button calls ClickExpand,
 * which toggles the panel and copies the text across.
 */
namespace Tolvane.Game.Legacy;

public sealed partial class GameLogger
{
    private const float StripHeight = 200;

    public readonly Label field;
    public readonly Node bigFieldP;
    public readonly Label bigField;

    public GameLogger()
    {
        var style = Theme.Small.Left().Colored(Color.White) with { MinSize = Theme.Small.Size };
        var ground = Theme.Flat(Theme.Slate.Shade);
        // Bottom alignment keeps the newest lines in sight; older ones overflow at the top, where
        // the masking parent cuts them off.
        field = new FontPro(At.Fill(), style with { VerticalAlign = VerticalAlign.Bottom });
        // The height starts at 0 because ClickExpand sets it from the text.
        bigField = new FontPro(At.TopStrip(0, 0), style with { VerticalAlign = VerticalAlign.Top });
        // The bottom margin leaves room for the strip and a gap on either side of it.
        bigFieldP = new Image(At.Fill(Theme.Gap, Theme.Gap, Theme.Gap, StripHeight + 2 * Theme.Gap), ground)
        {
            Active = false,
            BlocksPointer = true,
            Children = [new ScrollView(At.Fill(Theme.Margin), bigField)],
        };
        AddAll(
            new Image(At.BottomStrip(Theme.Gap, StripHeight, Theme.Gap), ground)
            {
                Children =
                [
                    new Node(At.Fill(Theme.Margin, Theme.Gap, Theme.ButtonHeight + 2 * Theme.Gap, Theme.Gap))
                    {
                        Masks = true,
                        Children = [field],
                    },
                    new ThemeButton(
                        At.Right(-Theme.Gap, 0, Theme.ButtonHeight, Theme.ButtonHeight),
                        Theme.Blue, ClickExpand, "Icons/arrow-up"),
                ],
            },
            bigFieldP);
    }
}

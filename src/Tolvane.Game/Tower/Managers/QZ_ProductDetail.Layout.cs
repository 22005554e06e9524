/*
 * Builds the popup about one floor: its picture, two figures for revenue and work, the product in
 * a disc between them, and a row of suggested talents. The constructor creates every part once and
 * keeps those that change in properties. InternalRefresh in the other half of the class writes all
 * the values, so nothing here depends on a floor.
 */
namespace Tolvane.Game.Tower;

[Layout("QZ_Project/QZ_ProductDetail")]
public sealed partial class QZ_ProductDetail
{
    /// <summary>
    /// Fixes how many icons exist, and so how many suggestions can show. Five take 5 * 164 + 4 * 16
    /// = 884 of the row's width.
    /// </summary>
    private const int Suggestions = 5;

    private const int RevenueText = 902010;
    private const int WorkText = 902011;
    private const int SuggestedText = 902012;
    private const int PowerHintText = 902013;

    /// <summary>
    /// Job 0 only fills the place until InternalRefresh sets the floor's job.
    /// </summary>
    private readonly Amount _job = new(At.TopRight(-20, -14, 330, 60), JX_StaticImage.GetJobIcon(0), Theme.Outlined(36).Right());

    private QZ_ProductDetail()
    {
        var frame = canvasGroup.Add(new PopupFrame(1000, 1010, titleId: null, OnClickExit, Theme.Teal));
        title = frame.Title;
        title.Style = Theme.Outlined(44).Wrapping();
        // The spread creates the icons once and stores them. The row below and InternalRefresh
        // therefore use the same objects.
        favManagersIcons = [.. Enumerable.Range(0, Suggestions).Select(_ => new QZ_CEOIcon(At.Size(164, 164)))];
        // Later parts lie over earlier ones. The product's disc spans 180 to 380 from the top,
        // over the picture's lower part and the upper 40 of both figures, so it has to come after
        // them.
        frame.With(
            banner = new PostView(At.Top(0, 0, 928, 300)),
            Figure(At.TopLeft(0, -340, 454, 180), "Icons/coin", RevenueText, productSalesValue = Value(Theme.Gold)),
            Figure(At.TopRight(0, -340, 454, 180), "Icons/power", WorkText, requiredPowerValue = Value(Theme.Sky)),
            new Image(At.Top(0, -180, 200, 200), Theme.Flat(Theme.Cream.Light, 100) with { Shadow = 8 })
            {
                Children = [productIcon = new Image(At.Fill(28))],
            },
            new Caption(At.TopStrip(-526, 56), Theme.Small, PowerHintText),
            new Image(At.BottomStrip(0, 284), Theme.Well)
            {
                Children =
                [
                    new Caption(At.TopLeft(24, -14, 540, 60), Theme.Heading.Left() with { Size = 36 }, SuggestedText),
                    _job,
                    new Row(At.BottomStrip(26, 164), spacing: 16) { Children = favManagersIcons },
                ],
            });
    }

    public FontPro productSalesValue { get; }

    public FontPro requiredPowerValue { get; }

    public IReadOnlyList<QZ_CEOIcon> favManagersIcons { get; }

    public FontPro title { get; }

    public PostView banner { get; }

    public Image productIcon { get; }

    /// <summary>
    /// The left inset of 130 lines the figure up with its caption and clears the icon, which ends
    /// at 20 + 96 = 116.
    /// </summary>
    private static FontPro Value(Swatch swatch) => new(At.Fill(130, 74, 20, 22), Theme.Outlined(60).Left().Colored(swatch.Light));

    /// <summary>
    /// The caller makes the value label and passes it in, so that it can keep the label in a
    /// property and rewrite it later.
    /// </summary>
    private static Image Figure(Place place, string icon, int textId, FontPro value) => new(place, Theme.Card)
    {
        Children =
        [
            new Image(At.Left(20, 0, 96, 96), icon),
            new Caption(At.TopLeft(130, -34, 310, 44), Theme.Small.Left() with { Wraps = false }, textId),
            value,
        ],
    };
}

/*
 * Builds the pass popup: a showcase on top, three perks in the middle and a foot with two
 * alternative contents. NotBuy holds the button that takes the pass, and FinshBuy the sign that it
 * is owned. The constructor does not choose between them, so Setup must run before the popup is
 * shown; it activates one of the two and switches the showcase's rotation.
 */
namespace Tolvane.Game.Growth;

[Layout("QZ_Project/QZ_AdsPass")]
public sealed partial class QZ_AdsPass
{
    public const int NothingChargedText = 906005;
    public const int TitleText = 906010;

    private const int SkipsText = 906012;
    private const int PaysText = 906013;
    private const int LastsText = 906014;
    private const int TakeText = 906015;
    private const int OwnedText = 906016;

    private readonly Particles _sparkles = new SparkleBurst(At.Size(300, 160));

    private QZ_AdsPass()
    {
        // The showcase is 440 high and the perks start at -466, which leaves a gap of 26. A change
        // to one needs a change to the other.
        var showcase = new Showcase(At.TopStrip(0, 440), Theme.Violet, 900);
        showcase.AddAll(new Image(At.Size(620, 388), "Store/pass"), _sparkles);
        // Kept so that goRotate can switch the turning on for an owned pass and off for an offered
        // one.
        TheWheel = [showcase.Turn()];
        TakeButton = new ThemeButton(At.Top(0, 0, 520, 130), Theme.Green, ConfirmPurchase, TakeText);
        var nothingCharged = new Caption(At.BottomStrip(0, 44), Theme.Small, NothingChargedText);
        // Both versions of the foot share this place, which works because Setup shows only one at
        // a time.
        var foot = At.BottomStrip(0, 186);
        canvasGroup.Add(new PopupFrame(920, 1130, TitleText, OnClickExit, Theme.Gold)).With(
            showcase,
            new Column(At.TopStrip(-466, 0), 10)
            {
                Children = [Perk("Icons/video", SkipsText), Perk("Icons/gift", PaysText), Perk("Icons/crown", LastsText)],
            },
            NotBuy = new Node(foot) { Children = [TakeButton, nothingCharged] },
            FinshBuy = new Node(foot)
            {
                Children =
                [
                    new Image(At.Center(0, 10, 700, 130), Theme.Flat(Theme.Gold.Base, 65))
                    {
                        Children =
                        [
                            new Image(At.Left(30, 0, 84, 84), "Icons/check") { Tint = Theme.Green.Light },
                            new Caption(At.Fill(124, 8, 50, 8), Theme.Outlined(46), OwnedText),
                        ],
                    },
                ],
            });
    }

    public IReadOnlyList<TheRotate2D> TheWheel { get; }

    public Node NotBuy { get; }

    public Node FinshBuy { get; }

    public ThemeButton TakeButton { get; }

    private static Image Perk(string icon, int textId) => new(At.Size(848, 98), Theme.Well)
    {
        Children =
        [
            new Image(At.Left(24, 0, 76, 76), icon),
            new Caption(At.Fill(124, 4, 20, 4), Theme.Body.Left() with { Bold = true }, textId),
        ],
    };
}

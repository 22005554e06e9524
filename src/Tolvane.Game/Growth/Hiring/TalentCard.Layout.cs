/*
 * Lays out the talent card from top to bottom: portrait, name ribbon, stars, job and skill, with
 * the verdict floating above its upper edge. The constructor creates each node once, and Show then
 * fills in the pictures and texts for a talent. TalentReveal animates the card, its stars and its
 * verdict from outside, through the public properties.
 */
namespace Tolvane.Game.Growth;

public sealed partial class TalentCard
{
    public const float Width = 780;
    public const float Height = 1090;

    private const int NewText = 903009;
    private const int FusedText = 903010;
    /// <summary>
    /// Must keep up with MostStars in TalentReveal, which makes a clip for each rarity from 1 to 5.
    /// </summary>
    private const int StarSlots = 5;
    private const float StarSize = 112;

    private readonly Image _frame;
    private readonly Image _ribbon;
    private readonly Amount _job;
    private readonly Node _newMark;

    public TalentCard(Place place)
        : base(place, Theme.Panel)
    {
        character = new Image(At.Fill(42));
        characterName = new FontPro(At.Fill(30, 6, 30, 16), Theme.Outlined(60));
        // Made into a list at once, so that the stars placed in the slots are the very ones that
        // Show and the reveal change later.
        stars = [.. Enumerable.Range(0, StarSlots).Select(_ => new Image(At.Fill(), "Icons/star"))];
        _newMark = new Caption(At.Fill(), Theme.Outlined(88), NewText);
        FusionArrow = new Amount(At.Fill(), Pictures.Load("Icons/fusion"), Theme.Outlined(88))
        {
            Text = GameLanguageManager.GetStringById(FusedText),
        };
        // Each star fills a slot with an empty star behind it, which is what remains visible
        // beyond the talent's rarity.
        var slots = stars.Select(star => new Image(At.Size(StarSize, StarSize), "Icons/star-empty") { Children = [star] });

        // Measured down from the top, the frame spans 36 to 536 and the ribbon 512 to 636,
        // overlapping it by 24. The stars span 654 to 766 and the job 778 to 842. The verdict's
        // centre is 545 + 96 = 641 above the card's centre, which leaves 31 between its lower edge
        // and the card.
        AddAll(
            Verdict = new Node(At.Center(0, (Height / 2) + 96, 900, 130)) { Children = [_newMark, FusionArrow] },
            _frame = new Image(At.Top(0, -36, 500, 500)) { Children = [character] },
            _ribbon = new Image(At.Top(0, -512, Width + 60, 124)) { Children = [characterName] },
            new Row(At.TopStrip(-654, StarSize), 6) { Children = [.. slots] },
            _job = new Amount(At.TopStrip(-778, 64, Theme.Margin), JX_StaticImage.GetJobIcon(0), Theme.Heading),
            new Image(At.BottomStrip(Theme.Margin + Theme.Panel.Lip, 180, Theme.Margin), Theme.Well)
            {
                Children =
                [
                    skillIcon = new Image(At.Left(Theme.Gap, 0, 140, 140)),
                    skillDesc = new FontPro(At.Fill(180, 12, 16, 54), Theme.Body.Left() with { Bold = true }),
                    skillEffect = new FontPro(At.Fill(180, 122, 16, 16), Theme.Small.Left()),
                ],
            });
    }

    public Image character { get; }

    public FontPro characterName { get; }

    public IReadOnlyList<Node> stars { get; }

    public Image skillIcon { get; }

    public FontPro skillEffect { get; }

    public FontPro skillDesc { get; }

    /// <summary>The mark of a talent who was merged into one that the player had.</summary>
    public Node FusionArrow { get; }

    /// <summary>The line above the card that says whether the talent is new or merged.</summary>
    public Node Verdict { get; }
}

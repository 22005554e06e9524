/*
 * Draws the poster for one kind of draw, with rays, a floating letter, two captions and a panel of
 * three sample portraits with their chances. The constructor builds it all from the DrawKind, and
 * OnStart fades it in after a short delay. The two static places tell the popup where its own
 * nodes fit without covering the letter or the panel.
 */
using System.Globalization;

namespace Tolvane.Game.Growth;

/// <summary>The poster of one kind of draw: its letter, and the chance of each rarity. The popup adds its buttons.</summary>
internal sealed class DrawOffer : Image
{
    private const float Inset = 32;
    private const float ButtonWidth = 500;
    private const float ButtonHeight = 144;
    private const int Rarities = 3;

    private readonly float _delay;

    public DrawOffer(Place place, DrawKind kind, Swatch swatch, int titleId, int hintId)
        : base(place, Theme.Flat(swatch.Shade, 36) with { Lip = Theme.ButtonLip, LipColor = Darker(swatch) })
    {
        // The Elite poster starts 0.03 ahead of the other, so the two don't begin together.
        _delay = kind == DrawKind.Elite ? 0.02f : 0.05f;
        // Nothing is built until the spread below runs this query, once. Three samples of 146 with
        // two gaps of 14 take 466 of the panel's 500.
        var odds = Enumerable.Range(0, Rarities).Select(bonus => Odds(kind, bonus));
        AddAll(
            new Image(At.Left(-40, -14, 500, 500), "Effects/rays"),
            new Image(At.Left(24, -4, 372, 310), kind.Letter)
            {
                Components = [new SelfRepeatMoveUI { max_Y = 12, interval = 1.1f }],
            },
            new Caption(At.TopLeft(Inset, -20, 900, 76), Theme.Outlined(60).Left(), titleId),
            new Caption(At.TopLeft(Inset, -94, 900, 44), Theme.Outlined(30).Left(), hintId),
            new Image(At.TopRight(-Inset, -158, ButtonWidth, 254), new Box(Darker(swatch), Theme.Radius))
            {
                Children = [new Row(At.Fill(), 14) { Children = [.. odds] }],
            });
    }

    /// <summary>
    /// The lip is added to the inset, so the button clears the poster's raised lower edge.
    /// </summary>
    public static Place ButtonPlace => At.BottomRight(-Inset, Inset + Theme.ButtonLip, ButtonWidth, ButtonHeight);

    /// <summary>Under the letter, beside the button.</summary>
    public static Place AsidePlace => At.BottomLeft(Inset, Inset + Theme.ButtonLip, 372, 124);

    // A moment after the popup's frame, so that no single frame has all the new pictures to draw.
    protected override void OnStart() => this.FadeIn(0.08f).Delayed(_delay);

    private static Color Darker(Swatch swatch) => Color.Lerp(swatch.Shade, Theme.Ink, 0.35f);

    private static Node Odds(DrawKind kind, int bonus)
    {
        var sample = new TalentPortrait(At.Top(0, 0, 146, 146));
        // The first talent of the rarity stands for all of it, so that list can't be empty. Elite
        // shows rarities 1 to 3 and Epic 3 to 5.
        sample.Show(QZ_StaticTalent.rankedTalent[kind.LowRarity + bonus][0]);
        // At most one decimal is kept: 0.125 becomes 12.5% and 0.1 becomes 10%.
        var chance = (QZ_StaticTalent.ChanceOfBonus(bonus) * 100).ToString("0.#", CultureInfo.InvariantCulture) + "%";
        var label = new FontPro(At.BottomStrip(0, 50), Theme.Outlined(36), chance);
        return new Node(At.Size(146, 214)) { Children = [sample, label] };
    }
}

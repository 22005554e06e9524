/*
 * Draws a board seat as two full-size layers, of which Show leaves just one active. The unlocked
 * layer holds either an empty chair or the talent's portrait and name, and the locked layer holds
 * the requirement. The constructor builds both layers once, and Show then only switches nodes and
 * rewrites texts, so it can be called again whenever the seat or the office rank changes.
 */
using static Tolvane.Game.Frame.GameLanguageManager;

namespace Tolvane.Game.Growth;

/// <summary>One seat of the board: locked, vacant or taken.</summary>
public sealed class DirectorSeat : Button
{
    private const int RequirementText = 3302;
    private const int VacantText = 10000;
    private const int EffectText = 904013;

    public DirectorSeat(Action clicked)
        : base(At.Size(CardSize.X, CardSize.Y), clicked)
    {
        unlockedPart = Add(new Image(At.Fill(), Theme.Card)
        {
            Children =
            [
                // The name stands on the card under the disc, since a long one is wider than the disc.
                new Image(At.Top(0, -14, 140, 140), new Box(Theme.Sky.Light, 999)),
                noCEO = new Image(At.Top(0, -28, 112, 112), "Icons/seat"),
                talent = new Image(At.Top(0, -12, 126, 126)),
                director = new FontPro(At.BottomStrip(60, 40, 12), Theme.Outlined(32)),
                desc = new FontPro(At.BottomStrip(16, 44, 12), Theme.Heading.Colored(Theme.Slate.Base) with { Size = 32 }),
            ],
        });
        lockedPart = Add(new Image(At.Fill(), Theme.Well)
        {
            Children =
            [
                new Image(At.Top(0, -24, 124, 124), "Icons/seat") { Alpha = 0.25f },
                new Image(At.Top(0, -52, 80, 80), "Icons/lock"),
                requireText = new FontPro(At.BottomStrip(14, 90, 12), Theme.Small with { Size = 30, Bold = true }),
            ],
        });
    }

    public static Vector2 CardSize => new(328, 256);

    public Node lockedPart { get; }

    public Node unlockedPart { get; }

    public Node noCEO { get; }

    public Image talent { get; }

    public FontPro director { get; }

    public FontPro desc { get; }

    public FontPro requireText { get; }

    /// <param name="talentId">0 for nobody.</param>
    /// <param name="openFrom">The office rank that opens the seat.</param>
    public void Show(int talentId, int openFrom)
    {
        var isTaken = talentId > 0;
        talent.Active = director.Active = isTaken;
        noCEO.Active = !isTaken;
        // A vacant seat keeps its former portrait and name, which do no harm because both nodes
        // were just switched off.
        if (isTaken)
        {
            talent.Picture = JX_StaticImage.GetTalentSprite(talentId);
            director.Text = QZ_TextUtils.GetTalentName(talentId);
        }

        desc.Text = GetStringById(isTaken ? EffectText : VacantText);
        requireText.Text = $"{GetStringById(RequirementText)}\n{QZ_Headquarter.LevelLine(openFrom)}";
        // A taken seat stays open whatever the rank. A vacant one that opens from rank 6 is locked
        // at rank 5 and open at rank 6.
        unlockedPart.Active = isTaken || OfficeRank.Current >= openFrom;
        // Derived from the other layer, so the two can't both show or both be hidden.
        lockedPart.Active = !unlockedPart.Active;
    }
}

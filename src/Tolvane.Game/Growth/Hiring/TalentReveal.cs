/*
 * Plays the reveal as a function of time. Play takes its colours, silhouette and clip from the
 * card, so the card must have been filled and SealedLetter set beforehand. As the clip runs, Pose
 * works out every layer from the current second alone, while the clip's events fire sounds and
 * particles at fixed moments. When it ends, the callback shows the continue button.
 */
namespace Tolvane.Game.Growth;

/// <summary>
/// The result screen of a draw. A sealed letter arrives and trembles, bursts open in the light of the talent's rarity,
/// and lets out the card, on which the stars land one by one.
/// </summary>
public sealed partial class TalentReveal : Image
{
    private const int GrandRarity = 4;
    private const float ChimeVolume = 0.5f;

    // The moments of the reveal, in seconds.
    private const float Arrives = 0.28f;
    private const float Swells = 0.62f;
    private const float Opens = 1;
    private const float CardRises = 1.25f;
    private const float CardRests = 1.6f;
    private const float StarInterval = 0.17f;
    private const float StarFall = 0.15f;
    private const float DetailsFade = 0.25f;

    /// <summary>The letter that the next reveal opens.</summary>
    public Picture? SealedLetter { get; set; }

    /// <summary>Reveals what <see cref="Card"/> holds.</summary>
    public void Play()
    {
        // Card.Rarity also chooses the clip, so a Card.Show left out would replay the previous
        // talent.
        var swatch = Theme.Rarity(Card.Rarity);
        (_sky.Tint, _hint.Tint) = (swatch.Shade, swatch.Light);
        _stranger.Picture = Card.character.Picture;
        Active = true;
        // Twinkles flow continuously once Celebrate starts them, so those of an earlier reveal
        // could still be running.
        _twinkles.Stop();
        Animation.Play(ClipName(Card.Rarity));
    }

    private static string ClipName(int rarity) => $"Reveal{rarity}";

    /// <summary>
    /// Counts from zero: the first star lands at 1.6 + 0.15 = 1.75 seconds, the fifth at 1.6 + 0.68
    /// + 0.15 = 2.43.
    /// </summary>
    private static float StarLands(int index) => CardRests + (index * StarInterval) + StarFall;

    /// <summary>
    /// Turns a moment into progress between two others, 0 before and 1 after. The two must differ,
    /// or it divides by zero.
    /// </summary>
    private static float Share(float time, float from, float to) => Math.Clamp((time - from) / (to - from), 0, 1);

    private static ClipEvent Chime(int star) =>
        new(StarLands(star), () => SoundHandler.Play(SoundNames.Stars[star], ChimeVolume));

    private Clip Reveal(int rarity, QZ_HireTalentCallback events)
    {
        // The last star's landing plus the fade of the verdict: 2 seconds for one star, 2.68 for
        // five.
        var seconds = StarLands(rarity - 1) + DetailsFade;
        return new Clip(ClipName(rarity), seconds, share => Pose(share * seconds, seconds))
        {
            Events =
            [
                new(Arrives, events.PlaySound1),
                new(Swells, events.PlaySound3),
                new(Opens, events.PlaySound2),
                new(Opens, _burst.Play),
                .. Enumerable.Range(0, rarity).Select(Chime),
                new(StarLands(rarity - 1), Celebrate),
            ],
        }.Then(events.EndReturn);
    }

    /// <summary>
    /// Runs as the last star lands, together with its chime. Rarities 4 and 5 add the shower and
    /// the longer sound.
    /// </summary>
    private void Celebrate()
    {
        _twinkles.Play();
        if (Card.Rarity >= GrandRarity)
        {
            _starShower.Play();
            QZ_SoundUtils.PlaySucceedLong();
        }
    }

    /// <summary>
    /// Sets each value afresh from the time, so a clip that was stopped halfway leaves nothing
    /// behind for the next.
    /// </summary>
    private void Pose(float time, float end)
    {
        PoseLetter(time);
        PoseLight(time);

        var risen = Share(time, CardRises, CardRests);
        Card.Alpha = Math.Min(1, risen * 4);
        Card.Scale = new(float.Lerp(0.3f, 1, Ease.OutBack.At(risen)));
        for (var i = 0; i < Card.stars.Count; i++)
        {
            // A star falls for 0.15 seconds, shrinking from 3.2 times its size and turning
            // upright, and is opaque after a third of that. Stars beyond the rarity are posed too,
            // but Show has made them inactive.
            var fallen = Share(time, StarLands(i) - StarFall, StarLands(i));
            Card.stars[i].Alpha = Math.Min(1, fallen * 3);
            Card.stars[i].Scale = new(float.Lerp(3.2f, 1, Ease.InSine.At(fallen)));
            Card.stars[i].Rotation = (1 - fallen) * 70;
        }

        // Starts just as the last star lands, because the clip ends DetailsFade after that.
        var told = Share(time, end - DetailsFade, end);
        Card.Verdict.Alpha = told;
        Card.Verdict.Scale = new(float.Lerp(1.6f, 1, Ease.OutBack.At(told)));
    }

    private void PoseLetter(float time)
    {
        var isOpen = time >= Opens;
        var tension = isOpen ? 0 : Share(time, Arrives, Opens);
        var settled = Ease.OutCubic.At(Share(time, Opens, CardRises));
        var dropped = Ease.InCubic.At(Share(time, CardRises, CardRests));
        _letter.Picture = isOpen ? _openLetter : SealedLetter;
        // Rises from 1100 below its resting place, and sinks by 900 as the card comes out.
        _letter.Y = FocusY - (1100 * (1 - Ease.OutBack.At(Share(time, 0, Arrives)))) - (900 * dropped);
        _letter.Alpha = 1 - dropped;
        // Squaring the tension quickens the tremble: 2.5 swings in the first half, 7.5 in the
        // second. The sine is back at zero when the letter opens, so it does not jerk upright.
        _letter.Rotation = 9 * tension * float.SinPi(20 * tension * tension);
        _letter.Scale = new(isOpen ? float.Lerp(1.4f, 1.15f, settled) : 1 + (0.12f * tension));
        _stranger.Active = isOpen;
        _hint.Alpha = tension * tension;
        _hint.Active = !isOpen;
    }

    // The rays come to rest with the card: a picture of their size is too slow to keep turning.
    private void PoseLight(float time)
    {
        // Leaps to 0.85 at the opening, hiding the change of letter picture, and is gone by the
        // time the card rises.
        _flash.Alpha = time < Opens ? 0 : 0.85f * (1 - Share(time, Opens, CardRises));
        _sky.Active = _rays.Active = time >= Opens;
        _rays.Rotation = 30 * (1 - Ease.OutCubic.At(Share(time, Opens, CardRests)));
    }
}

/*
 * Gives screens one method per cue, so that the choice of clip and its volume stay in one place.
 * Nearly all cues are fired and forgotten through SoundHandler. The long roll is the exception:
 * PlayRoll1 keeps its source in rolling until StopRoll1 ends it. The mute methods act on the
 * current background music, and the ADS pair also sets the handler's adsMute flag.
 */
namespace Tolvane.Game.Frame;

/// <summary>The named cues through which screens play sounds.</summary>
public static class QZ_SoundUtils
{
    /// <summary>
    /// Shared by the long and the short roll, so that they sound equally loud.
    /// </summary>
    private const float RollVolume = 0.4f;
    private const float LevelUpDelay = 0.05f;

    /// <summary>The source of the rolling sound, once started.</summary>
    public static AudioSource? rolling { get; private set; }

    public static void PlayClick() => SoundHandler.Play(SoundNames.Click);

    public static void PlayClickAndOpenMenu()
    {
        PlayClick();
        PlayOpenMenu();
    }

    public static void PlayClickAndCloseMenu()
    {
        PlayClick();
        PlayCloseMenu();
    }

    public static void PlayOpenMenu() => SoundHandler.Play(SoundNames.OpenPanel);

    public static void PlayCloseMenu() => SoundHandler.Play(SoundNames.ClosePanel);

    public static void PlayGetThing() => SoundHandler.Play(SoundNames.Gain);

    public static void PlayEquipSoundEffect() => SoundHandler.Play(SoundNames.Equip);

    /// <summary>
    /// The source is kept because the roll is ended by a later call. Only the latest source is
    /// held, so call StopRoll1 before starting another roll. With no source returned, the volume
    /// step is skipped.
    /// </summary>
    public static void PlayRoll1()
    {
        rolling = SoundHandler.Play(SoundNames.LongRoll, skipCheckSoundData: true);
        rolling?.Volume = RollVolume;
    }

    public static void StopRoll1()
    {
        rolling?.Stop();
        // Forgetting the source makes a second stop do nothing.
        rolling = null;
    }

    public static void PlayGainCoin() => SoundHandler.Play(SoundNames.CashFlow, 0.5f);

    public static void PlaySmallCoin() => SoundHandler.Play(SoundNames.Coin, 0.15f);

    public static void PlayPickCoin() => SoundHandler.Play(SoundNames.Coin, 0.5f);

    /// <summary>
    /// The same clip and volume as PlayPickCoin; a change to the clip is heard in both, and in
    /// PlaySmallCoin.
    /// </summary>
    public static void PlayOpenBox() => SoundHandler.Play(SoundNames.Coin, 0.5f);

    public static void PlayBoxReach() => SoundHandler.Play(SoundNames.PageFlip, 0.5f);

    public static void PlayLvUpZoom() => SoundHandler.Play(SoundNames.Zoom, 0.3f);

    public static void PlayUpgradeCoin() => SoundHandler.Play(SoundNames.CoinShower, 0.5f);

    public static void PlayNewUpgradeCoin() => SoundHandler.Play(SoundNames.Upgrade, 0.5f);

    public static void PlayWeaponLevelUP() => SoundHandler.Play(SoundNames.LevelUp, 0.3f);

    /// <summary>
    /// The level-up sound follows the coins by 0.05 s, so the two start one after the other and
    /// then overlap.
    /// </summary>
    public static void PlayCoinWithLvUp()
    {
        PlayUpgradeCoin();
        Stage.After(LevelUpDelay, PlayWeaponLevelUP);
    }

    public static void PlayStartBuild() => SoundHandler.Play(SoundNames.Construction, 1f);

    public static void PlaySucceedLong() => SoundHandler.Play(SoundNames.Success, 0.6f);

    public static void PlayFireWork() => SoundHandler.Play(SoundNames.Firework, 0.4f);

    public static void PlayFlyPlane() => SoundHandler.Play(SoundNames.Travel, 0.5f);

    public static void PlayElevatorDoor() => SoundHandler.Play(SoundNames.ElevatorDoor, 0.4f);

    public static void PlaySpeech() => SoundHandler.Play(SoundNames.Speech, 0.4f);

    public static void PlayWheel() => SoundHandler.Play(SoundNames.Stomp, 0.4f);

    public static void PlayTouchFloor() => SoundHandler.Play(SoundNames.Stomp, 0.4f);

    /// <summary>
    /// The source is not kept, so StopRoll1 has no effect on this roll.
    /// </summary>
    public static void PlayRoll2() => SoundHandler.Play(SoundNames.ShortRoll, RollVolume);

    public static void PlayChangeRunes() => SoundHandler.Play(SoundNames.Runes, 0.5f);

    public static void PlayGameOverCountDown() => SoundHandler.Play(SoundNames.Footstep, 1f);

    /// <summary>
    /// Does nothing while there is no background music.
    /// </summary>
    public static void BGM_Mute() => SoundHandler.backgourdMusic?.IsMuted = true;

    public static void BGM_Unmute() => SoundHandler.backgourdMusic?.IsMuted = false;

    /// <summary>
    /// Music muting is one flag shared with BGM_Mute and is not counted: whichever call comes last
    /// decides, so ADS_Unmute also ends an earlier BGM_Mute.
    /// </summary>
    public static void ADS_Mute()
    {
        BGM_Mute();
        SoundHandler.adsMute = true;
    }

    public static void ADS_Unmute()
    {
        BGM_Unmute();
        SoundHandler.adsMute = false;
    }
}

/*
 * Holds the keys that tie the recipes in SoundLibrary to the calls that play them, both of which
 * put SoundHandler.Folder in front. The text of a key need not match its constant, so search by
 * constant. Stars yields "SoundEffect/Star1" to "SoundEffect/Star5" in order, and SoundLibrary
 * pairs them with its pitches by position. No key starts with "Voice/", which would make
 * SoundHandler.Play use the voice source instead of the pool.
 */
namespace Tolvane.Game.Frame;

/// <summary>The names of the game's sounds within <see cref="SoundHandler.Folder"/>.</summary>
public static class SoundNames
{
    public const string Music = "Funky_Piano";
    public const string Welcome = "Welcome";
    public const string Tick = "SmallTick";
    public const string Click = "MenuEffect/NormalMenuSelect";
    public const string OpenPanel = "MenuEffect/OpenOverlayPanel";
    public const string ClosePanel = "MenuEffect/QuickShowNotice";
    public const string Gain = "SoundEffect/Menu_Gain_Confirm";
    public const string Equip = "MenuEffect/EquipSoundEffect";
    public const string LongRoll = "Roll1";
    /// <summary>
    /// The lower-case "r" is part of the key, since audioClipDict tells upper from lower case.
    /// </summary>
    public const string ShortRoll = "roll2";
    public const string CashFlow = "KMVSound/CashFlow";
    public const string Coin = "Coin_Pick_Sound";
    public const string PageFlip = "MenuEffect/PageFlipClick";
    public const string Zoom = "SoundEffect/LevelUpZoom";
    public const string CoinShower = "MenuEffect/CoinUpgrade";
    public const string Upgrade = "MenuEffect/UpgradeCoinSound";
    public const string LevelUp = "MenuEffect/WeaponLevelUp";
    public const string Construction = "constructionStartSound";
    public const string Success = "QTE_Success";
    public const string Firework = "openFirework_sound";
    public const string Travel = "KMVSound/Travel";
    public const string ElevatorDoor = "KMVSound/Edoor";
    public const string Speech = "BossSpeechDialogTip";
    public const string Stomp = "Spell/Stomp";
    public const string Runes = "MenuEffect/changeRunes_sound";
    public const string Footstep = "Footsteps_1-old1";

    /// <summary>The chimes of a drawn talent's first to fifth star, each higher than the one before.</summary>
    public static IReadOnlyList<string> Stars { get; } = [.. Enumerable.Range(1, 5).Select(star => $"SoundEffect/Star{star}")];
}

/*
 * Maps the named cues of the earlier games to calls of Play and Play3DSound. The menu cues take a
 * pooled source, while deaths, weapons and rolls are placed at a node and are silent when that
 * node is gone. A name for which GetAudioClip finds nothing ends without a sound or an error, so
 * callers need not know which clips exist. Cues that go through SoundNames play the synthesised
 * sounds of SoundLibrary.
 */
using Tolvane.Game.Legacy;

namespace Tolvane.Game.Frame;

// The effects of the earlier games. Most of their sounds are not shipped, so they play nothing.
public sealed partial class SoundHandler
{
    public void PlayFootStep()
    {
        // Stopping first makes each step start from the beginning and cut off the one before, as
        // footsteps have a single source of their own.
        footStepSrc.Stop();
        footStepSrc.Play();
    }

    public void PlayGateOpenSound() => Play("Gate_Open_1");

    public void PlayGateCloseSound() => Play("Gate_Open_1");

    public void PlayAcceptMission() => Play("MenuEffect/MissionAccept", 0.7f);

    public void PlaySmallPopMenu() => Play("MenuEffect/SmallMenu");

    public void PlayBackMenu() => Play("MenuEffect/SmallMenu_2");

    public void PlayShowMenu() => Play("MenuEffect/ShowMenu");

    public void PlayClickNext() => Play("MenuEffect/ClickNext");

    public void PlayClickPage() => Play(SoundNames.PageFlip);

    public void PlayUnlockSound() => Play(SoundNames.Runes);

    public void PlayNoticeMenu() => Play("MenuEffect/NoticeMenu");

    public void PlayChangeSlot() => Play("MenuEffect/equipRunes_Sound");

    public void PlayQuickCloseMenu() => Play("MenuEffect/QuickCloseMenu");

    public void PlayWarningSignal() => Play("MenuEffect/Warning");

    public void PlayTabSound() => Play("MenuEffect/SelectNavigate");

    public void PlayOnSelect() => Play(SoundNames.Click);

    public void PlayWrong() => Play("MenuEffect/WrongButton");

    public void PlaySpeak() => Play("MenuEffect/DialogBlip");

    public void PlaySuccessGain() => Play(SoundNames.LevelUp);

    /// <summary>
    /// The "Voice/" prefix sends this to the single voice source, so it cuts off any line still
    /// being spoken.
    /// </summary>
    public void PlayFollowerMiniHurt_Female() => Play("Voice/Follower/Female_Follow_Small_Hurt_1");

    /// <summary>
    /// The hold against quick repeats goes by full name, so two hits at once can both sound if they
    /// draw different takes.
    /// </summary>
    public void PlaySlashHit() => Play(AnyTake("Attack/Sword_Hit", 5), 0.2f);

    public void PlayDeadByGender(Node? target, int genderType)
    {
        // A value outside 0 to 2 gives null, and the death is silent.
        var name = genderType switch
        {
            0 => AnyTake("Dead/Man_Die_", 5),
            1 => AnyTake("Dead/Woman_Die_", 7),
            2 => "Dead/Boy_Die_1",
            _ => null,
        };
        // A failure to play is logged and goes no further, so the caller can carry on with the
        // death.
        try
        {
            if (name is not null)
            {
                Play3DSound(target, name, 1);
            }
        }
        catch (Exception error)
        {
            Log.Error(error.ToString());
        }
    }

    public void PlayWeaponFly(Node? in_target, WeaponType weaponType)
    {
        // An undefined value would otherwise reach the default arm and sound like a heavy weapon.
        if (!Enum.IsDefined(weaponType))
        {
            return;
        }

        // The default arm serves the defined weapons not listed above it, at full volume.
        var (name, volume) = weaponType switch
        {
            WeaponType.Punch or WeaponType.KatarWeapon => ("Punch", 1),
            WeaponType.Gun => ("HandgunFire_1", 1),
            WeaponType.DaggerWeapon => (AnyTake("Attack/Weapon_Light", 4), 0.3f),
            WeaponType.SingleHandWeapon or WeaponType.SingleHandAxe or WeaponType.SamuraiSword =>
                (AnyTake("Attack/Weapon_Light", 4), 0.6f),
            WeaponType.TwoHandRifle => ("RifleFire_1", 1),
            _ => (AnyTake("Attack/Weapon_Heavy", 4), 1),
        };
        Play3DSound(in_target, name, volume);
    }

    public void PlayWeaponHit(Node? in_target, WeaponType weaponType, float volume)
    {
        if (!Enum.IsDefined(weaponType))
        {
            return;
        }

        // The grouping differs from that of the swing: a KatarWeapon swings like a punch but hits
        // like a blade, and a SingleHandAxe swings light but falls to the heavy hit. Shots ignore
        // the caller's volume and use 0.5.
        var (name, loudness) = weaponType switch
        {
            WeaponType.Punch => (AnyTake("Attack/Hit", 2), volume),
            WeaponType.Gun or WeaponType.TwoHandRifle => ("Attack/Hit_Shooting", 0.5f),
            WeaponType.DaggerWeapon or WeaponType.SingleHandWeapon or WeaponType.KatarWeapon or WeaponType.SamuraiSword =>
                (AnyTake("Attack/Sword_Hit", 5), volume),
            _ => (AnyTake("Attack/Heavy_Hit", 4), volume),
        };
        Play3DSound(in_target, name, loudness);
    }

    /// <summary>
    /// The value becomes part of the name, so 3 asks for "Roll_3".
    /// </summary>
    public void PlayRollSound(Node? in_target, int in_value) => Play3DSound(in_target, "Roll_" + NameOf(in_value), 0.6f);

    /// <summary>The name of one of a sound's takes, which are numbered from 1.</summary>
    internal static string AnyTake(string stem, int takes) => stem + NameOf(Device.Random.Range(1, takes + 1));
}

/*
 * Stores the player's music and sound switches and language choice, and hands cloud saves to
 * CloudBox. A tap on a switch flips the stored preference first; setSound and InitPrefSetting then
 * read it back, so the cards and SoundHandler follow the same value. Setup fills the page and
 * starts with the language list hidden. InitPrefSetting is static, so it can run without the
 * popup.
 */
namespace Tolvane.Game.Growth;

/// <summary>The options: music, sound effects, the language, and the way to the cloud saves.</summary>
public sealed partial class QZ_Option : JX_PopBase
{
    public static QZ_Option? instance => Find<QZ_Option>();

    public static QZ_Option Instance => GetOrCreate<QZ_Option>();

    // After a download nothing is saved any more, so playing on would be lost.
    protected override bool CanClose => CloudBox.boxType != QZ_CloudBox.CboxType.restart;

    /// <summary>Makes the sound follow the player's two switches.</summary>
    public static void InitPrefSetting()
    {
        SoundHandler.onSound = QZ_PlayerPref.GetSoundOn();
        SoundHandler.onMusic = QZ_PlayerPref.GetMusicOn();
        if (SoundHandler.onMusic)
        {
            SoundHandler.ResumeBGM();
        }
        else
        {
            SoundHandler.StopBackgroundMusic(muteTheSpeaker: false);
        }
    }

    public void Setup()
    {
        TakeCross();
        Refresh();
        Lang_RectT.Active = false;
    }

    public void Refresh()
    {
        setSound();
        setLang();
    }

    public void OnClickBGM()
    {
        QZ_PlayerPref.SetMusicOn(!QZ_PlayerPref.GetMusicOn());
        OnSwitched();
    }

    public void OnClickSE()
    {
        QZ_PlayerPref.SetSoundOn(!QZ_PlayerPref.GetSoundOn());
        OnSwitched();
    }

    public void OnClickLang()
    {
        Lang_RectT.Active = true;
        QZ_SoundUtils.PlayClickAndOpenMenu();
    }

    public void OnClickCloseLang()
    {
        Lang_RectT.Active = false;
        QZ_SoundUtils.PlayClickAndCloseMenu();
    }

    public void OnClickPickLang(int id)
    {
        // The language must change before Refresh, because setLang reads it to choose the button
        // text and the green button.
        GameData.localGameLanguage = id;
        QZ_PlayerPref.SetLanguage(id);
        Refresh();
        OnClickCloseLang();
    }

    public void OnClickCloud() => CloudBox.SetupCloud();

    public void OnClickExit() => Exit();

    protected override void OnCreate() => CloudBox.Init();

    private void OnSwitched()
    {
        // Both calls read the preference that the caller has just flipped, so the flip has to come
        // first. By the time the click is requested, SoundHandler.onSound already holds the new
        // choice.
        setSound();
        InitPrefSetting();
        QZ_SoundUtils.PlayClick();
    }

    private void setSound()
    {
        MusicSwitch.Show(QZ_PlayerPref.GetMusicOn());
        SoundSwitch.Show(QZ_PlayerPref.GetSoundOn());
    }

    private void setLang()
    {
        var current = GameData.localGameLanguage;
        Log.Debug($"Language: {(LanguageType)current}");
        // A language without an entry in Lang_Text leaves the button blank instead of throwing.
        Lang_BtnTxt.Text = Lang_Text.GetValueOrDefault(current)?.Text ?? "";
        foreach (var (id, button) in LanguageButtons)
        {
            // Buttons that don't match turn blue, so the previous choice loses its green.
            button.Swatch = id == current ? Theme.Green : Theme.Blue;
        }
    }
}

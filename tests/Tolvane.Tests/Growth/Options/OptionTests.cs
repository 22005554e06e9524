/*
 * Drives the options popup through a GameDriver to check that sound and language choices show at
 * once and outlast a restart. Each test starts its own game, but what it checks is partly static
 * state in SoundHandler, GameLanguageManager and QZ_PlayerPref. The last test follows texts rather
 * than settings: MarkEnglish prefixes the English entries as they load, and the local Marked then
 * searches the labels for that prefix.
 */
namespace Tolvane.Tests.Growth;

public sealed class OptionTests
{
    /// <summary>
    /// Must be a sign that no real text contains, in English or in the languages picked, or Marked
    /// would report labels that are in order.
    /// </summary>
    private const string OldLanguageMark = "§";

    [Fact]
    public void The_switches_silence_the_game_at_once_and_after_a_restart()
    {
        using var game = new GameDriver(Profiles.SmallTeam);
        var options = game.OpenOptions();
        Assert.True(SoundHandler.backgourdMusic!.IsPlaying);

        game.Tap(options.MusicSwitch);
        Assert.False(SoundHandler.backgourdMusic.IsPlaying);
        Assert.Equal(("Off", Color.Hex(0x666666)), (options.Audio_BGM_Txt.Text, options.Audio_BGM_Icon.Tint));
        Assert.Equal(("On", Color.White), (options.Audio_SE_Txt.Text, options.Audio_SE_Icon.Tint));
        game.Tap(options.SoundSwitch);

        game.Restart();
        // Recording starts only after the restart, so an empty list speaks for the new session
        // alone, including the tap that opens the options.
        var sounds = game.RecordSounds();
        options = game.OpenOptions();
        game.Wait(20);
        Assert.Empty(sounds);
        Assert.False(SoundHandler.backgourdMusic.IsPlaying);

        game.Tap(options.MusicSwitch);
        Assert.True(SoundHandler.backgourdMusic is { IsPlaying: true, IsMuted: false });
        // Effects are still off here, so the tap on the music switch adds no sound and the list
        // holds just the music. Once the effects are on, the count has to pass 1.
        Assert.Equal(["Sound/Funky_Piano"], sounds);
        game.Tap(options.SoundSwitch);
        Assert.True(sounds.Count > 1);
    }

    [Fact]
    public void Only_languages_with_a_font_are_offered_and_the_pick_is_kept()
    {
        using var game = new GameDriver(new GameOptions
        {
            Profile = Profiles.PastTutorial,
            Language = LanguageType.Japanese,
            Host = new() { Configure = services => services with { HasSystemFonts = false } },
        });
        var options = game.OpenOptions();
        Assert.Equal(("English", "On"), (options.Lang_BtnTxt.Text, options.Audio_SE_Txt.Text));
        // The saved choice stays Japanese although English is shown: falling back for want of a
        // font must not overwrite the preference.
        Assert.Equal((int)LanguageType.Japanese, QZ_PlayerPref.GetLanguage());
        Assert.Equal(
            ["English", "Português", "Русский", "Français", "Español", "Deutsch", "Italiano"],
            options.Lang_Text.Values.Select(label => label.Text));

        game.PickLanguage(options, LanguageType.German);
        Assert.False(options.Lang_RectT.Active);
        game.Restart();

        Assert.Equal("Deutsch", game.OpenOptions().Lang_BtnTxt.Text);
    }

    [Fact]
    public void A_double_tap_on_the_language_button_picks_no_language()
    {
        using var game = new GameDriver(Profiles.PastTutorial);
        var options = game.OpenOptions();

        game.Tap(options.LanguageButton);
        game.Wait(0.2);
        // Clicks the spot where the German button lies, 0.2 seconds after the list opened. The
        // list must ignore a tap this early and stay open.
        game.Click(options.LanguageButtons[(int)LanguageType.German].WorldBounds.Center);

        Assert.Equal((LanguageType.English, true), (GameLanguageManager.Language, options.Lang_RectT.Active));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void No_text_of_the_old_language_is_left_on_any_page_after_a_pick(bool isLateGame)
    {
        // WaitsForHome is off so that the handler can be attached before AwaitHome; labels filled
        // earlier would carry no mark.
        using var game = new GameDriver(new GameOptions
        {
            Profile = isLateGame ? Profiles.LateGame : Profiles.SmallTeam,
            WaitsForHome = false,
        });

        // This is the first listener, so every screen that reads an English text gets it marked.
        GameLanguageManager.instance.OnRefreshLanguage += MarkEnglish;
        game.AwaitHome();
        for (var page = HomePage.Store; page <= HomePage.Stocks; page++)
        {
            game.GoToPage(page);
            game.Wait(2);
            // Proves that marks do reach the page. Without this, the empty results after a pick
            // could just mean that nothing was ever marked.
            Assert.NotEmpty(Marked(game.Home.Pages[page]));
        }

        foreach (var (page, language) in new[] { (HomePage.Stocks, LanguageType.French), (HomePage.Tower, LanguageType.Russian) })
        {
            game.GoToPage(page);
            var options = game.OpenOptions();
            // Going through English first loads and marks its texts again. The second round starts
            // in French, so without this step there would be no marked text to leave behind.
            game.PickLanguage(options, LanguageType.English);
            game.PickLanguage(options, language);
            // Joining the finds into one string makes a failure list each leftover label with its
            // text. The same check after ten seconds catches labels that are rewritten later.
            Assert.Equal("", string.Join('\n', Marked(game.Stage.Root)));
            game.ClosePopup();
            game.Wait(10);
            Assert.Equal("", string.Join('\n', Marked(game.Stage.Root)));
        }

        IEnumerable<string> Marked(Node within) => game.All<Label>(within)
            .Where(label => label.Text.Contains(OldLanguageMark))
            .Select(label => $"{label}: {label.Text}");
    }

    private static void MarkEnglish()
    {
        if (GameLanguageManager.Language == LanguageType.English)
        {
            // ToList takes a copy, so the loop does not enumerate the map while writing to it.
            foreach (var (id, text) in GameLanguageManager.languageMap.ToList())
            {
                GameLanguageManager.languageMap[id] = OldLanguageMark + text;
            }
        }
    }
}

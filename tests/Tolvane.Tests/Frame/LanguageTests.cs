/*
 * Checks how game texts are parsed, picked for a language and put on labels, and how countdowns
 * are written. xUnit builds a new instance for each case, so each one gets its own headless host;
 * the constructor then loads the user data and sets the static game language to English. A test
 * changes that static language or the installed device services, then reads the outcome through
 * GameLanguageManager, a label's text or font, or a node's callback. Dispose tears the host down
 * at the end of each case.
 */
using System.Globalization;

namespace Tolvane.Tests.Frame;

public sealed class LanguageTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public LanguageTests()
    {
        UserBasicDataHelper.InitData();
        GameData.localGameLanguage = (int)LanguageType.English;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void ATableKeepsTheFirstTextOfEachIdAndSkipsWhatIsNoEntry()
    {
        var map = new Dictionary<int, string>();

        // Empty pieces between # signs don't count, so "#3#Hi" gives 3 = "Hi" and "5##first" gives
        // 5 = "first". A lone id such as "1" is kept with an empty text. "abc" is no number and
        // 9999999999 overflows an int, so both lines are skipped. Spaces around an id are
        // tolerated, but a trailing \r stays in the text.
        GameLanguageManager.AddIntoTextMap(map, "\n#\nabc#x\n1\n2#\n#3#Hi\n4#a#b\n5##first\n5#second\n -6 #cr\r\n9999999999#x");

        Assert.Equal(new() { [1] = "", [2] = "", [3] = "Hi", [4] = "a", [5] = "first", [-6] = "cr\r" }, map);
        Assert.Contains("5 is repeated!!!!!", _host.Log.Lines);
    }

    [Fact]
    public void AnUnknownLanguageReadsEnglishAndAnUnknownIdSaysSo()
    {
        GameData.localGameLanguage = 1000;

        // The trailing space belongs to the English text, so values must not be trimmed on
        // loading.
        Assert.Equal("Floor ", GameLanguageManager.FLOOR_PREFIX);
        Assert.Equal("<Er:-3>", GameLanguageManager.GetStringById(-3));
        Assert.Contains("sid = -3 no string", _host.Log.Lines);
    }

    [Theory]
    [InlineData("pt-BR", LanguageType.Portuguese)]
    [InlineData("ru", LanguageType.Russian)]
    [InlineData("zh-TW", LanguageType.ChineseTraditional)]
    [InlineData("zh-Hans-HK", LanguageType.ChineseSimplified)]
    [InlineData("th-TH", LanguageType.Thai)]
    [InlineData("zh", LanguageType.English)]
    [InlineData("de-DE", LanguageType.English)]
    public void TheDeviceLanguageIsDetectedButNotKeptAsAChoice(string culture, LanguageType expected)
    {
        // Some languages need a system font. On a machine without one, Language would answer
        // English and the case would fail although the detection works, so it is skipped.
        Assert.SkipUnless(GameLanguageManager.CanShow(expected), "No font for this language.");
        Device.Install(Device.Services with { Culture = new CultureInfo(culture) });

        GameLanguageManager.DetectAndSetupLanguage();

        Assert.Equal(expected, GameLanguageManager.Language);
        // Still -1 after detection, so a later change of the device language can take effect, as
        // no choice has been stored.
        Assert.Equal(-1, QZ_PlayerPref.GetLanguage());
    }

    [Fact]
    public void ALanguageWithoutAFontGivesEnglish()
    {
        Device.Install(Device.Services with { HasSystemFonts = false });

        GameData.localGameLanguage = (int)LanguageType.Japanese;

        Assert.Equal(LanguageType.English, GameLanguageManager.Language);
        Assert.Equal(
            ["EN", "PT", "RU", "FR", "SP", "GE", "IT"],
            LanguageInfo.All.Where(language => GameLanguageManager.CanShow(language.Type)).Select(language => language.Code));
    }

    [Fact]
    public void LoadersFollowTheLanguageAndHiddenOnesCatchUp()
    {
        // The loader adds the words before and after and turns the text into capitals, hence
        // "[COINS]".
        var shown = AddLabel(new(30000) { beforeWords = "[", afterWords = "]", isUpperCase = true });
        var hidden = AddLabel(new(30001));
        var unknown = AddLabel(new(-1));
        _host.Step();
        hidden.Active = false;
        shown.Text = hidden.Text = unknown.Text = "old";

        // The language is English already, so this also checks that assigning the same value still
        // makes loaders write their text again.
        GameData.localGameLanguage = (int)LanguageType.English;
        // The inactive label is passed over, and the id -1 has no text, so its label keeps what it
        // had rather than showing an error mark.
        Assert.Equal(["[COINS]", "old", "old"], [shown.Text, hidden.Text, unknown.Text]);

        // Activation alone brings the text up to date; no frame is stepped in between.
        hidden.Active = true;
        Assert.Equal("Gems", hidden.Text);

        static FontPro AddLabel(GameTextLoader loader) => Stage.Add(new FontPro(At.Fill(), new(40)) { Components = [loader] });
    }

    [Fact]
    public void ANodeHearsOfChangesUntilItIsDestroyedEvenInTheMiddleOfOne()
    {
        var (screen, row) = (Stage.Add(new Node { Active = false }), Stage.Add(new Node()));
        var heard = new List<string>();
        // The screen registers first and destroys the row from inside its own callback. The row
        // must then not be called, although it was registered when the change began. The screen is
        // inactive and hears the change all the same.
        screen.WhenLanguageChanges(() =>
        {
            heard.Add("screen");
            row.Destroy();
        });
        row.WhenLanguageChanges(() => heard.Add("row"));

        GameData.localGameLanguage = (int)LanguageType.German;
        screen.Destroy();
        GameData.localGameLanguage = (int)LanguageType.French;

        Assert.Equal(["screen"], heard);
    }

    [Fact]
    public void ALabelTakesTheFontAndSizeOfTheLanguageWhenItsTextIsSet()
    {
        var label = new FontPro(At.Fill(), new(40), "Gems");
        var fixedLabel = new FontPro(At.Fill(), new(40), font: Font.Default);
        // Width in English, the baseline that each language's scale is measured against below.
        var width = label.PreferredSize.X;

        (LanguageType Language, string Font, float Scale)[] steps =
        [
            (LanguageType.ChineseSimplified, "Font/CNS", 0.9f), (LanguageType.ChineseTraditional, "Font/CNT", 0.9f),
            (LanguageType.Russian, "Font/RU", 1), (LanguageType.Korean, "Font/KR", 0.9f),
            (LanguageType.Thai, "Font/magicFont", 1),
        ];
        Assert.All(steps, step =>
        {
            UserBasicDataHelper.SetUserLanguage((int)step.Language);
            // The text assigned is the one the label already has, so the setter must take up the
            // new font even when the string doesn't change. The label built with an explicit font
            // keeps its font and width in each language.
            label.Text = fixedLabel.Text = "Gems";
            Assert.Equal(step.Font, label.Font.Name);
            Assert.Equal(width * step.Scale, label.PreferredSize.X, tolerance: 0.01);
            Assert.Equal(width, fixedLabel.PreferredSize.X);
        });
    }

    [Theory]
    [InlineData(0, "00:00", "0S", "1M", "0H 1M")]
    [InlineData(245, "04:05", "4M 5S", "5M", "0H 5M")]
    [InlineData(7205, "2:00:05", "2H 0M 5S", "2H 1M", "2H 1M")]
    [InlineData(90000, "25:00:00", "25H 0M 0S", "1H 1M", "1D 1H")]
    public void CountdownsAreWrittenInFourWays(int seconds, params string[] expected)
    {
        Func<TimeSpan, string>[] formats =
            [QZ_TextUtils.TimeToHMS_I, QZ_TextUtils.TimeToHMS_II, QZ_TextUtils.TimeToHMS_III, QZ_TextUtils.TimeToHMS_IV];

        Assert.Equal(expected, formats.Select(format => format(TimeSpan.FromSeconds(seconds))));
    }
}

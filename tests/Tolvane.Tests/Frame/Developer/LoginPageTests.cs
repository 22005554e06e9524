/*
 * Covers the login side of the game: the hidden portal that turns on admin mode, the save slot
 * that each server maps to, and the language and logo that a build shows. The selected server, the
 * admin mode and the current language are static, so each test sets what it depends on before it
 * acts. The pages are built by hand with bare nodes in their fields, and _host supplies the stage
 * and the save files.
 */
namespace Tolvane.Tests.Frame;

public sealed class LoginPageTests : IDisposable
{
    private readonly ProfileHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("abc123", "abc123", true)]
    [InlineData("abc123", "abc124", false)]
    [InlineData("", "", false)]
    [InlineData(null, "", false)]
    public void The_eleventh_tap_shows_the_portal_and_only_a_code_that_is_set_opens_it(string? code, string entered, bool opens)
    {
        // A null code leaves the setting out altogether, which is another case than a setting
        // without text.
        Dictionary<string, string> settings = code is null ? [] : new() { ["AdminAccessCode"] = code };
        // Only the settings are exchanged; the host's other services stay in place.
        Device.Install(Device.Services with { Settings = new(settings) });
        var (portal, admin) = (new Node { Active = false }, new Node { Active = false });
        var field = new Label(At.Fill(), new(30), entered);
        var picker = new UIProdServerSelection { uatPortal = portal, adminButton = admin, uatPass = field };

        for (var tap = 1; tap <= 11; tap++)
        {
            picker.OnClickCallForUat();
            // Checking after every tap shows that the first ten do nothing visible.
            Assert.Equal(tap == 11, portal.Active);
        }

        // Closing is what compares the entered text with the setting. The portal goes away in
        // every case; the admin button and the mode only come with a match.
        picker.CloseUatPortal();
        Assert.Equal((false, opens, opens), (portal.Active, admin.Active, UIProdServerSelection.IsInAdminMode));
    }

    [Fact]
    public void Servers_share_a_stored_login_only_within_their_save_slot()
    {
        // The servers are -1 to 8. Servers 3 to 6 share slot 3, while 1, 2 and 7 have their own;
        // -1, 0 and 8 fall back to slot 0.
        var servers = Enumerable.Range(-1, 10).ToList();
        Assert.Equal([0, 0, 1, 2, 3, 3, 3, 3, 7, 0], servers.Select(UIProdServerSelection.ConvertToSaveServerId));

        UIProdServerSelection.selectedServer = 4;
        // Stored while server 4 is selected, hence in slot 3, so servers 3 to 6 find it and the
        // others do not.
        SaveDataManager.SaveUserLogin("user", "secret", "42");

        Assert.Equal([3, 4, 5, 6], servers.Where(server =>
        {
            // Loading takes no server and goes by the selected one, so this has to be set first.
            UIProdServerSelection.selectedServer = server;
            return SaveDataManager.LoadUserLogin(out _);
        }));
    }

    /// <summary>
    /// The stored language counts only in the first two cases, where it also picks the logo. The
    /// virginia build shows English and the mena build Persian, whatever was stored.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.German, "", LanguageType.German, "international")]
    [InlineData(LanguageType.ChineseSimplified, "", LanguageType.ChineseSimplified, "cn")]
    [InlineData(LanguageType.German, "virginia", LanguageType.English, "international")]
    [InlineData(LanguageType.German, "mena", LanguageType.Persian, "mena")]
    public void The_build_picks_the_language_and_the_logo(LanguageType stored, string build, LanguageType shown, string logo)
    {
        // Persian and Chinese need a font that the machine may lack; the case is then skipped and
        // does not fail.
        Assert.SkipUnless(GameLanguageManager.CanShow(shown), "No font for this language.");
        GameStartUpManager.PrepareAllFile(false);
        GameData.localGameLanguage = (int)stored;
        SaveDataManager.SaveUserLogin("user", "secret", "42");
        var logos = new Node();
        var (isMena, isVirginia) = (build == "mena", build == "virginia");
        var page = new UILoginPage(new() { isBuildForMENAGoLive = isMena, isBuildForVirginiaGoLive = isVirginia })
        {
            cn_logo = logos.Add(new Node { Name = "cn" }),
            international_logo = logos.Add(new Node { Name = "international" }),
            mena_logo = logos.Add(new Node { Name = "mena" }),
            supportId = new(At.Fill(), new(30)),
        };

        // The page does its work once it is attached and stepped, so its logos, its label and the
        // stored login all have to be in place before.
        Stage.Add(logos).Attach(page);
        _host.Step();

        Assert.Equal((shown, logo), (GameLanguageManager.Language, logos.Children.Single(node => node.Active).Name));
        Assert.Equal("ID: 42", page.supportId.Text);
        Assert.NotNull(SaveDataManager.GetProfile());
    }
}

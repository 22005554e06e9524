/*
 * Checks how the language record, profile bytes and device settings are stored and read back. Each
 * test holds a HeadlessHost whose data folder receives the files, and disposes of it afterwards.
 * The helpers under test are static, so InitData or InitSave runs once the host exists and fills
 * GameData or the preferences from that folder. A second host over the same folder plays the part
 * of a restart.
 */
using System.Text;
using static Tolvane.Game.State.LocalSaveKey;

namespace Tolvane.Tests.State;

public sealed class DeviceStoreTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private string RecordFile => Path.Combine(_host.DataFolder, "UserBasic_Data");

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_language_and_the_introductions_outlive_a_restart()
    {
        UserBasicDataHelper.InitData();
        Assert.Equal(-1, GameData.localGameLanguage);
        GameData.localGameLanguage = 3;
        // CheckIntroProgress answers with the progress known before the call and keeps the higher
        // of the two: 4 finds 0, 2 finds 4 and changes nothing, 6 finds 4 and leaves 6 for the
        // restart.
        Assert.Equal([0, 4, 4], ((int[])[4, 2, 6]).Select(progress => UserBasicDataHelper.CheckIntroProgress(1, progress)));

        using var restarted = new HeadlessHost(new() { DataFolder = _host.DataFolder });
        UserBasicDataHelper.InitData();
        Assert.Equal((3, 6), (GameData.localGameLanguage, UserBasicDataHelper.CheckIntroProgress(1, 0)));
    }

    [Theory]
    [InlineData("another", """{"language":3}""")]
    [InlineData(null, "no record")]
    [InlineData(null, """{"language":3,"introShop":null}""")]
    public void An_unreadable_language_record_is_kept_aside_and_replaced(string? password, string content)
    {
        // A null password selects the game's own, so the last two rows fail on their content,
        // while the first row fails because it was saved under a different password.
        new SaveFileStore(_host.DataFolder, password ?? GameSettings.LanguageRecordPassword, 1 << 20)
            .Save("UserBasic_Data", Encoding.UTF8.GetBytes(content));
        var unreadable = File.ReadAllBytes(RecordFile);
        UserBasicDataHelper.InitData();

        Assert.True(UserBasicDataHelper.LoadBasicData());
        Assert.Equal(-1, GameData.localGameLanguage);
        Assert.DoesNotContain(GameSettings.LanguageRecordPassword, Assert.Single(_host.Log.Errors));
        Assert.Equal(unreadable, File.ReadAllBytes(RecordFile + ".unreadable-20300304-090000"));
    }

    [Fact]
    public void An_unreadable_language_record_that_cannot_be_moved_is_never_saved_over()
    {
        using var deep = new DeepFolder("UserBasic_Data");
        using var host = new HeadlessHost(new() { DataFolder = deep.Location });
        var record = Path.Combine(deep.Location, "UserBasic_Data");
        File.WriteAllText(record, "damaged");

        UserBasicDataHelper.InitData();
        // The new language has to hold in memory even though the damaged file stays as it was.
        GameData.localGameLanguage = 3;

        Assert.Equal("damaged", File.ReadAllText(record));
        Assert.Equal(3, GameData.localGameLanguage);
    }

    [Fact]
    public void Stored_bytes_cannot_choose_the_type_that_is_built()
    {
        var bytes = """{"$type":"Tolvane.Game.DataObject.GameItem, Tolvane.Game","userGem":9}"""u8.ToArray();
        Assert.Equal(9, Assert.IsType<UserProfile>(SaveDataManager.ByteArrayToUserProfile(bytes)).userGem);
    }

    [Fact]
    public void Device_settings_are_created_clamped_and_written_back()
    {
        Assert.Equal(0, LocalSaveManager.GetInt(GameSetting_UMAResolution));
        Assert.Equal(["Missed LocalSave: GameSetting_UMAResolution"], _host.Log.Errors);
        // 12 lies above the permitted distance and comes back as 8, whereas 2 is kept. The new
        // Preferences below reads the folder again, which proves that the values reached the disk.
        Device.Preferences.SetFloat("GameSetting_CameraDistance", 12);
        Device.Preferences.SetInt("GameSetting_UMAResolution", 2);
        LocalSaveManager.InitSave();

        var stored = new Preferences(_host.DataFolder);
        Assert.All(Enum.GetNames<LocalSaveKey>(), name => Assert.True(stored.HasKey(name)));
        Assert.Equal(8, stored.GetFloat("GameSetting_CameraDistance"));
        Assert.Equal(2.5f, LocalSaveManager.GetFloat(GameSetting_CameraFocusTagetSpeed));
        Assert.Equal(2, LocalSaveManager.GetInt(GameSetting_UMAResolution));
    }

    [Fact]
    public void A_setting_record_has_a_fixed_byte_layout()
    {
        var stream = new MemoryStream();
        // Numbers are little-endian, so -2 becomes FEFFFFFF. The string's length prefix counts
        // UTF-8 bytes, not characters: é gives 2, then C3A9.
        new UserSetting { id = 1, intValue = -2, doubleValue = 1, stringValue = "é", longValue = 3 }.serialize(new(stream));
        Assert.Equal(
            "01000000" + "FEFFFFFF" + "000000000000F03F" + "02000000C3A9" + "0300000000000000",
            Convert.ToHexString(stream.ToArray()));

        var read = new UserSetting();
        read.deserialize(new BinaryReader(new MemoryStream(stream.ToArray())));
        Assert.Equal("1-21é3", read.toString());
    }
}

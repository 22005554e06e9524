/*
 * Fixes the behaviour of the older helpers: text and number conversion, byte reading, file access,
 * version names, fades and the on-screen log. The pure helpers are called directly and compared
 * with literal results. The fades and the log need the stage, so those tests add nodes, let the
 * host's clock run and then look at the nodes. Errors that a helper reports rather than throws are
 * read from the host's log, which is why several tests end by comparing the whole list of errors.
 */
using Tolvane.Game.Legacy;
using Tolvane.Game.MessageSystem;
using static Tolvane.Game.Legacy.CommonFunctions;

namespace Tolvane.Tests.Legacy;

public sealed class UtilityTests : LegacyTest
{
    [Fact]
    public void TextsAndNumbersConvert()
    {
        Assert.Equal("Héllo", DecompressToUTF8("H4sIAAAAAAAAA/M4vDInJx8AAIeXmQYAAAA="));
        Assert.Equal(new string('é', 5000), DecompressToUTF8(CompressToBase64(new string('é', 5000))));
        Assert.Equal("""{"i":3}"""u8, Convert.FromBase64String(SerializeObject2String(new ReturnInt { i = 3 })));
        // Exactly 1000 is still written out. From 1001 on the thousands are shortened, with a
        // comma as the decimal sign, and a round 2000 loses its decimals.
        Assert.Equal(["1000", "1,00K", "2K"], new[] { 1000, 1001, 2000 }.Select(NumberToStringPresentation));
        // The first character is the lowest digit in base 64: "BA" is 1 + 0 * 64 and "AB" is 0 + 1
        // * 64. The slash is not in this alphabet and counts as -1, so "/B" gives -1 + 64 = 63 and
        // logs the error checked next.
        Assert.Equal([1, 64, 63 + 52 * 64, 63], new[] { "BA", "AB", "-0", "/B" }.Select(Base64GameIdToLong));
        Assert.EndsWith("char: /", Assert.Single(Host.Log.Errors));
        Assert.Equal(1.5f, ParseFloatString2Value("1,5"));
        // The first line that mentions a version wins, whatever its case. The text between its
        // first two colons is returned with the leading space kept.
        Assert.Equal(" 1.2", GetVersion(["name: x", "App VERSION: 1.2:beta", "version: 9"]));
        // 9999 ticks are just under one millisecond, so a moment that far before the epoch must
        // round towards zero and not to -1.
        Assert.Equal(0, TimeConversion.ToMillis(TimeConversion.ToDateTime(0).AddTicks(-9999)));
        Assert.Equal([1, 2, 3, 4], RemainingTimeWithServerTime(Host.Clock.Now.UtcTicks + new TimeSpan(1, 2, 3, 4).Ticks));

        byte[] bytes = [1, 0, 0, 0];
        Assert.Equal(16_777_216u, ByteToInt32(bytes, inputByteIsLE: false));
        // The conversion reverses the caller's own array, so a caller that needs the old order has
        // to copy it first.
        Assert.Equal([0, 0, 0, 1], bytes);
    }

    [Fact]
    public void TheReaderKeepsItsLastBytesAndFailsAtTheEnd()
    {
        // Little-endian input: 254, 255 is 0xFFFE, or -2, and 1, 2, 0, 0 is 0x0201, or 513. The
        // single 9 left over is too short for the eight bytes of the last read.
        using var reader = new BinaryReader2(new MemoryStream([254, 255, 1, 2, 0, 0, 9]));
        Assert.Equal((-2, 513), (reader.ReadInt16(), reader.ReadInt32()));
        reader.printLog(reader.a16, -2);
        Assert.Equal(["254,255, => FE-FF => -2"], Host.Log.Lines);
        Assert.ThrowsAny<ArgumentException>(() => reader.ReadInt64());
    }

    [Fact]
    public void OnlyANewFileGetsALineBreak()
    {
        var path = Path.Combine(Host.DataFolder, "note");
        Assert.Null(LoadStringFromFile(path));
        SaveStringToFile(path, "long");
        Assert.Equal("long" + Environment.NewLine, LoadStringFromFile(path));
        // The second text is shorter on purpose: bytes left from "long" would show if the file
        // were not cut to its new length.
        SaveStringToFile(path, "x");
        Assert.Equal("x"u8.ToArray(), LoadAllByteFromFile(path, out _));

        // An exclusive handle makes the load fail although the file exists. The failure is
        // reported as no file plus one logged error; the missing file at the start of the test
        // logged none.
        using var holder = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None);
        Assert.Null(LoadAllByteFromFile(path, out var hasFile));
        Assert.False(hasFile);
        Assert.Equal([$"error when loading file in filePathName:{path}"], Host.Log.Errors);
    }

    [Fact]
    public void ShiftedNamesAreDistinctAndMadeOfLetters()
    {
        var names = Enum.GetValues<VersionType>().Select(VersioningString.GetShiftedNameByVersionType).ToList();

        Assert.Equal("Jean", VersioningString.GetShiftedNameByVersionType(VersionType.GIFT));
        Assert.Equal(39, names.Distinct().Count());
        Assert.All(names, name => Assert.Matches("^[A-Za-z0-9]+$", name));
        // A long name must throw on overflow instead of wrapping round to a wrong code.
        Assert.Throws<OverflowException>(() => VersioningString.ShiftStringCode(new string('a', 100)));
        Assert.Equal("_", VersioningString.GetNameByVersionType((VersionType)39));
        Assert.Equal(["unhandled GetNameByVersionType:39"], Host.Log.Errors);
    }

    /// <summary>
    /// Calls the public static methods of EnumManager by reflection without arguments, so adding,
    /// removing or reordering one changes the expected list.
    /// </summary>
    [Fact]
    public void EnumerationsHaveTheirSizes() => Assert.Equal(
        [11, 24, 53, 150, 50, 150, 3, 34, 40, 6, 8, 10],
        typeof(EnumManager).GetMethods().Where(method => method.IsStatic).Select(method => (int?)method.Invoke(null, null)));

    [Fact]
    public void FlashingSweepsDownAndUpAndRefusesBoundsWithNoRoom()
    {
        var mark = Stage.Add(new Image(At.Fill(), Color.Hex(0x102030)));
        // Equal bounds or a duration of zero leave nothing to sweep, so the routine ends before
        // its first step.
        Assert.Empty(FlashingImage(mark, 1, 1, 0.5f));
        Assert.Empty(FlashingImage(mark, 0, 1, 0));

        // Each sweep takes 0.5 seconds: alpha is near 0 after the first and near 255 after the
        // second. The ranges leave room for the length of a frame.
        mark.Run(FlashingImage(mark, 0, 1, 0.5f));
        Host.Wait(0.5);
        Assert.InRange(mark.Tint.A, 0, 10);
        Host.Wait(0.5);
        Assert.InRange(mark.Tint.A, 235, 255);
        Assert.Equal(Color.Hex(0x102030), mark.Tint.WithAlpha(1));

        mark.Destroy();
        Assert.Empty(FlashingImage(mark, 0, 1, 0.5f));
    }

    [Fact]
    public void AFadeReplacesTheOneBeforeIt()
    {
        var group = Stage.Add(new Node { Active = false });
        var doomed = Stage.Add(new Node());
        CommonUtil.DestroyAfter_FadeOutAndDisable(group, doomed, 0.1f);
        // Starting the fade-in cancels the fade-out begun just before, which is why the doomed
        // node is still alive at the end of this phase.
        CommonUtil.FadeInFromLarge(group, time: 1, delay: 1, large: 3, utlimateSize: 2);

        // After 0.9 of the 1 second of delay the group still waits, hidden and at its large scale.
        // At 2.1 seconds delay and fade are both over.
        Host.Wait(0.9);
        Assert.Equal((false, 0, 3), (group.Active, group.Alpha, group.Scale.X));
        Host.Wait(1.2);
        Assert.Equal((true, 1, 2), (group.Active, group.Alpha, group.Scale.X));
        Assert.True(group.TakesPointer && !doomed.IsDestroyed);

        CommonUtil.DestroyAfter_FadeOutAndDisable(group, doomed, 0.1f);
        // Input is cut off as the fade-out starts, not when it ends, so a group that is fading
        // takes no more taps.
        Assert.False(group.TakesPointer);
        Host.WaitUntil(() => doomed.IsDestroyed);
        Assert.Equal((false, 0), (group.Active, group.Alpha));
    }

    [Fact]
    public void TheScreenLogKeepsItsLinesAndOpensOnAClick()
    {
        // No logger exists yet, so this line is dropped and must be missing from the text below.
        GameLogger.Log("unseen");
        var logger = Stage.Add(new GameLogger());
        GameLogger.Log("one");
        GameLogger.Log("two");

        Host.Click(logger.Descendants().OfType<Button>().Single());
        Assert.Equal((true, "one\ntwo\n"), (logger.bigFieldP.Active, logger.bigField.Text));
    }
}

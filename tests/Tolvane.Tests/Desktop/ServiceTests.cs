/*
 * Checks the desktop services that deal with the system and the data folder: opening links, capped
 * files, settings and reminders. Each test works in the data folder of a HeadlessHost or passes a
 * delegate in place of the real effect, so no browser is opened and no notification is shown. The
 * reminder test lets two schedules share one folder, as the game and a separate timer would.
 */
using System.Diagnostics;
using Tolvane.Desktop;

namespace Tolvane.Tests.Desktop;

public sealed class ServiceTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("https://example.com/game?id=1", "https://example.com/game?id=1")]
    [InlineData("mailto:help@example.com?subject=A%20b&body=C...", "mailto:help@example.com?subject=A%20b&body=C...")]
    [InlineData("https://example.com/a \"b\" `c`", "https://example.com/a%20%22b%22%20%60c%60")]
    [InlineData("http://example.com", null)]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData("--help https://example.com", null)]
    [InlineData("", null)]
    public void OnlyWebAndMailLinksReachTheOpenerAndAsOneArgument(string link, string? opened)
    {
        ProcessStartInfo? started = null;

        new LinkOpener(opener => started = opener).Open(link);

        // A refused link leaves started null, which gives null on either side. Elsewhere than on
        // Windows, Single also fails if the link was split into several arguments. A %20 already
        // in a link stays as it is and does not become %2520.
        Assert.Equal(opened, OperatingSystem.IsWindows() ? started?.FileName : started?.ArgumentList.Single());
    }

    [Fact]
    public void ACappedFileStaysSmallAndKeepsTheLatestLinesWhole()
    {
        var path = Path.Combine(_host.DataFolder, "capped");
        var lines = Enumerable.Range(1000, 205).Select(number => $"line {number}").ToList();

        lines.ForEach(new CappedFile(path, mostBytes: 100).AppendLine);

        // Each line takes 10 bytes with its line break, so a file holds 10. The 205 lines fill 20
        // files: the last full one is kept as .old with 10 lines, and the current one has 5, which
        // makes 15.
        Assert.Equal(lines[^15..], [.. File.ReadLines(path + ".old"), .. File.ReadLines(path)]);
    }

    [Fact]
    public void ALineLongerThanTheWholeFileIsCutBetweenCharacters()
    {
        var path = Path.Combine(_host.DataFolder, "capped");
        var line = "start " + string.Concat(Enumerable.Repeat("é€", 100));

        new CappedFile(path, mostBytes: 100).AppendLine(line);

        var written = File.ReadAllText(path);
        // "start " takes 6 bytes and each "é€" 2 + 3. Eighteen pairs and one more "é" make 98, and
        // the next "€" would not fit with the line break.
        Assert.InRange(File.ReadAllBytes(path).Length, 95, 100);
        // A character cut in half would be read back as U+FFFD, and the text would no longer be a
        // beginning of the line.
        Assert.StartsWith(written[..^1], line);
        Assert.EndsWith("\n", written);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SettingsOverrideOnlyWhatTheyName(bool isLinked)
    {
        // The byte order mark, the comment and the trailing comma must all be accepted.
        var settings = LoadSettings("\uFEFF{ \"Link\": \"https://example.org\", // a comment\n }", isLinked);

        Assert.Equal("https://example.org", settings.Get("Link", "default"));
        Assert.Equal("default", settings.Get("Other", "default"));
    }

    [Theory]
    [InlineData(PlantedFile.Pipe)]
    [InlineData(PlantedFile.LonePipe)]
    [InlineData(PlantedFile.DeviceLink)]
    [InlineData("3 GB")]
    [InlineData("a byte over 1 MB")]
    public async Task SettingsAreReadOnlyFromASmallRegularFile(string kind)
    {
        var path = Path.Combine(_host.DataFolder, "settings.json");
        // The length counts only for the two plain files, the second being 1,048,577 bytes. For
        // the pipe, the handle keeps both ends open until the test is over.
        using var pipeEnds = PlantedFile.Plant(path, kind, kind == "3 GB" ? 3L << 30 : (1 << 20) + 1);

        // On a thread of its own, since the pipe would hold it up until a writer came.
        var cancel = TestContext.Current.CancellationToken;
        // If the load hangs, the wait ends in a TimeoutException after 10 seconds, and the test
        // fails instead of standing still.
        var loading = Task.Run(() => SettingsFile.Load(_host.DataFolder), cancel).WaitAsync(TimeSpan.FromSeconds(10), cancel);
        var refusal = await Assert.ThrowsAsync<LaunchException>(() => loading);
        Assert.Equal($"{path} must be a regular file of at most 1 MB.", refusal.Message);
    }

    [Theory]
    [InlineData("", "line 1")]
    [InlineData("{\n\"Password\": secret }", "line 2")]
    [InlineData("[\"secret\"]", "one object")]
    [InlineData("{ \"Password\": [\"secret\"] }", "\"Password\"")]
    [InlineData("{ \"Password\": null }", "\"Password\"")]
    public void MalformedSettingsAreRefusedWithoutQuotingTheirValues(string json, string hint)
    {
        var message = Assert.Throws<LaunchException>(() => LoadSettings(json)).Message;

        Assert.Contains(hint, message);
        Assert.DoesNotContain("secret", message);
    }

    [Fact]
    public void ADueReminderOutlivesTheGameAndAFailureAndIsShownOnce()
    {
        var now = _host.Clock.Now;
        var game = new ReminderSchedule(_host.DataFolder);
        var due = game.Send(new("Due", "", now), "");
        var later = game.Send(new("Later", "", now.AddSeconds(1)), "");
        game.Cancel(game.Send(new("Cancelled", "", now), ""));
        // This damaged file lies among the reminders and must not keep the good ones from being
        // delivered.
        File.WriteAllText(Path.Combine(_host.DataFolder, "reminders", "0.json"), "{ \"Title\": \"Damaged\" }");

        var timer = new ReminderSchedule(_host.DataFolder);
        var shown = new List<string>();
        // The failure reaches the caller, and the reminder stays due for the next call.
        Assert.Throws<IOException>(() => timer.DeliverDue(now, _ => throw new IOException()));
        timer.DeliverDue(now, reminder =>
        {
            shown.Add(reminder.Title);
            // The other schedule looks while this one is still showing the reminder, and must find
            // nothing left to show.
            game.DeliverDue(now, _ => shown.Add("At the same moment"));
        });
        timer.DeliverDue(now, _ => shown.Add("Again"));

        Assert.Equal(["Due"], shown);
        // A delivered reminder is forgotten, while the one due a second later still waits.
        Assert.Equal([NotificationStatus.Unknown, NotificationStatus.Scheduled], [game.StatusOf(due), game.StatusOf(later)]);
    }

    private Settings LoadSettings(string json, bool isLinked = false)
    {
        var path = Path.Combine(_host.DataFolder, "settings.json");
        File.WriteAllText(isLinked ? path + ".real" : path, json);
        if (isLinked)
        {
            File.CreateSymbolicLink(path, path + ".real");
        }

        return SettingsFile.Load(_host.DataFolder);
    }
}

/*
 * Checks how each file in Files is treated when a pipe, a device link, an oversized file or a
 * folder stands at its path. Each test plants the fault, lets Use drive the code that owns the
 * file, and compares the lines that come back. Use gives a short outcome first, then any logged
 * errors, then the warnings, and the expected arrays keep that order. The names in Files also
 * steer the switches in CapOf, Expected and Use, so a name added there needs its place in each.
 */
using System.Text.RegularExpressions;
using Tolvane.Desktop;
using Microsoft.Win32.SafeHandles;

namespace Tolvane.Tests.Desktop;

/// <summary>What the game does when something other than its own file stands where one of its files belongs.</summary>
public sealed class BadFileTests : IDisposable
{
    /// <summary>
    /// The game puts digits and hyphens after this, which Trouble strips so that the lines can be
    /// compared.
    /// </summary>
    private const string Stamp = ".unreadable-";

    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("tolvane-bad-");
    /// <summary>
    /// Holds what Plant returns until Dispose, so that the handle stays open while the game meets
    /// the file.
    /// </summary>
    private SafeFileHandle? _pipeEnds;

    private static readonly string[] Files = ["savedGames", "UserBasic_Data", "preferences.json", "reminders/5.json",
        "cloud/Dravel_Save01.json", "game.log", "analytics-events.jsonl"];

    /// <summary>
    /// Seven files with four faults each give 28 cases.
    /// </summary>
    public static TheoryData<string, string> Cases => new(
        from file in Files
        from fault in (string[])[PlantedFile.Pipe, PlantedFile.LonePipe, PlantedFile.DeviceLink, "past its cap"]
        select (file, fault));

    private string DataFolder => Path.Combine(_folder.FullName, "data");

    public void Dispose()
    {
        // The handle is closed first, since an open one can keep a folder from being deleted on
        // some systems.
        _pipeEnds?.Dispose();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public async Task A_file_of_the_game_is_taken_only_from_a_regular_file_within_its_cap(string file, string fault)
    {
        var path = Path.Combine(DataFolder, file);
        var cap = CapOf(file);
        // One byte over the cap is the least that counts as too much: 524289 for the two appended
        // files, whose cap is 512 KB.
        _pipeEnds = PlantedFile.Plant(path, fault, cap.Bytes + 1L);

        // On a thread of its own, since a pipe could hold it up until a writer came.
        var cancel = TestContext.Current.CancellationToken;
        // A read that blocks on a pipe ends as a timeout after 30 seconds instead of hanging the
        // run.
        var said = await Task.Run(() => Use(file, path), cancel).WaitAsync(TimeSpan.FromSeconds(30), cancel);
        Assert.True(fault != PlantedFile.DeviceLink || PlantedFile.IsDevice(PlantedFile.DeviceOf(path)), "The device was replaced.");

        // Null means that no refusal is expected, because an appended file past its cap is moved
        // aside and begun again. Otherwise the message names the path and, for the other files,
        // the cap, as in "of at most 16 MB".
        var refusal = fault == "past its cap" && IsAppended(file)
            ? null
            : $"{path} must be a regular file{(IsAppended(file) ? "" : $" of at most {cap.Text}")}.";
        Assert.Equal(Expected(file, refusal), said);
    }

    public static TheoryData<string> FileNames => [.. Files];

    /// <summary>
    /// A folder that holds something: a save or a language record in its place is set aside as an unreadable one is,
    /// and the others are passed over, each with a line that names it.
    /// </summary>
    [Theory]
    [MemberData(nameof(FileNames))]
    public async Task A_folder_where_a_file_of_the_game_belongs_is_set_aside_or_named(string file)
    {
        var path = Path.Combine(DataFolder, file);
        PlantedFile.Plant(path, PlantedFile.Folder, 0);

        var cancel = TestContext.Current.CancellationToken;
        var said = await Task.Run(() => Use(file, path), cancel).WaitAsync(TimeSpan.FromSeconds(30), cancel);

        var inTheWay = $"{path} is a folder where the game writes a file. Move it away or delete it.";
        var unwritten = $"Error: The preferences could not be written: {inTheWay}";
        // The preferences error is listed twice on purpose, as Trouble keeps repeated lines.
        string[] expected = file switch
        {
            "savedGames" => ["new game", "set aside", $"Error: The saved game could not be read: {path} is a folder.",
                $"Warning: The unreadable saved game is kept as savedGames{Stamp}."],
            "UserBasic_Data" => ["set aside", $"Error: The language record could not be read: {path} is a folder.",
                $"Warning: The unreadable language record is kept as UserBasic_Data{Stamp}."],
            "preferences.json" => ["not written", unwritten, unwritten,
                $"Warning: The preferences could not be read, so the defaults hold: {path} is a folder."],
            "reminders/5.json" => ["only the sound one"],
            "cloud/Dravel_Save01.json" => ["Failed, Dravel_Save01.json in the way"],
            "game.log" => [$"refused: {inTheWay}"],
            _ => ["lost", $"Warning: Play events are not kept: {inTheWay}"],
        };
        Assert.Equal(expected, said);
        // The note must turn up exactly once under the data folder, whether its folder stayed in
        // place or was renamed. A folder that was emptied, deleted or copied there fails the test.
        var note = Assert.Single(Directory.GetFiles(DataFolder, "a note", SearchOption.AllDirectories));
        Assert.Equal("kept", File.ReadAllText(note));
    }

    private static bool IsAppended(string file) => file.EndsWith(".log") || file.EndsWith(".jsonl");

    /// <summary>The most bytes that the game takes from the file, and how it names them; a file that is appended to starts anew.</summary>
    private static (int Bytes, string? Text) CapOf(string file) => file switch
    {
        "savedGames" => (16 << 20, "16 MB"),
        "UserBasic_Data" or "preferences.json" => (1 << 20, "1 MB"),
        "cloud/Dravel_Save01.json" => (2 << 20, "2 MB"),
        "reminders/5.json" => (64 << 10, "64 KB"),
        _ => (512 << 10, null),
    };

    /// <summary>What the game does about the file, and the lines of the log about it.</summary>
    private static string[] Expected(string file, string? refusal) => file switch
    {
        "savedGames" => ["new game", "set aside", $"Error: The saved game could not be read: {refusal}",
            $"Warning: The unreadable saved game is kept as savedGames{Stamp}."],
        "UserBasic_Data" => ["set aside", $"Error: The language record could not be read: {refusal}",
            $"Warning: The unreadable language record is kept as UserBasic_Data{Stamp}."],
        "preferences.json" => ["defaults, then written", $"Warning: The preferences could not be read, so the defaults hold: {refusal}"],
        "reminders/5.json" => ["only the sound one", $"Warning: Skipped a reminder: {refusal}"],
        "cloud/Dravel_Save01.json" => ["no snapshot", $"Warning: {refusal}", "Warning: The cloud snapshot Dravel_Save01 is damaged."],
        _ when refusal is null => ["started anew"],
        "game.log" => [$"refused: {refusal}"],
        _ => ["lost", $"Warning: Play events are not kept: {refusal}"],
    };

    private string[] Use(string file, string path)
    {
        switch (file)
        {
            case "savedGames" or "UserBasic_Data" or "preferences.json":
                {
                    using var game = new GameDriver(new GameOptions { Host = new() { DataFolder = DataFolder } });
                    // Quitting comes before the checks, so that what the game writes on its way
                    // out counts too.
                    game.Quit();
                    // Exactly one entry with the stamp counts as set aside. The search covers
                    // folders as well as files, since a planted folder is kept as one.
                    var kept = Directory.GetFileSystemEntries(DataFolder, Path.GetFileName(path) + Stamp + "*").Length == 1 ? "set aside" : "not set aside";
                    // For the save and the language record, "set aside" needs both the kept entry
                    // and a new file at the old path; without the new file the outcome is "not
                    // saved".
                    string[] outcome = file switch
                    {
                        "savedGames" => [game.Profile.allTalents.Count == 0 ? "new game" : "an old game", IsRegularWithContent(path) ? kept : "not saved"],
                        "UserBasic_Data" => [IsRegularWithContent(path) ? kept : "not saved"],
                        _ => [IsRegularWithContent(path) ? "defaults, then written" : "not written"],
                    };
                    return [.. outcome, .. Trouble(game.Log)];
                }

            case "reminders/5.json":
                {
                    using var host = new HeadlessHost(new() { DataFolder = DataFolder });
                    var schedule = new ReminderSchedule(DataFolder);
                    schedule.Send(new("Sound", "", host.Clock.Now), "");
                    // Pending is read twice while Expected holds one warning, so a bad file that
                    // was reported at each read would fail the test. Distinct drops the repeated
                    // title.
                    var titles = schedule.Pending.Concat(schedule.Pending).Select(reminder => reminder.Title).Distinct();
                    return [titles.SequenceEqual(["Sound"]) ? "only the sound one" : string.Join(", ", titles), .. Trouble(host.Log)];
                }

            case "cloud/Dravel_Save01.json":
                {
                    using var host = new HeadlessHost(new() { DataFolder = DataFolder });
                    var answers = new List<string>();
                    new FolderCloud(Path.GetDirectoryName(path)!).Open("Dravel_Save01", (result, snapshot) =>
                        answers.Add(result.IsSuccess && snapshot.Content.Length == 0 ? "no snapshot"
                            : result.FolderInTheWay is { } folder ? $"{result.Status}, {folder} in the way"
                            : $"{result.Status}"));
                    // The answer comes through a callback, so the checks wait until there is one.
                    host.WaitUntil(() => answers.Count > 0);
                    return [.. answers, .. Trouble(host.Log)];
                }

            case "game.log":
                try
                {
                    new CappedFile(path).AppendLine("A line");
                    // Starting anew leaves only the new line in the file and the oversized content
                    // in the .old file beside it. The size check shows that the content was moved
                    // and not cut.
                    return [GuardedFile.IsRegularFile(path) && File.ReadAllText(path) == "A line\n" &&
                        new FileInfo(path + ".old").Length > CapOf(file).Bytes ? "started anew" : "appended"];
                }
                catch (IOException error)
                {
                    return [$"refused: {error.Message}"];
                }

            default:
                {
                    using var host = new HeadlessHost(new() { DataFolder = DataFolder });
                    var analytics = new AnalyticsFiles(DataFolder, host.Clock);
                    // Two events are sent so that the second must join the first in the new file,
                    // which then has two lines.
                    analytics.SendEvent("First", new Dictionary<string, object>());
                    analytics.SendEvent("Second", new Dictionary<string, object>());
                    var isAnew = GuardedFile.IsRegularFile(path) && File.ReadAllLines(path).Length == 2 &&
                        new FileInfo(path + ".old").Length > CapOf(file).Bytes;
                    return [isAnew ? "started anew" : "lost", .. Trouble(host.Log)];
                }
        }
    }

    /// <summary>
    /// The upper bound tells a file that the game wrote from the oversized one planted there, which
    /// has at least 1048577 bytes for the files asked about. FileInfo.Exists is false for a folder,
    /// and LinkTarget rules out a link that still stands.
    /// </summary>
    private static bool IsRegularWithContent(string path) =>
        new FileInfo(path) is { Exists: true, LinkTarget: null, Length: > 0 and < 1 << 20 } && GuardedFile.IsRegularFile(path);

    /// <summary>Every line of trouble, so that one more than the refusal shows as well.</summary>
    private static IEnumerable<string> Trouble(MemoryLog log) =>
        log.Errors.Select(line => $"Error: {line}").Concat(log.Warnings.Select(line => $"Warning: {Regex.Replace(line, @"(?<=unreadable-)[-0-9]+", "")}"));
}

using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;

namespace Tolvane.Desktop;

/// <summary>The pending notifications, one file each, so that the game and a timer's run can both work on them at once.</summary>
public sealed class ReminderSchedule(string dataFolder) : INotificationService
{
    /// <summary>Far more than a title, a text and a time need.</summary>
    private const int MostBytes = 64 * 1024;

    /// <summary>The files already reported as unfit, so that a reading every minute does not repeat it in the log.</summary>
    private static readonly ConcurrentDictionary<string, bool> Reported = new();

    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly string _folder = Path.Combine(dataFolder, "reminders");

    /// <summary>What has not been shown yet, earliest first.</summary>
    public IEnumerable<LocalNotification> Pending => ReadAll().Select(entry => entry.Notification);

    /// <summary>Nothing to do: a desktop lists notifications by program, not by channel.</summary>
    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public int Send(LocalNotification notification, string channelId)
    {
        // The game still cancels ids that fired long ago, so an id must not come round again.
        var id = RandomNumberGenerator.GetInt32(1, int.MaxValue);
        Change(() =>
        {
            Device.Services.FolderLock?.Hold();
            Directory.CreateDirectory(_folder);
            AtomicFile.Write(FileOf(id), JsonSerializer.SerializeToUtf8Bytes(notification), waitsForDisk: false);
        });
        return id;
    }

    public NotificationStatus StatusOf(int id) =>
        File.Exists(FileOf(id)) ? NotificationStatus.Scheduled : NotificationStatus.Unknown;

    public void Cancel(int id)
    {
        if (File.Exists(FileOf(id)))
        {
            Change(() =>
            {
                Device.Services.FolderLock?.Hold();
                File.Delete(FileOf(id));
            });
        }
    }

    /// <summary>Shows each due notification once and returns their number. One that cannot be shown stays pending.</summary>
    public int DeliverDue(DateTimeOffset now, Action<LocalNotification> show)
    {
        using var turn = Directory.Exists(_folder) ? FileLock.TryTake(Path.Combine(_folder, "delivery.lock")) : null;
        var due = turn is null ? [] : ReadAll().FindAll(entry => entry.Notification.FireTime <= now);
        foreach (var (file, notification) in due)
        {
            show(notification);
            File.Delete(file);
        }

        return due.Count;
    }

    private static void Change(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (error.IsFileError())
        {
            Log.Error($"The reminders could not be written: {error.Message}");
        }
    }

    private string FileOf(int id) => Path.Combine(_folder, $"{id}.json");

    private List<(string File, LocalNotification Notification)> ReadAll()
    {
        var entries = new List<(string File, LocalNotification Notification)>();
        foreach (var file in Directory.Exists(_folder) ? Directory.GetFiles(_folder, "*.json") : [])
        {
            try
            {
                if (GuardedFile.Read(file, MostBytes) is { } content &&
                    JsonSerializer.Deserialize<LocalNotification>(content, Strict) is { } notification)
                {
                    entries.Add((file, notification));
                }
            }
            catch (JsonException)
            {
                Log.Debug($"Skipped the damaged reminder {file}.");
            }
            catch (UnfitFileException error)
            {
                if (Reported.TryAdd(file, true))
                {
                    Log.Warning($"Skipped a reminder: {error.Message}");
                }
            }
        }

        return [.. entries.OrderBy(entry => entry.Notification.FireTime)];
    }
}

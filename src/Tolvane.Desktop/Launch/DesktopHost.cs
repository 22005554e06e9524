using System.Globalization;
using System.Security.Cryptography;

namespace Tolvane.Desktop;

/// <summary>Puts the window, the services and the game together, and runs them until the player quits.</summary>
internal static class DesktopHost
{
    /// <exception cref="LaunchException">The game cannot start; nothing on disk has changed.</exception>
    public static void Play(DesktopOptions options)
    {
        using var signals = new QuitSignals();

        // Whatever can be checked without writing goes first.
        var settings = SettingsFile.Load(options.DataFolder);
        using var window = new GameWindow(options.Renderer);
        using var claim = DataFolder.Claim(options.DataFolder);

        InstallServices(options, settings, claim);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error($"Crashed: {crash.ExceptionObject}");
        var version = typeof(DesktopHost).Assembly.GetName().Version?.ToString(3);
        Log.Info($"Started version {version}, drawing with {window.RendererName}.");

        using var speakers = new Speakers();
        Device.Install(Device.Services with { Audio = speakers.Output });

        var stage = Stage.Open();
        window.LoadIcon(stage);
        GameBoot.Start(stage, options.Game);
        DisplayLoss.QuitOnLoss(stage.Quit);
        using var reminders = ReminderDelivery.Watch(options.DataFolder);
        try
        {
            new GameLoop(stage, window).RunUntil(() => signals.WasRaised || stage.IsQuitRequested);
        }
        catch
        {
            // A fault in the window must not cost progress. Not a finally block, which an unhandled error may skip.
            stage.Quit();
            throw;
        }

        stage.Quit();
        DisplayLoss.HasQuit();
        QuitReport.Tell();
    }

    private static void InstallServices(DesktopOptions options, Settings settings, FolderClaim claim)
    {
        // The log goes in first, so that the other services can report trouble while they open.
        Device.Install(new DeviceServices
        {
            Log = new FileLog(options.DataFolder, options.Game.Developer ? LogLevel.Debug : LogLevel.Info),
        });
        Device.Install(LocalServices.AddTo(Device.Services with
        {
            DataFolder = options.DataFolder,
            FolderLock = claim,
            Random = new RandomSource(RandomNumberGenerator.GetInt32(int.MaxValue)),
            Preferences = new Preferences(options.DataFolder),
            Settings = settings,
            Culture = CultureInfo.CurrentUICulture,
            HasDisplay = true,
            Links = new LinkOpener(),
            Cloud = options.CloudFolder is { } cloudFolder ? new FolderCloud(cloudFolder) : null,
        }));
    }
}

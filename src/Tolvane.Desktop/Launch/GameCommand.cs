using System.CommandLine;
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop;

/// <summary>
/// The command line. Whatever is wrong with it, or with what it points at, is told in one line; in a box as well where
/// no console shows that line, so that a player who started the game from a shortcut learns why it did not start.
/// </summary>
internal sealed unsafe class GameCommand : RootCommand
{
    private const int FailureExit = 1;
    private const int UsageExit = 2;

    private readonly Option<string> _dataFolder = Folder("--data-dir", $"Where the save is kept [default: {DataFolder.Default}]");
    private readonly Option<string> _cloudFolder = Folder("--cloud-dir", "Where cloud saves go; point it at a synced folder");
    private readonly Option<string> _renderer = new Option<string>("--renderer")
    {
        Description = "How to draw; auto uses GL on a graphics card, else the CPU",
        DefaultValueFactory = _ => "auto",
    }.AcceptOnlyFromAmong("auto", "gl", "cpu");

    private readonly Option<bool> _deliverReminders = Flag("--deliver-reminders", "Show the reminders that are due, then exit");
    private readonly Option<bool> _developer = Flag("--dev", "Show the developer panel and write debug lines to the log");
    private readonly Option<bool> _testProfile = Flag("--test-profile", "Fill the save with test items; needs --data-dir");

    private GameCommand()
        : base($"{GameWindow.Title}, an idle business game.")
    {
        foreach (var option in (Option[])[_dataFolder, _cloudFolder, _renderer, _deliverReminders, _developer, _testProfile])
        {
            Add(option);
        }

        Validators.Add(result =>
        {
            if (result.GetResult(_testProfile) is { Implicit: false } && result.GetResult(_dataFolder) is null)
            {
                result.AddError("--test-profile needs --data-dir, so that it cannot spoil a real save.");
            }
        });
        SetAction(Execute);
    }

    public static int Run(string[] arguments)
    {
        // A timer that delivers the reminders has nobody to close a box, and would wait on it for ever.
        var inBoxes = ParentConsole.IsUnheard && !arguments.Contains("--deliver-reminders");
        var parsed = new GameCommand().Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (parsed.Errors is [var first, ..])
        {
            Complain($"{first.Message} See --help.", inBoxes);
            return UsageExit;
        }

        // The help and the version, kept for a box.
        using var answer = new StringWriter();
        try
        {
            return parsed.Invoke(new InvocationConfiguration
            {
                EnableDefaultExceptionHandler = false,
                Output = inBoxes ? answer : Console.Out,
            });
        }
        catch (LaunchException error)
        {
            Complain(error.Message, inBoxes);
            return FailureExit;
        }
        finally
        {
            if (answer.GetStringBuilder().Length > 0)
            {
                Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, answer.ToString().TrimEnd());
            }
        }
    }

    private static void Complain(string message, bool inBox)
    {
        var line = string.Join(' ', message.Split(['\r', '\n', '\t'], StringSplitOptions.RemoveEmptyEntries));
        Console.Error.WriteLine(line);
        if (inBox)
        {
            Show(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, line);
        }
    }

    private static void Show(SDL_MessageBoxFlags kind, string text)
    {
        if (!SDL_ShowSimpleMessageBox(kind, GameWindow.Title, text, null))
        {
            Console.Error.WriteLine($"Cannot show a message box: {SDL_GetError()}");
        }
    }

    private static Option<bool> Flag(string name, string description) => new(name) { Description = description };

    private static Option<string> Folder(string name, string description) => new(name)
    {
        Description = description,
        HelpName = "folder",
        CustomParser = result =>
        {
            // A forgotten folder must not turn the next option into a folder's name.
            if (result.Tokens is not [{ Value: [not '-', ..] path }])
            {
                result.AddError($"{name} needs a folder.");
                return null;
            }

            // Read by another name, it would be another folder, which the game would make and fill; a working folder
            // whose name is not UTF-8 makes a relative path so too.
            var fullPath = Path.GetFullPath(path);
            if (RawArguments.IsMisread(path) || (!path.Contains('\uFFFD') && RawArguments.IsMisread(fullPath)))
            {
                result.AddError($"The folder of {name} has a name that is not UTF-8 text, so the game cannot open it. "
                    + "Rename it or choose another.");
                return null;
            }

            return fullPath;
        },
    };

    private void Execute(ParseResult parsed)
    {
        var dataFolder = parsed.GetValue(_dataFolder) ?? DataFolder.Default;

        // The default folder is read from the environment, where a name that is not UTF-8 becomes another folder's too.
        if (parsed.GetResult(_dataFolder) is null && RawArguments.IsMisreadFromEnvironment(dataFolder, "HOME", "XDG_DATA_HOME"))
        {
            throw new LaunchException("The default data folder has a name that is not UTF-8 text, as HOME or XDG_DATA_HOME "
                + "holds one, so the game cannot open it. Choose another with --data-dir.");
        }
        if (parsed.GetValue(_deliverReminders))
        {
            Device.Install(new DeviceServices { Log = new ErrorStreamLog() });
            Console.WriteLine($"Reminders delivered: {ReminderDelivery.DeliverNow(dataFolder)}");
            return;
        }

        DesktopHost.Play(new DesktopOptions(dataFolder)
        {
            CloudFolder = parsed.GetValue(_cloudFolder),
            Renderer = Enum.Parse<RendererChoice>(parsed.GetRequiredValue(_renderer), ignoreCase: true),
            Game = new LaunchOptions
            {
                Developer = parsed.GetValue(_developer) || parsed.GetValue(_testProfile),
                TestProfile = parsed.GetValue(_testProfile),
            },
        });
    }
}

using System.Collections.Concurrent;

namespace Tolvane.Engine;

/// <summary>The running scene tree. A host makes one, feeds it input, steps it and draws it.</summary>
public sealed class Stage
{
    public const float Width = 1080;
    public const float Height = 1920;

    private readonly ConcurrentQueue<Action> _posted = new();
    private SceneLoad? _sceneLoad;

    private Stage() => Pointer = new PointerRouter(this);

    /// <summary>Raised for every error that a callback throws, after it has been logged.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Raised whenever a source starts a clip, with or without an output.</summary>
    public event Action<AudioClip>? SoundStarted;

    public static Stage Current { get; private set; } = new();

    public Canvas Root { get; } = new() { Place = At.Size(Width, Height), Name = "Root" };

    public PointerRouter Pointer { get; }

    public long Frame { get; private set; }

    /// <summary>The size in pixels at which the stage was last drawn.</summary>
    public Vector2 ScreenSize { get; internal set; } = new(Width / 2, Height / 2);

    /// <summary>The most frames a second that the host should draw.</summary>
    public int TargetFrameRate { get; set; } = GameTime.StepsPerSecond;

    /// <summary>Whether the host should keep the screen on while the game has the focus.</summary>
    public bool KeepsScreenAwake { get; set; }

    public bool IsQuitRequested { get; private set; }

    /// <summary>How many times the host has slept: the device's clock ran on meanwhile, and no steps were made.</summary>
    public int Sleeps { get; private set; }

    internal UpdateList Updates { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    /// <summary>Makes an empty stage the current one.</summary>
    public static Stage Open()
    {
        Current = new Stage();
        Current.Root.CreateTree();
        Current.Root.RefreshRunning();
        return Current;
    }

    /// <summary>Puts a node on the current stage, until the next scene change.</summary>
    public static T Add<T>(T node)
        where T : Node => Current.Root.Add(node);

    /// <summary>A delayed call that belongs to no node.</summary>
    public static Tween After(float seconds, Action action) => Current.Root.After(seconds, action);

    /// <summary>Makes room for this many tweens at once, so that the list need not grow during play.</summary>
    public void ReserveTweens(int capacity) => Tweens.Reserve(capacity);

    /// <summary>Starts loading the layout "Scenes/" + name, which replaces all but the persistent nodes.</summary>
    /// <param name="preparation">Background work that the scene waits for.</param>
    public SceneLoad LoadScene(string name, bool holdActivation = false, Task? preparation = null) =>
        _sceneLoad = new SceneLoad(name, preparation ?? Task.CompletedTask) { AllowsActivation = !holdActivation };

    /// <summary>Runs an action on the main thread in the next frame. Any thread may call it.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one frame of game logic.</summary>
    public void Step()
    {
        Frame++;
        while (_posted.TryDequeue(out var action))
        {
            Guard(action);
        }

        if (_sceneLoad is { IsReady: true } load)
        {
            _sceneLoad = null;
            Guard(load.Activate);
        }

        Updates.Step();
        Tweens.Step();
        Pointer.Step();
    }

    public void SetFocus(bool hasFocus)
    {
        if (!hasFocus)
        {
            Pointer.Cancel();
        }

        Broadcast(hasFocus ? Callback.FocusGained : Callback.FocusLost);
    }

    /// <summary>The host has slept. To the game, waking is coming back to it, so it gains the focus.</summary>
    public void WakeUp()
    {
        Sleeps++;
        SetFocus(true);
    }

    public void Back() => Broadcast(Callback.Back);

    /// <summary>Asks the host to end the program in order.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Tells everything that runs that the program ends. The host calls it last.</summary>
    public void Quit() => Broadcast(Callback.Quit);

    /// <summary>Runs an action; an error in it is reported and goes no further.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Report(error);
        }
    }

    internal static void Report(Exception error)
    {
        Log.Error(error.ToString());
        Current.Faulted?.Invoke(error);
    }

    internal void ReportSound(AudioClip clip) => SoundStarted?.Invoke(clip);

    private void Broadcast(Callback callback)
    {
        foreach (var entity in Root.Descendants().SelectMany(node => node.Components.Prepend<Entity>(node)).ToList())
        {
            if (entity.IsRunning)
            {
                entity.Send(callback);
            }
        }
    }
}

namespace Tolvane.Engine;

/// <summary>
/// What nodes and components share: the lifecycle, and timers, tweens and subscriptions that end with their owner.
/// An error thrown by a callback is reported and the frame goes on.
/// </summary>
public abstract partial class Entity
{
    private List<Action>? _cleanUps;

    /// <summary>Whether it has joined the stage and <see cref="OnCreate"/> has run.</summary>
    public bool IsCreated { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether it is on the stage, switched on, and under active nodes only.</summary>
    public bool IsRunning { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Takes it off the stage for good, at once. Safe at any moment, and more than once.</summary>
    public abstract void Destroy();

    /// <summary>Runs an action when this is destroyed: the place to leave an event.</summary>
    public void WhenDestroyed(Action cleanUp) => (_cleanUps ??= []).Add(cleanUp);

    /// <summary>Keeps a subscriber in a list for as long as this lives.</summary>
    public void Subscribe<T>(ICollection<T> subscribers, T subscriber)
    {
        subscribers.Add(subscriber);
        WhenDestroyed(() => subscribers.Remove(subscriber));
    }

    /// <summary>Once, on joining the stage, active or not. Parents go before their children.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Whenever it starts running; everything that joined the stage with it has been created by then.</summary>
    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the first frame in which it runs.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Every frame while it runs.</summary>
    protected virtual void OnUpdate(float deltaTime)
    {
    }

    /// <summary>Every step of the game clock while it runs, before anything updates.</summary>
    protected virtual void OnFixedStep(float deltaTime)
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    protected virtual void OnFocus(bool hasFocus)
    {
    }

    /// <summary>The player pressed the back key.</summary>
    protected virtual void OnBack()
    {
    }

    /// <summary>The program is about to end in order.</summary>
    protected virtual void OnQuit()
    {
    }

    internal void Create()
    {
        if (IsCreated || IsDestroyed)
        {
            return;
        }

        IsCreated = true;
        Stage.Current.Updates.Enlist(this);
        Send(Callback.Create);
    }

    internal void SetRunning(bool running)
    {
        if (running != IsRunning)
        {
            IsRunning = running;
            if (running && !HasStarted)
            {
                Stage.Current.Updates.AwaitStart(this);
            }

            Send(running ? Callback.Enable : Callback.Disable);
        }
    }

    internal void Start()
    {
        if (IsRunning && !HasStarted)
        {
            HasStarted = true;
            Send(Callback.Start);
        }
    }

    private protected void MarkDestroyed() => IsDestroyed = true;

    internal void Finish()
    {
        IsDestroyed = true;
        SetRunning(false);
        if (IsCreated)
        {
            Send(Callback.Destroy);
        }

        _cleanUps?.ForEach(Stage.Guard);
        _cleanUps = null;
    }

    internal void Send(Callback callback)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.Update: OnUpdate(GameTime.Step); break;
                case Callback.FixedStep: OnFixedStep(GameTime.Step); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.FocusGained: OnFocus(true); break;
                case Callback.FocusLost: OnFocus(false); break;
                case Callback.Back: OnBack(); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception error)
        {
            Stage.Report(error);
        }
    }
}

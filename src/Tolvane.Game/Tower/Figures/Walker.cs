namespace Tolvane.Game.Tower;

/// <summary>Somebody in the tower, who walks to and fro along a line or stands. The node's origin is at their feet.</summary>
public abstract class Walker : Node
{
    public const float default_Size = 1.9f;

    protected const int NoAction = -1;
    protected const int WalkRight = 0;
    protected const int WalkLeft = 1;
    protected const int Stand = 2;
    protected const float walkDelta = 1;

    private const float UnitsPerSecond = 240;

    private protected Walker(PersonFigure figure)
        : base(At.Size(0, 0))
    {
        // The two scales cancel, since a picture at its own size draws fastest and sharpest.
        Scale = new(default_Size);
        Body = Add(figure);
        Body.Scale = new(1 / default_Size);
    }

    public AnimationPlayer animations => Body.Animations;

    public Node rectransform => this;

    /// <summary>0 walks right, 1 walks left, 2 stands.</summary>
    public int action { get; protected set; }

    /// <summary>The action that has been begun; −1 for none.</summary>
    public int previous { get; protected set; } = NoAction;

    public bool needWait { get; protected set; }

    public float waitTime { get; protected set; }

    /// <summary>Where the walk under way ends.</summary>
    public float nextTarget { get; private set; }

    protected PersonFigure Body { get; }

    private int Direction => action == WalkLeft ? -1 : 1;

    protected void SwitchTo(int next) => (action, previous) = (next, NoAction);

    protected void BeginWalk(float target)
    {
        (previous, nextTarget) = (action, target);
        animations.Play(PersonFigure.WalkClip);
        Scale = new(Direction * default_Size, default_Size);
    }

    protected void TakeStep(float deltaTime) => X += Direction * walkDelta * UnitsPerSecond * deltaTime;

    /// <summary>Whether the walk's end is at most this far ahead, or behind.</summary>
    protected bool IsWithin(float distance) => (nextTarget - X) * Direction <= distance;
}

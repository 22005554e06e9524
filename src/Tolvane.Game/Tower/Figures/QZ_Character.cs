/*
 * Moves a manager's figure through walks and pauses, frame by frame. OnUpdate counts down a pause,
 * starts one or hands over to Walk; when either ends, ChangeState picks the next action. SwitchTo
 * clears previous, which tells the next frame that a walk has yet to begin. Taps reach
 * QZ_Investment through the button over the figure, with floorId as the post.
 */
namespace Tolvane.Game.Tower;

/// <summary>A manager at their post, who wanders about and can be tapped.</summary>
public sealed class QZ_Character(PersonFigure figure) : Walker(figure)
{
    public const float initialX = -364;
    public const float defaultY = 43.62f;
    public const float maxX = 238;
    public const float minX = -110;

    private const float ShortestWalk = 200;
    private const float TurningRoom = 100;
    private const int HighestWalkingRoll = 45;

    public QZ_TalentButton? clickButton { get; private set; }

    /// <summary>
    /// Seeds Whim at its first draw, so a later change leaves the wandering as it was.
    /// </summary>
    public int characterId { get; set; }

    /// <summary>The manager's post: a floor's id or an elevator's.</summary>
    public int floorId { get; set; }

    public bool isStandAlways { get; private set; }

    // Their own generator, so that wandering never shifts the game's draws.
    private RandomSource Whim => field ??= new(characterId);

    public void SetupButton()
    {
        if (clickButton is null)
        {
            clickButton = Add(Layouts.Create<QZ_TalentButton>(QZ_TalentButton.LayoutPath));
            clickButton.Position = new(0, 28);
            clickButton.callback = OnClickAssignedCharacter;
        }
    }

    public void SetButtonDrag(Action<PointerEvent> _drag, Action<PointerEvent> _pu)
    {
        clickButton?.dragAC = _drag;
        clickButton?.pointUpAC = _pu;
    }

    public void OnClickCharacter() => OnClickAssignedCharacter();

    public void OnClickAssignedCharacter() => QZ_Investment.instance?.OnClickInvestFloor(floorId);

    public void SwitchStayAlways()
    {
        isStandAlways = true;
        SwitchTo(Stand);
    }

    public void ChangeState()
    {
        needWait = false;
        // A roll above 45 calls for a pause, but not straight after another, unless the manager
        // always stands.
        if (isStandAlways || (Whim.Range(0, 100) > HighestWalkingRoll && action != Stand))
        {
            SwitchTo(Stand);
            return;
        }

        // Within 100 of an end the manager turns inward: beyond 138 to the left, below −10 to the
        // right. In between, a finished right walk turns left and anything else goes right.
        SwitchTo(X switch
        {
            > maxX - TurningRoom => WalkLeft,
            < minX + TurningRoom => WalkRight,
            _ => action == WalkRight ? WalkLeft : WalkRight,
        });
    }

    protected override void OnUpdate(float deltaTime)
    {
        if (needWait)
        {
            if ((waitTime -= deltaTime) <= 0)
            {
                ChangeState();
            }
        }
        else if (action == Stand)
        {
            (previous, needWait, waitTime) = (Stand, true, Whim.Range(2.5f, 3.8f));
            animations.Play(PersonFigure.StandClip);
        }
        else
        {
            Walk(deltaTime);
        }
    }

    private void Walk(float deltaTime)
    {
        if (previous != action)
        {
            // From X = 0 the right-hand target lies between 200 and 238; from 100 the cap makes it
            // 238, a shorter walk than 200.
            BeginWalk(action == WalkRight
                ? Math.Min(maxX, Math.Max(Whim.Range(X, maxX), X + ShortestWalk))
                : Math.Max(minX, Math.Min(Whim.Range(minX, X), X - ShortestWalk)));
        }

        var hasArrived = IsWithin(walkDelta);
        TakeStep(deltaTime);
        if (hasArrived)
        {
            ChangeState();
        }
    }
}

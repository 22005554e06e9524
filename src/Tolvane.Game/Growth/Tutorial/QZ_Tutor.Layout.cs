/*
 * Builds the tutorial's canvas and keeps its picture in step with the script. The constructor
 * makes the speech box and one invisible-sized pointer button per step; the update loop then calls
 * KeepSpeechOff and PointAt to move them after the real button. Dress runs once as a step is
 * entered and sets what stays fixed during it. Pointers are found by their index in TheStepRect
 * and their action by their name, so both must match TutorScript.
 */
namespace Tolvane.Game.Growth;

[Layout(LayoutPath)]
public sealed partial class QZ_Tutor
{
    private const int GuideNameText = 907040;
    private const int StartText = 907041;
    private const int FinishText = 907042;
    private const int NextText = 907043;

    // Speech heights count from here, so that the lowest still leaves the box on the screen.
    private const float SpeechFloor = 80;
    private const float LowHeight = 60;
    private const float SpeechHeight = 330;

    // As high as the screen allows: over the banner, which is out of play while the guide speaks.
    private const float TopHeight = Stage.Height - SpeechFloor - SpeechHeight;

    private readonly Spotlight _spotlight = new();
    private readonly PersonFigure _guide = PersonFigure.Assistant(At.BottomLeft(0, -6, 234, 342));
    private readonly FontPro _ownCaption = new(At.Fill(16, 6, 16, 4), Theme.Number);
    private readonly SparkleBurst _sparkles = new(At.Fill());
    private readonly Node _ownButton;
    private readonly SpeechPlacer _placer;

    private QZ_Tutor()
        : base(SortingOrders.Tutorial)
    {
        var speechStyle = Theme.Body.Left() with { Size = 40, VerticalAlign = VerticalAlign.Top };
        Speech_Txt = new FontPro(At.Fill(36, 42, 28, 26), speechStyle);
        Speech_Typer = Speech_Txt.Attach(new SpeechTyper());
        // Has no click action of its own: PointAt lays the step's pointer over it, and that takes
        // the tap.
        _ownButton = new ThemeButton(At.BottomRight(-40, -86, 380, 110), Theme.Orange, null, _ownCaption);
        var nameTag = new Image(At.TopLeft(30, 30, 220, 60), Theme.Flat(Theme.Teal.Base))
        {
            Children = [new Caption(At.Fill(10, 0, 10, 0), Theme.Outlined(34), GuideNameText)],
        };
        var bubble = new Image(At.BottomRight(0, 0, 790, 250), Theme.Flat(Theme.Cream.Light, 40) with { Shadow = 10 })
        {
            Children =
            [
                new Image(At.Left(-39, 10, 46, 60), "Tutorial/bubble-tail"),
                nameTag,
                Speech_Txt,
            ],
        };
        Speech_Rect = new Node(At.Bottom(0, 0, 1044, SpeechHeight)) { Children = [_guide, bubble, _ownButton, _sparkles] };
        _placer = new(Speech_Rect, _guide, bubble, nameTag, LowHeight, TopHeight);
        // Sorted because the rest of the class uses a step's Pointer as the index here. Welcome is
        // first in the script but has pointer 17, so it ends up last; the numbers must run from 0
        // without gaps.
        TheStepRect = [.. TutorScript.Steps.OrderBy(step => step.Pointer).Select(AddPointer)];
        var speechLane = new Node(At.BottomStrip(SpeechFloor, 0)) { Children = [Speech_Rect] };
        // The hand is added after the speech so that it can lie over the box's own button as well
        // as over the dimming.
        AddAll(_spotlight, speechLane, _spotlight.Hand, ParentW, ParentH);
    }

    /// <summary>Holds the pointers of the tower page.</summary>
    public Node ParentW { get; } = new();

    /// <summary>Holds the pointers of the popups.</summary>
    public Node ParentH { get; } = new();

    public IReadOnlyList<Button> TheStepRect { get; }

    public FontPro Speech_Txt { get; }

    public Node Speech_Rect { get; }

    public SpeechTyper Speech_Typer { get; }

    private Button AddPointer(TutorStep step)
    {
        var pointer = new Button(At.Size(0, 0)) { Name = $"{step.Key}" };
        pointer.Clicked = () => OnClickTutorBtn(pointer);
        // turnOnGO activates just one of the two parents, judging by where the step's pointer was
        // put here.
        return (step.Cue.Popup is null ? ParentW : ParentH).Add(pointer);
    }

    private void PointAt(Button pointer, Node? target)
    {
        var area = target?.WorldBounds;
        pointer.Active = area is not null;
        if (area is { } bounds)
        {
            pointer.Place = At.Center(bounds.Center.X, bounds.Center.Y, bounds.Size.X, bounds.Size.Y);
        }

        // The speech box's own button already lies over the dimming, so it needs no hole or ring.
        _spotlight.Aim(area, cutsHole: target != _ownButton);
        // Set after Aim has placed the hand; it stays hidden until the press delay is over.
        _spotlight.Hand.Active = pointer.Active && canPress;
    }

    private void KeepSpeechOff(Node button)
    {
        // The hand node itself has no size, so its single image is what the speech has to avoid.
        var hand = _spotlight.Hand is { Children: [var shown] } ? shown : null;
        var height = _placer.HeightFor(_step!.Height, button, hand, _step.Reads);
        // Compared with the goal, not the current height: this runs on each update, and restarting
        // the tween every time would keep the box from arriving.
        if (height != _speechGoal)
        {
            setSpeechHeight(height);
        }
    }

    /// <summary>Sets the mood of a step. The guide hops as she starts to speak.</summary>
    private void Dress(QZ_TutorId id)
    {
        _ownCaption.Text = GameLanguageManager.GetStringById(id switch
        {
            QZ_TutorId.Welcome => StartText,
            QZ_TutorId.TutorEnd => FinishText,
            _ => NextText,
        });
        _spotlight.Dims = id is not (QZ_TutorId.CloseMan or QZ_TutorId.CloseManII);
        _guide.CancelTweens();
        // Starts and ends at -6, the resting height given in the layout, since the sine is zero
        // there. At time 0.25 it is 26 * 0.75 * 1 - 6 = 13.5.
        _guide.Animate(0.5f, time => _guide.Y = (26 * (1 - time) * Math.Abs(float.SinPi(2 * time))) - 6);
        if (id == QZ_TutorId.TutorEnd)
        {
            _sparkles.Play();
        }
    }
}

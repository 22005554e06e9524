using System.Globalization;

namespace Tolvane.Game.Growth;

/// <summary>
/// Leads a new player through the first minutes. A step lights up one real button and lays its own over it; pressing
/// that does what the real one does, and nothing else takes a tap.
/// </summary>
public sealed partial class QZ_Tutor : Canvas
{
    private const string LayoutPath = "QZ_Project/QZ_Tutor";
    private const float PressDelay = 0.25f;
    private const float TypingSeconds = 1;
    private const float SpeechMoveSeconds = 0.2f;

    // Longer than any button takes to appear. After it the speech box offers its own, so no save can be a dead end.
    private const float Patience = 6;

    private TutorStep? _step;
    private float _secondsWithoutButton;
    private float _speechGoal;
    private Tween? _tweenId_Speech;

    public static QZ_Tutor? instance { get => field.Live(); private set; }

    /// <summary>Locks the buttons that open screens. The tutorial leaves it unset, as it presses some itself.</summary>
    public static bool isTutoring { get; set; }

    /// <summary>The last step entered.</summary>
    public static QZ_TutorId CurrentStep => (QZ_TutorId)QZ_LazyUtils.GetUsersetting(QZ_SettingMapId.TutorStage);

    public Dictionary<int, Action> TheStepCall { get; } = [];

    /// <summary>The texts that the step's speech asks the player to read, and so keeps clear of where it can.</summary>
    public IEnumerable<Label> ToRead => _step?.Reads?.Invoke() ?? [];

    public bool canPress { get; private set; }

    /// <summary>The one button that takes a tap; none during the free wait or before its target has appeared.</summary>
    public Button? Pointer => _step is not null && TheStepRect[_step.Pointer] is { Active: true } shown ? shown : null;

    /// <summary>Sets a popup up and shows it with its sound, as the buttons that <see cref="isTutoring"/> locks do.</summary>
    public static void OpenUnlessTutoring<T>(Func<T> create, Action<T> setUp)
        where T : JX_PopBase
    {
        if (!isTutoring)
        {
            var popup = create();
            setUp(popup);
            popup.Show();
            if (popup.IsOpen)
            {
                QZ_SoundUtils.PlayClickAndOpenMenu();
            }
        }
    }

    /// <summary>Starts or resumes the tutorial, unless the player has been through it.</summary>
    public static void TutorChecking()
    {
        if (CurrentStep >= QZ_TutorId.TutorEnd)
        {
            TimeAway.StartTracking();
            return;
        }

        instance = Stage.Add(Layouts.Create<QZ_Tutor>(LayoutPath));
        tutorDisable();
        instance.flyStep(TutorScript.ResumeAt(CurrentStep));
    }

    public void Setup() => setBtnCall();

    public void OnClickTutorBtn(Node pressed)
    {
        if (canPress && int.TryParse(pressed.Name, CultureInfo.InvariantCulture, out var key))
        {
            TheStepCall.GetValueOrDefault(key)?.Invoke();
        }
    }

    protected override void OnCreate() => setBtnCall();

    protected override void OnStart() => ShowBlockers(true);

    protected override void OnUpdate(float deltaTime)
    {
        if (_step is null)
        {
            LeaveWaitWhenDue();
            return;
        }

        // Something begun in the free wait may open a popup later, over the button.
        if (JX_PopBase.OpenedPop is [.., var front] && front.GetType() != _step.Cue.Popup)
        {
            front.Exit();
        }

        var target = _step.Cue.Button?.Invoke();
        if (target is not null)
        {
            KeepSpeechOff(target);
        }

        var button = target is { IsRunning: true } ? target : null;
        _secondsWithoutButton = button is null ? _secondsWithoutButton + deltaTime : 0;
        _ownButton.Active = _step.Cue.Button is null || _secondsWithoutButton > Patience;
        PointAt(TheStepRect[_step.Pointer], _ownButton.Active ? _ownButton : button);
    }

    protected override void OnDestroy() => tutorRecover();

    private static void tutorDisable()
    {
        QZ_MainQuestOverlay.instance?.Disappear();
        QZ_Investment.instance?.CoreDrag.Enabled = false;
        QZ_ExtraIcon.instance?.Setup();
    }

    private static void tutorRecover()
    {
        QZ_MainQuestOverlay.instance?.ForceResume();
        QZ_Investment.instance?.CoreDrag.Enabled = true;
        ShowBlockers(false);
        QZ_ExtraIcon.instance?.CloseAll();
        isTutoring = false;
    }

    private static void ShowBlockers(bool shown)
    {
        QZ_MallArea.instance?.TutorBlock.Active = shown;
        HomeTopBanner.instance?.TutorBlock.Active = shown;
    }

    private void setBtnCall()
    {
        foreach (var step in TutorScript.Steps)
        {
            TheStepCall[step.Key] = () =>
            {
                step.Cue.Press();
                if (step.Next is { } next)
                {
                    flyStep(next);
                }
                else
                {
                    QZ_VeyAnalyst.TutorRelate(QZ_AnaEvent.TUT_Finish, 1);
                    CloseTutor();
                }
            };
        }
    }

    private void flyStep(QZ_TutorId id)
    {
        canPress = false;
        cancelAll();
        if (CurrentStep != id)
        {
            QZ_LazyUtils.SetUsersetting(QZ_SettingMapId.TutorStage, (int)id);
            QZ_VeyAnalyst.TutorRelate(QZ_AnaEvent.TUT_Stage, (int)id);
        }

        SaveDataManager.SaveUserProfile_Locally();
        _step = TutorScript.Steps.FirstOrDefault(step => step.Id == id);
        _spotlight.Active = Speech_Rect.Active = BlocksPointer = _step is not null;
        if (_step is null)
        {
            BeginWait();
            return;
        }

        if (id == QZ_TutorId.GoUpgrade)
        {
            ReturnToFirstFloor();
            ShowBlockers(true);
        }

        turnOnGO(_step.Pointer);
        typeSpeech(_step.Speech);
        setSpeechHeight(_step.Height);
        delayOpenPress(_step.Delay);
        Dress(id);
    }

    private void cancelAll()
    {
        _secondsWithoutButton = 0;
        _ownButton.Active = false;
        _spotlight.Aim(null);
        foreach (var pointer in TheStepRect)
        {
            pointer.Active = false;
        }
    }

    // The pointer itself shows as soon as there is a button for it to lie on.
    private void turnOnGO(int index)
    {
        ParentW.Active = TheStepRect[index].IsWithin(ParentW);
        ParentH.Active = !ParentW.Active;
    }

    private void typeSpeech(int textId)
    {
        QZ_SoundUtils.PlaySpeech();
        Speech_Typer.TypeSpeech(textId, TypingSeconds);
    }

    private void setSpeechHeight(float y)
    {
        _speechGoal = y;
        _tweenId_Speech?.Cancel();
        _tweenId_Speech = Speech_Rect.MoveYTo(y, SpeechMoveSeconds).Eased(Ease.OutCubic);
    }

    private void delayOpenPress(float seconds) => After(seconds + PressDelay, () => canPress = true);

    private void CloseTutor()
    {
        canPress = false;
        TimeAway.Settle();
        Destroy();
    }
}

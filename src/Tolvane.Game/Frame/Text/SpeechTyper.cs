namespace Tolvane.Game.Frame;

/// <summary>Types a speech into a label, one character at a time. A grave accent breaks the line.</summary>
public sealed class SpeechTyper : Component
{
    private const char LineBreakMark = '`';
    private const double TimeSlack = 0.001;

    private Tween? _nextStep;
    private double _nextDue;
    private string _typed = "";

    public delegate void DispatchCallback();

    /// <summary>The label to type into; the one that this is attached to unless set.</summary>
    public FontPro Target
    {
        get => field ?? (FontPro)Node;
        set;
    }

    public int defaultSpeechId { get; init; }

    public bool hasDefaultSpeech { get; init; }

    /// <summary>Seconds per character.</summary>
    public float timePerWord { get; private set; }

    public string speech { get; private set; } = "";

    public int typeCount { get; private set; }

    public bool paused { get; private set; }

    /// <summary>Runs once the whole speech is shown. A speech that brings no callback keeps the last one.</summary>
    public DispatchCallback? onComplete { get; private set; }

    public void TypeSpeech(int textId, float totalTime, DispatchCallback? onComplete = null) =>
        TypeSpeech(GameLanguageManager.GetStringById(textId), totalTime, onComplete);

    public void TypeSpeech(string speech, float totalTime, DispatchCallback? onComplete = null) =>
        TypeSpeech_timePerWord(speech, totalTime / Math.Max(1, speech.Length), onComplete);

    public void TypeSpeech_timePerWord(int textId, float timePerWord, DispatchCallback? onComplete = null) =>
        TypeSpeech_timePerWord(GameLanguageManager.GetStringById(textId), timePerWord, onComplete);

    public void TypeSpeech_timePerWord(string speech, float timePerWord, DispatchCallback? onComplete = null)
    {
        this.speech = speech;
        this.timePerWord = timePerWord;
        this.onComplete = onComplete ?? this.onComplete;
        StartType();
    }

    public void StartType()
    {
        typeCount = 0;
        paused = false;
        ClearText();
        TypeFromNow();
    }

    public void PauseType()
    {
        paused = true;
        _nextStep?.Cancel();
    }

    public void ResumeType()
    {
        paused = false;
        if (typeCount < speech.Length)
        {
            TypeFromNow();
        }
    }

    public void CancelType()
    {
        typeCount = 0;
        PauseType();
    }

    public void Clear()
    {
        CancelType();
        ClearText();
    }

    public void ClearText()
    {
        _nextStep?.Cancel();
        Target.Text = _typed = "";
    }

    private void TypeFromNow()
    {
        _nextDue = GameTime.Now;
        typing();
    }

    private void typing()
    {
        _nextStep?.Cancel();

        // Characters fall due between frames, and several may in one; the speech still takes the time that it was given.
        for (; typeCount < speech.Length && _nextDue <= GameTime.Now + TimeSlack; _nextDue += timePerWord)
        {
            var character = speech[typeCount++];
            _typed += character == LineBreakMark ? '\n' : character;
        }

        // A tag would show as text until its last character has been typed.
        var tagStart = _typed.LastIndexOf('<');
        var isInTag = tagStart > _typed.LastIndexOf('>') && speech.IndexOf('>', typeCount) >= 0;
        Target.Text = isInTag ? _typed[..tagStart] : _typed;
        if (typeCount < speech.Length)
        {
            _nextStep = After((float)(_nextDue - GameTime.Now), typing);
        }
        else
        {
            onComplete?.Invoke();
        }
    }
}

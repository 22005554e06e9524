namespace Tolvane.Game.Frame;

/// <summary>Types a speech into a label, one character at a time. A grave accent breaks the line.</summary>
public sealed class SpeechTyper : Component
{
    private Tween? _nextStep;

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
        typing();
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
            typing();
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
        Target.Text = "";
    }

    private void typing()
    {
        _nextStep?.Cancel();
        if (typeCount < speech.Length)
        {
            Target.Text += speech[typeCount++];
        }

        if (typeCount < speech.Length)
        {
            _nextStep = After(timePerWord, typing);
        }
        else
        {
            onComplete?.Invoke();
        }
    }
}

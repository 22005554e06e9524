namespace Tolvane.Game.Frame;

/// <summary>Fades a text in on a plain label.</summary>
public sealed class UITypingLabel : Component
{
    private const float FadeSeconds = 0.5f;

    /// <summary>The label to write on; the one that this is attached to unless set.</summary>
    public Label label
    {
        get => field ?? (Label)Node;
        init;
    }

    public string targetValue { get; private set; } = "";

    public void InputValue(string value) => FadeInValue(value);

    public void FadeInValue(string value)
    {
        Node.CancelTweens();
        targetValue = value;
        label.Alpha = 0;
        Node.Animate(FadeSeconds, share => label.Alpha = share);
        AssignStringDirect(value);
    }

    public void AssignStringDirect(string value) => TextInputHelper.InputText(label, value);

    /// <summary>Shows only the first characters of the text that was last faded in.</summary>
    public void ShowFirst(float count) => AssignStringDirect(targetValue[..Math.Clamp((int)count, 0, targetValue.Length)]);
}

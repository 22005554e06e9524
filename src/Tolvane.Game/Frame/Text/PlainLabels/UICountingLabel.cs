/*
 * Steps a label's number to the target that InputValue sets, with OnUpdate taking a step once
 * intervalTime has passed and Show writing the value. A new target during a count starts from the
 * number shown at that moment. Flashes of colour run apart from the count.
 */
using System.Globalization;

namespace Tolvane.Game.Frame;

/// <summary>Counts the number on a plain label towards a target.</summary>
public sealed class UICountingLabel : Component
{
    private const double LeastDifferenceToCount = 5;

    private double targetValue;
    private double intervalValue;
    private float deltaCount;
    private bool startCounter;
    private Color originalColor = Color.White;
    private Tween? _flash;

    /// <summary>The label to write on; the one that this is attached to unless set.</summary>
    public Label label
    {
        get => field ?? (Label)Node;
        init;
    }

    public string defaultFormat { get; set; } = "{0:n0}";

    public string prefix { get; set; } = "";

    public string postFix { get; set; } = "";

    /// <summary>How many steps a count takes.</summary>
    public double intervals { get; set; } = 20;

    /// <summary>The seconds between two steps.</summary>
    public float intervalTime { get; set; } = 0.04f;

    public double currentValue { get; private set; }

    public void InputValue(double value)
    {
        targetValue = value;
        var diffValue = targetValue - currentValue;
        // With 20 intervals, 100 to 104 is shown at once, while 100 to 105 counts in steps of
        // 0.25.
        if (Math.Abs(diffValue) < LeastDifferenceToCount)
        {
            Show(value);
            return;
        }

        intervalValue = diffValue / intervals;
        startCounter = true;
    }

    /// <summary>
    /// A count still running ends at its next step, which would pass the target and so shows it
    /// again.
    /// </summary>
    public void AssignValueWithoutCount(double value) => Show(targetValue = value);

    public void StopCounting() => startCounter = false;

    public double GetTargetValue() => targetValue;

    public void ColorTheLabel(Color color) => label.Color = color;

    public void FlashToColor(Color color, float delay)
    {
        // A reset left from an earlier flash would cut this one short.
        _flash?.Cancel();
        Node.CancelTweens();
        ColorTheLabel(color);
        _flash = After(delay, () => ColorTheLabel(originalColor));
    }

    /// <summary>
    /// A flash ends in this colour, whatever ColorTheLabel has set since.
    /// </summary>
    protected override void OnCreate() => originalColor = label.Color;

    protected override void OnUpdate(float deltaTime)
    {
        if (!startCounter || (deltaCount += deltaTime) < intervalTime)
        {
            return;
        }

        deltaCount = 0;
        var next = currentValue + intervalValue;
        // From 0 to 100 in 20 steps, the 19th shows 95; the 20th is no longer below 100, so the
        // count stops and shows the exact target.
        startCounter = intervalValue > 0 ? next < targetValue : next > targetValue;
        Show(startCounter ? next : targetValue);
    }

    private void Show(double value)
    {
        currentValue = value;
        label.textHelp(prefix + string.Format(CultureInfo.InvariantCulture, defaultFormat, value) + postFix);
    }
}

/*
 * Runs one countdown at a time on the label it is given. StartTime stores the callback and the
 * seconds, each update takes off the frame's time and redraws, and at zero the clock stops itself
 * and calls back. StopWatch ends the countdown early without calling back.
 */
using System.Globalization;

namespace Tolvane.Game.Growth;

/// <summary>Counts a trade down on a label, in seconds and hundredths.</summary>
public sealed class QZ_StockTimer(FontPro label) : Component
{
    private const int StartedTitleText = 1520;
    private const int StartedText = 1521;

    public FontPro timerLabel => label;

    public float timeLeft { get; private set; } = 60;

    public bool startClock { get; private set; }

    public Action? endCallback { get; private set; }

    public void StartTime(Action callback, float assignTime)
    {
        (endCallback, timeLeft) = (callback, assignTime);
        startClock = Enabled = true;
        ShowTime();
        JX_TopNoticeManager.instance?.AddNotice(
            GameLanguageManager.GetStringById(StartedTitleText), GameLanguageManager.GetStringById(StartedText));
    }

    public void StopWatch() => startClock = Enabled = false;

    protected override void OnUpdate(float deltaTime)
    {
        if (!startClock || timeLeft <= 0)
        {
            return;
        }

        timeLeft -= deltaTime;
        ShowTime();
        if (timeLeft <= 0)
        {
            // Stopped before the callback runs, so that a callback which starts another countdown
            // does not have it switched off again.
            StopWatch();
            endCallback?.Invoke();
        }
    }

    protected override void OnDestroy() => endCallback = null;

    private void ShowTime()
    {
        // The last frame can overshoot zero, so negative time is shown as 00.00. Hundredths are
        // cut, not rounded: 7.256 seconds reads 07.25.
        var time = TimeSpan.FromSeconds(Math.Max(0, timeLeft));
        timerLabel.Text = string.Create(CultureInfo.InvariantCulture, $"{time.Seconds:D2}.{time.Milliseconds / 10:D2}");
    }
}

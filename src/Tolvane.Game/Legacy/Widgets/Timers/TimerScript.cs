/*
 * Compares a stored date with the device's clock about once a second while activated.
 * StartCountDown sets the date, and OnFixedStep adds up the steps, then tells the update listener
 * the time left or, once the date has come, stops and tells the finish listener. Each kind has one
 * listener, which a new subscription replaces.
 */
namespace Tolvane.Game.Legacy;

/// <summary>Reports once a second how long it is until a date of the device's local time, and when that has come.</summary>
public sealed class TimerScript : Component
{
    private float addUpSecond;
    private DateTime futureFinishTime;
    private TimeSpan dateTimeLeft;
    private Action? notificationFinish;
    private OnUpdateTimeSpan? onUpdateTimeSpan;

    public delegate void OnUpdateTimeSpan(TimeSpan timeLeft);

    public bool activated { get; private set; }

    public void SubscribeFinish(Action? listener) => notificationFinish = listener;

    public void SubscribeUpdateTimeSpan(OnUpdateTimeSpan? listener) => onUpdateTimeSpan = listener;

    /// <summary>
    /// The sum starts at 0, so even a date already past is reported only after a second of steps.
    /// </summary>
    public void StartCountDown(DateTime future) => (futureFinishTime, addUpSecond, activated) = (future, 0, true);

    public void StopCountDown() => activated = false;

    /// <summary>The time last reported.</summary>
    public TimeSpan GetTimeLeft() => dateTimeLeft;

    protected override void OnFixedStep(float deltaTime)
    {
        if (!activated || (addUpSecond += deltaTime) < 1)
        {
            return;
        }

        // Dropping the excess over a second does not make the time left drift, since that is read
        // from the clock.
        addUpSecond = 0;
        var now = Device.Clock.GetLocalNow().DateTime;
        if (futureFinishTime > now)
        {
            dateTimeLeft = futureFinishTime - now;
            onUpdateTimeSpan?.Invoke(dateTimeLeft);
        }
        else
        {
            // Cleared before the call, so that the listener can start a new countdown that stays
            // on.
            activated = false;
            notificationFinish?.Invoke();
        }
    }

    protected override void OnDestroy() => (notificationFinish, onUpdateTimeSpan) = (null, null);
}

using System.Globalization;

namespace Tolvane.Game.Legacy;

/// <summary>A clock that counts seconds down, and may hide itself and tell somebody at the end.</summary>
public sealed class JX_CountDown : Image
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    private float _shownSeconds = -1;

    public JX_CountDown(Place place) : base(place, Theme.Pill) => AddAll(
        new Image(At.Left(-6, 0, Size.Y + 8, Size.Y + 8), "Icons/clock"),
        label = new FontPro(At.Fill(Size.Y + Theme.Gap, 0, Theme.Gap, 0), Theme.Number.Left()));

    public FontPro label { get; }

    /// <summary>The seconds left.</summary>
    public float nextTick { get; private set; }

    public Action? callback { get; private set; }

    public static string ConvertToD2(float value) => (value < 10 ? "0" : "") + value.ToString("G7", CultureInfo.InvariantCulture);

    public void InitTimer(double nextTickInSec, Action? _callback)
    {
        callback = _callback;
        InitTimer(nextTickInSec);
    }

    /// <summary>Starts again, keeping the action that was set before.</summary>
    public void InitTimer(double nextTickInSec) => (nextTick, Active) = ((float)nextTickInSec, true);

    protected override void OnUpdate(float deltaTime)
    {
        if (nextTick <= 0)
        {
            return;
        }

        // The last frame overshoots, and the clock must not stop on a negative time.
        nextTick = Math.Max(0, nextTick - deltaTime);
        ShowTime(nextTick < Minute ? nextTick : MathF.Floor(nextTick));
        if (nextTick == 0 && callback is not null)
        {
            Active = false;
            callback();
        }
    }

    protected override void OnDestroy() => callback = null;

    private void ShowTime(float seconds)
    {
        if (seconds != _shownSeconds)
        {
            _shownSeconds = seconds;
            var hours = seconds < Hour ? "" : ConvertToD2(MathF.Floor(seconds / Hour)) + ":";
            label.Text = $"{hours}{ConvertToD2(MathF.Floor(seconds % Hour / Minute))}:{ConvertToD2(seconds % Minute)}";
        }
    }
}
